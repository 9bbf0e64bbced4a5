using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Tumbleway.Local;

/// <summary>
/// The track editor's level store. It starts out with the shipped levels. Each change is on the disk before it is
/// answered, and the two level files beside the store always show what it holds.
/// </summary>
public sealed class LevelStore(string dataFolder, Disk? disk = null)
{
    public const string FolderName = "levels";
    public const string ApiPath = "/tumbleway/api";

    private const string Success = "success";
    private const string TilesName = "ServerData_tiles";
    private const string SegmentsName = "ServerData_segments";

    private readonly string folder = Path.Combine(dataFolder, FolderName);
    private readonly DurableFile file = new(Path.Combine(dataFolder, FolderName, "store.json"), disk);

    /// <summary>Read on the first request: a player who never opens the editor pays nothing for it.</summary>
    private LevelShelf Shelf
    {
        get => field ??= file.Read(LevelShelf.Parse)
            ?? LevelShelf.FromLevelFiles(Shipped(TilesName), Shipped(SegmentsName));
        set;
    }

    public HttpResponseMessage Answer(HttpRequestMessage request) =>
        LocalWeb.Text(Answer(request.Content is { } form ? Read(form) : request.RequestUri!.Query));

    /// <summary>A request made in the process holds its form already, so reading it blocks on nothing.</summary>
    private static string Read(HttpContent form)
    {
        using var reader = new StreamReader(form.ReadAsStream());
        return reader.ReadToEnd();
    }

    /// <summary>The answer to a URL-encoded form.</summary>
    public string Answer(string form)
    {
        NameValueCollection fields = HttpUtility.ParseQueryString(form);
        if (fields["_f"] != "level/loadAll")
        {
            return $$$"""{"fR":{"m":"{{{Change(fields)}}}"}}""";
        }

        Export();
        return $$"""{"fR":{"m":"{{Success}}",{{Shelf.ToJson()[1..]}}}""";
    }

    private static string Shipped(string name) => Resources.Require<string>($"JSON/LevelData/{name}");

    private static string Apply(NameValueCollection fields, LevelShelf shelf)
    {
        if (fields["n"] is not { Length: > 0 } name || fields["t"] is not ("0" or "1"))
        {
            return "bad_input";
        }

        OrderedDictionary<string, string> records = fields["t"] == "1" ? shelf.Tiles : shelf.Segments;
        switch (fields["_f"])
        {
            case "level/add" when fields["d"] is { } text && LevelShelf.IsRecord(text):
                records[name] = text;
                return Success;
            case "level/delete":
                return records.Remove(name) ? Success : "not_found";
            case "level/rename" when fields["o"] is { Length: > 0 } oldName:
                return Rename(records, oldName, name);
            default:
                return "bad_input";
        }
    }

    private static string Rename(OrderedDictionary<string, string> records, string from, string to)
    {
        if (!records.TryGetValue(from, out string? text, out int place))
        {
            return "not_found";
        }

        if (records.ContainsKey(to))
        {
            return "name_in_use";
        }

        records.SetAt(place, to, text);
        return Success;
    }

    private static bool TryWrite(DurableFile target, string text)
    {
        try
        {
            target.Write(Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{target.Path} could not be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Works on a copy, so that a change which does not reach the disk has not happened.</summary>
    private string Change(NameValueCollection fields)
    {
        LevelShelf changed = Shelf.Copy();
        if (Apply(fields, changed) is not Success and var refusal)
        {
            return refusal;
        }

        if (!TryWrite(file, changed.ToJson()))
        {
            return "failed";
        }

        Shelf = changed;
        Export();
        return Success;
    }

    private void Export()
    {
        Export(TilesName, Shelf.TilesFile());
        Export(SegmentsName, Shelf.SegmentsFile());
    }

    private void Export(string name, string text)
    {
        var levelFile = new DurableFile(Path.Combine(folder, $"{name}.json"), disk);
        if (!File.Exists(levelFile.Path) || levelFile.Read(Encoding.UTF8.GetString) != text)
        {
            TryWrite(levelFile, text);
        }
    }
}

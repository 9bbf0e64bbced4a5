using System.Collections.Concurrent;
using Quenzel.IO;

namespace Tumbleway.Game;

/// <summary>An object of a level file that knows where it stands, so that every error can say so.</summary>
internal readonly record struct LevelEntry(JsonItem Json, string Place)
{
    private const string ResourceFolder = "JSON/LevelData/";

    /// <summary>What has been read of shipped level files in the background, each to be taken up once.</summary>
    private static readonly ConcurrentDictionary<string, Task<(string? Text, object Read)>> ReadAhead = new();

    /// <summary>
    /// Starts reading a shipped level file in the background, for <see cref="TakeReadAhead"/>, unless that is already
    /// under way. It gives the read that will be taken up.
    /// </summary>
    public static Task ReadInBackground(string filename, Func<LevelEntry, object> read) =>
        ReadAhead.GetOrAdd(filename, _ => Background.Run(() => (FindText(filename), read(Open(filename, filename)))));

    /// <summary>
    /// What was read of a shipped file in the background, if that has finished well and the file still holds the text
    /// that was read: a later game in the same process may have put level data of its own in its place. A read that
    /// is still under way, or that failed, is left to the caller to do again, which reports any fault as usual.
    /// </summary>
    public static T? TakeReadAhead<T>(string filename) where T : class
    {
        if (!ReadAhead.TryRemove(filename, out Task<(string? Text, object Read)>? ahead)
            || !ahead.IsCompletedSuccessfully || TWMain.IsInTestingMode)
        {
            return null;
        }

#pragma warning disable RS0030 // The read has completed, so its result is there without a wait.
        (string? text, object read) = ahead.Result;
#pragma warning restore RS0030
        return ReferenceEquals(text, FindText(filename)) ? read as T : null;
    }

    /// <summary>Reads a shipped level file, or the editor's stand-in for it while a track is being tested.</summary>
    public static LevelEntry Open(string filename, string testFilename)
    {
        string name = TWMain.IsInTestingMode ? testFilename : filename;
        string text = FindText(name) ?? throw new LevelDataException($"{name}: there is no such level file");
        try
        {
            JsonItem root = JsonItem.Parse(text);
            return root.IsObject ? new LevelEntry(root, name) : throw new FormatException("not a JSON object");
        }
        catch (FormatException problem)
        {
            throw new LevelDataException($"{name}: {problem.Message}");
        }
    }

    /// <summary>The objects of an array, each placed by its name or else by its number.</summary>
    public IEnumerable<LevelEntry> Entries(string key, string kind)
    {
        string place = Place;
        return Json[key].Items.Select((item, index) => new LevelEntry(
            item,
            item.Has("Name") ? $"{place}, {kind} \"{item["Name"]}\"" : $"{place}, {kind} {index + 1}"));
    }

    public T Required<T>(string key, Func<string, T> parse) =>
        Json.Has(key) ? Convert(key, Json[key], parse) : throw Error(key, "it is missing");

    public T Optional<T>(string key, Func<string, T> parse, T fallback) =>
        Json.Has(key) ? Convert(key, Json[key], parse) : fallback;

    public T[] List<T>(string key, Func<string, T> parse)
    {
        LevelEntry entry = this;
        return [.. Json[key].Items.Select(item => entry.Convert(key, item, parse))];
    }

    public LevelDataException Error(string key, string problem) => new($"{Place}, key \"{key}\": {problem}");

    private static string? FindText(string name)
    {
        if (TWMain.IsInTestingMode)
        {
            return QZFile.Exists(name) ? QZFile.ReadAllText(name) : null;
        }

        return Resources.Load<string>(ResourceFolder + name);
    }

    private T Convert<T>(string key, JsonItem value, Func<string, T> parse)
    {
        try
        {
            return parse(value.Text);
        }
        catch (FormatException problem)
        {
            throw Error(key, problem.Message);
        }
    }
}

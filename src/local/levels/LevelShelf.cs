using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Records = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Tumbleway.Local;

/// <summary>
/// What the level store holds: the text of each tile and segment under its name, in the files' order.
/// </summary>
internal sealed record LevelShelf(
    [property: JsonPropertyName("t")] Records Tiles, [property: JsonPropertyName("s")] Records Segments)
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="IOException">A file is no list of named records.</exception>
    public static LevelShelf FromLevelFiles(string tiles, string segments)
    {
        try
        {
            return new(Split(tiles, "Tiles"), Split(segments, "Segments"));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new IOException($"The game's level files cannot be read. {failure.Message}");
        }
    }

    public static LevelShelf Parse(byte[] stored) =>
        JsonSerializer.Deserialize(stored, LevelShelfJson.Default.LevelShelf) is { Tiles: { }, Segments: { } } shelf
        && shelf.Tiles.Values.Concat(shelf.Segments.Values).All(IsRecord)
            ? shelf
            : throw new JsonException("It holds no level records.");

    public static bool IsRecord(string? text)
    {
        try
        {
            // Only writing it out again finds a broken character inside a text.
            return JsonNode.Parse(text ?? "", documentOptions: Strict) is JsonObject record
                && record.ToJsonString() is not null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    public LevelShelf Copy() => new(new(Tiles), new(Segments));

    public string ToJson() => JsonSerializer.Serialize(this, LevelShelfJson.Default.LevelShelf);

    public string TilesFile() => $$"""{"Version":1,"Tiles":[{{Join(Tiles)}}]}""";

    public string SegmentsFile() => $$"""{"Version":1,"Level":"default","Segments":[{{Join(Segments)}}]}""";

    private static Records Split(string file, string key)
    {
        using var document = JsonDocument.Parse(file, Strict);
        Records records = [];
        foreach (JsonElement record in document.RootElement.GetProperty(key).EnumerateArray())
        {
            records.TryAdd(record.GetProperty("Name").ToString(), record.GetRawText());
        }

        return records;
    }

    private static string Join(Records records) => string.Join(',', records.Select(it => Named(it.Key, it.Value)));

    /// <summary>A renamed record is stored as it was, but a level file knows only the name inside it.</summary>
    private static string Named(string name, string text)
    {
        JsonNode record = JsonNode.Parse(text)!;
        if (record["Name"]?.ToString() == name)
        {
            return text;
        }

        record["Name"] = name;
        return record.ToJsonString();
    }
}

[JsonSerializable(typeof(LevelShelf))]
internal sealed partial class LevelShelfJson : JsonSerializerContext;

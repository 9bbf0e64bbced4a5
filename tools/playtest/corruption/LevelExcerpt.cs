using System.Text.Json.Nodes;

namespace Tumbleway.Playtest;

/// <summary>
/// Level files of a few shipped segments and their tiles. They load quickly, and even a short run passes all of them.
/// </summary>
public sealed class LevelExcerpt
{
    private const string Stem = "JSON/LevelData/ServerData_";

    private static readonly JsonNode[] ShippedTiles = Shipped("tiles", "Tiles");
    private static readonly JsonNode[] ShippedSegments = Shipped("segments", "Segments");

    /// <summary>The first of the segments serves every area.</summary>
    public LevelExcerpt(Random dice)
    {
        Segments = FileOf("Segments", dice.GetItems(ShippedSegments, dice.Next(1, 3)).Distinct());
        JsonArray chosen = Segments["Segments"]!.AsArray();
        chosen[0]!["location"] = nameof(SegmentSpawnLoc.Anywhere);
        HashSet<string> names = [.. chosen.SelectMany(segment => segment!["Tiles"]!.AsArray().GetValues<string>())];
        Tiles = FileOf("Tiles", ShippedTiles.Where(tile => names.Contains($"{tile["Name"]}")));
    }

    public JsonNode Tiles { get; }

    public JsonNode Segments { get; }

    /// <summary>Puts the files, or other texts for them, in place of the game's own.</summary>
    public void Use(string? tiles = null, string? segments = null)
    {
        Resources.Register(Stem + "tiles", tiles ?? Tiles.ToJsonString());
        Resources.Register(Stem + "segments", segments ?? Segments.ToJsonString());
    }

    private static JsonNode[] Shipped(string file, string key) =>
        [.. JsonNode.Parse(Assets.Text($"{Stem}{file}.json"))![key]!.AsArray().OfType<JsonNode>()];

    private static JsonObject FileOf(string key, IEnumerable<JsonNode> records) =>
        new() { ["Version"] = 1, [key] = new JsonArray([.. records.Select(record => record.DeepClone())]) };
}

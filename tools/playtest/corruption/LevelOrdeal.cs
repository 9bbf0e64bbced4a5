using System.Text;
using System.Text.Json.Nodes;

namespace Tumbleway.Playtest;

/// <summary>
/// Damaged level texts, for the game and then for the editor. They hold a few of the shipped segments, so that the
/// damage lies on the stretch that is run.
/// </summary>
public sealed class LevelOrdeal : Ordeal
{
    private const string Folder = "JSON/LevelData/ServerData_";
    private const int MostValues = 4;
    private const float LongestRunSeconds = 25;
    private const int MostInspected = 12;

    private readonly JsonNode[] shippedTiles = Shipped("tiles", "Tiles");
    private readonly JsonNode[] shippedSegments = Shipped("segments", "Segments");

    protected override string Try()
    {
        (JsonNode tiles, JsonNode segments) = Excerpt();
        bool hitsTiles = !Vandal.OneIn(4);
        string tilesText = Text(tiles, hitsTiles), segmentsText = Text(segments, !hitsTiles);
        void UseLevels()
        {
            Profiles.Regular();
            Resources.Register(Folder + "tiles", tilesText);
            Resources.Register(Folder + "segments", segmentsText);
        }

        bool refused = false, opened = false;
        Play(Setup, UseLevels, player =>
        {
            player.Step(2);
            refused = player.HasLogged("The level data did not load. ServerData_");
            Player.Menus.PlayGame();
            RunUnharmed(player, () => TempData.PlayerPosition.Z > 2 * GameConstants.CellSpacing);
            var trial = new Trial(player, [.. QZTileLoader.tileList()!.Values], GameConstants.MaxSpeed);
            RunUnharmed(player, () => trial.IsFinished);
        });
        Play(Setup with { Scene = "Editor", EditorTools = true }, UseLevels, player => opened = Edit(player));
        return $"{(refused ? "refused by" : "laid and run in")} the game, {(opened ? "opened in" : "refused by")} the editor";
    }

    private static JsonNode[] Shipped(string file, string key) =>
        [.. JsonNode.Parse(Assets.Text($"{Folder}{file}.json"))![key]!.AsArray().OfType<JsonNode>()];

    private static JsonObject FileOf(string key, IEnumerable<JsonNode> records) =>
        new() { ["Version"] = 1, [key] = new JsonArray([.. records.Select(record => record.DeepClone())]) };

    private static void RunUnharmed(Player player, Func<bool> isFarEnough)
    {
        for (float end = Clock.Time + LongestRunSeconds; Clock.Time < end && Autopilot.IsRunning && !isFarEnough();)
        {
            TempData.InvincibilityTimeRemaining = SaveData.InvincibilityTime;
            player.Step();
        }
    }

    private static IEnumerable<TWBaseInstance> Throughout(TWBaseInstance shown) =>
        shown.Children.SelectMany(Throughout).Prepend(shown);

    private (JsonNode Tiles, JsonNode Segments) Excerpt()
    {
        JsonObject segments = FileOf("Segments", Vandal.GetItems(shippedSegments, Vandal.Next(1, 3)).Distinct());
        JsonArray chosen = segments["Segments"]!.AsArray();
        chosen[0]!["location"] = nameof(SegmentSpawnLoc.Anywhere);
        HashSet<string> names = [.. chosen.SelectMany(segment => segment!["Tiles"]!.AsArray().GetValues<string>())];
        return (FileOf("Tiles", shippedTiles.Where(tile => names.Contains($"{tile["Name"]}"))), segments);
    }

    private string Text(JsonNode file, bool damaged) =>
        damaged ? Encoding.UTF8.GetString(Vandal.Damage(file, MostValues)) : file.ToJsonString();

    /// <summary>Puts every record on the workspace, inspects some of what shows, and saves.</summary>
    private bool Edit(Player player)
    {
        new Designer(player).WaitForDownload();
        if (!TWDataStore.HasDownloaded)
        {
            Require(player.HasLogged("Could not download the level data"), "The editor stayed empty without a word");
            return false;
        }

        TWMain editor = Designer.Editor;
        editor.GetMasterSegmentList().ForEach(editor.AddToWorkspace);
        editor.GetMasterTileList().FindAll(tile => tile.SubscribedTiles.Count == 0).ForEach(editor.AddToWorkspace);
        foreach (TWBaseInstance shown in
            editor.Workspace.SelectMany(Throughout).OrderBy(_ => Vandal.Next()).Take(MostInspected))
        {
            editor.SetSelectedHeirarchyObject(shown);
            player.Step();
        }

        editor.Save(TWMain.TempFileName);
        player.Step(2);
        return true;
    }
}

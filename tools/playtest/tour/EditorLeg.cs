/*
 * Drives the track editor from an empty workspace through a tile, a segment and the tool windows
 * to the shipped segments, taking pictures on the way. Designer mostly works by the labels on
 * screen, while Designer.Editor is called directly for steps such as adding a coin or filling the
 * workspace. All steps share one editor session, so each starts from the selection, view and
 * windows that the one before left.
 */
namespace Tumbleway.Playtest;

/// <summary>The track editor's desktop tools: every inspector and every window.</summary>
public sealed class EditorLeg : TourLeg
{
    private const string Tile = "Market Street";
    private const string Segment = "Market Day";

    protected override Setup Setup => Designer.ToolSet;

    protected override void Walk()
    {
        var designer = new Designer(Player);
        designer.WaitForDownload();
        Picture("empty");
        designer.NewTile(Tile);
        designer.Hold(0.9f, Key.Up);
        Furnish(designer);
        // Furnish ends with a coin clicked, so the tile is clicked again before its own picture.
        designer.Click(Tile);
        Picture("tile");

        TWSegmentInstance segment = designer.NewSegment(Segment, Tile, Tile);
        designer.Choose("Type:", "Park");
        (segment._Expanded, segment.Tiles[0]._Expanded) = (true, true);
        designer.Hold(1, Key.Down);
        Picture("segment");
        ShowWindows(designer);
        ShowShippedSegments(designer);
    }

    private void Furnish(Designer designer)
    {
        designer.Place(Tile, "+ Obstacle");
        // The list is opened and picked from in two steps, not with Choose, so that it can be
        // pictured while open.
        designer.ClickBeside("Type:");
        Picture("drop-down");
        designer.Click("BENCH");
        Player.Press(Key.LeftBracket);
        designer.Hold(0.6f, Key.Shift, Key.W);
        Picture("obstacle");

        designer.Place(Tile, "+ Coin Set");
        designer.Fill("Z:", "-4");
        designer.Click("Curved");
        Picture("coin-set");
        designer.Place(Tile, "+ Coin Curve");
        Player.Press(Key.RightBracket);
        Picture("coin-curve");
        designer.Place(Tile, "+ Powerup");
        designer.Choose("Type:", "Magnet");
        designer.Fill("Y:", "0.4");
        designer.Fill("Z:", "7");
        Picture("power-up");

        // No button makes a single coin.
        Designer.Editor.GetTileByName(Tile)!.CreateNewCoin();
        // The coin was made by a direct call, so a frame passes before its label is looked for.
        Player.Step();
        designer.Click("Coin (0.0, 0.5, 0.0)");
        Picture("coin");
    }

    private void ShowWindows(Designer designer)
    {
        foreach (string tool in (string[])["Segments", "Tiles", "Coin Sett.", "New Seg.", "New Tile", "Logs"])
        {
            designer.Click(tool);
            // Turns a label into a picture name: "Coin Sett." becomes "coin-sett".
            Picture(tool.ToLowerInvariant().Replace(' ', '-').TrimEnd('.'));
            designer.Click("X");
        }

        designer.Click("Rename", "Rename");
        Picture("rename");
        designer.Click("X");
    }

    private void ShowShippedSegments(Designer designer)
    {
        TWMain editor = Designer.Editor;
        editor.GetMasterSegmentList().ForEach(editor.AddToWorkspace);
        TWSegmentInstance segment = editor.GetMasterSegmentList().First(it => it.Tiles.Any(HasTraffic));
        TWTileInstance tile = segment.Tiles.First(HasTraffic);
        (segment._Expanded, tile._Expanded) = (true, true);
        // HasTraffic looked at the tile's data.Obstacles, so this First relies on EditorObstacles
        // holding the same approaching obstacle.
        editor.SetSelectedHeirarchyObject(tile.EditorObstacles.First(it => Approaches(it.Data)));
        designer.Hold(0.4f, Key.Up);
        Picture("every-segment", after: 1.5f);
        designer.Hold(1.1f, Key.Left);
        Picture("from-behind");
    }

    private static bool HasTraffic(TWTileInstance tile) => tile.data.Obstacles.Any(Approaches);

    /// <summary>
    /// Moving from z = 30 to z = 10 counts as approaching; standing still does not.
    /// </summary>
    private static bool Approaches(TWObstacleData obstacle) => obstacle.EndPosition.Z < obstacle.StartPosition.Z;
}

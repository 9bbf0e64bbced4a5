/*
 * Checks how track cells are joined at corners and how a junction keeps one of its branches. The
 * cells are made loose, and Controller links or initializes them before the test questions them.
 * No run is played, so each test sets up the links or the chosen branch itself.
 */
using static Tumbleway.Game.enCellDir;
using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

/// <summary>Corners and junctions, which the straight track of play never has.</summary>
public class CellLinkTests
{
    [Fact]
    public void ACornerKnowsWhichWayItTurns() => Fresh.Run(() =>
    {
        using Player player = Open();
        (enCellDir Heading, enCellDir Exit, float Yaw, bool Left)[] corners =
            [(North, West, 270, true), (North, East, 90, false), (East, South, 180, false), (West, South, 180, true)];
        // The yaw follows the exit alone: South gives 180 from East and from West, and only the
        // side of the turn differs.
        foreach ((enCellDir heading, enCellDir exit, float yaw, bool left) in corners)
        {
            (stCell corner, stCell next) = (LooseCell(heading: heading), LooseCell(heading: exit));
            Controller.LinkCells([next], corner, exit);

            // The call comes first in the tuple because it fills turnsLeft, which the second
            // element reads.
            Assert.Equal((yaw, left), (Controller.GetCornerCellRotation(corner, out bool turnsLeft), turnsLeft));
            Assert.True(corner.IsCorner() && !next.IsCorner() && Controller.IsStraightCell(next));
            Assert.Same(corner, next.Previous);
        }
    });

    [Fact]
    public void OnlyTheBranchTakenOutlivesItsJunction() => Fresh.Run(() =>
    {
        using Player player = Open();
        stCell junction = LooseCell();
        stCell left = junction.CreateNewInsertionSet(stCell.CellSetType.JUNCTION_LEFT).AddCellToSet(LooseCell());
        stCell right = junction.CreateNewInsertionSet(stCell.CellSetType.JUNCTION_RIGHT).AddCellToSet(LooseCell());
        // Both branches start out initialized, so a false flag after the release can only come
        // from the release.
        Array.ForEach([left, right], Controller.InitializeTile);
        Assert.Null(junction.GetInsertionCellSet());

        junction.InsertionCellSetType = stCell.CellSetType.JUNCTION_LEFT;
        Assert.Equal([left], junction.GetInsertionCellSet());
        junction.Release();

        Assert.Equal((true, false), (left.HasInitialized, right.HasInitialized));
    });
}

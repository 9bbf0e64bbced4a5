namespace Tumbleway.Game;

// Helpers for a track that turns. The one built in play runs straight north.
public sealed partial class csBrummaRun
{
    public void LinkCells(stCell[] cellsToLink, stCell previousCell, enCellDir direction)
    {
        foreach (stCell cell in cellsToLink)
        {
            cell.Follow(previousCell, direction);
            previousCell = cell;
        }
    }

    public bool IsStraightCell(stCell cell) => cell.NeighbourTo(cell.CellDirection.Opposite()) != null;

    /// <summary>The yaw of a corner piece, in degrees, and whether it turns left.</summary>
    public float GetCornerCellRotation(stCell cell, out bool left)
    {
        (float yaw, left) = cell.CellDirection switch
        {
            enCellDir.North => cell.NeighbourW != null ? (270, true) : (90, false),
            enCellDir.South => cell.NeighbourW != null ? (270, false) : (90, true),
            enCellDir.East => cell.NeighbourS != null ? (180, false) : (0, true),
            enCellDir.West => cell.NeighbourS != null ? (180, true) : (0, false),
            _ => (0, false),
        };
        return yaw;
    }
}

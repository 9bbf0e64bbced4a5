namespace Tumbleway.Game;

// The branches of a junction. The track built in play has none.
public sealed partial class stCell
{
    public List<CellSet>? CellSets;

    public enum CellSetType
    {
        NONE,
        JUNCTION_LEFT,
        JUNCTION_RIGHT,
        JUNCTION_FORWARD,
    }

    /// <summary>The branch that was taken.</summary>
    public CellSetType InsertionCellSetType { get; set; }

    public CellSet CreateNewInsertionSet(CellSetType type)
    {
        var set = new CellSet { Type = type };
        (CellSets ??= []).Add(set);
        return set;
    }

    public stCell[]? GetInsertionCellSet() => InsertionCellSetType == CellSetType.NONE
        ? null
        : CellSets?.Find(set => set.Type == InsertionCellSetType)?.Cells;

    /// <summary>Releases the branches that were not taken, and forgets them all.</summary>
    public void CleanUpCellSets()
    {
        if (CellSets == null)
        {
            return;
        }

        foreach (CellSet set in CellSets.Where(set => set.Type != InsertionCellSetType))
        {
            set.Release();
        }

        CellSets = null;
    }

    public void DetermineInsertionSetCellLink()
    {
        // Branches are linked as they are laid, so there is nothing left to work out.
    }

    /// <summary>The cells of one branch.</summary>
    public sealed class CellSet
    {
        public CellSetType Type;

        private List<stCell>? _cells;

        public stCell[]? Cells => _cells?.ToArray();

        public stCell AddCellToSet(stCell cell)
        {
            (_cells ??= []).Add(cell);
            return cell;
        }

        public void Release()
        {
            _cells?.ForEach(static cell => cell.Release());
            _cells = null;
        }
    }
}

/*
 * Draws the inspector of a tile and carries out what is chosen there. DrawWidgets lays out the
 * panel from top to bottom and counts the triangles afresh each time. A chosen type is written to
 * the record at once, while the create, move and remove buttons hand their work to TWMain to be
 * run later, so the lists do not change under the drawing code.
 */
namespace Tumbleway.Game;

public sealed partial class TWTileInstance
{
    /// <summary>
    /// Must hold the enumeration's own names, because the drop-down parses the chosen text back
    /// into a value.
    /// </summary>
    private static readonly string[] m_TileTypeDropdownContent = Enum.GetNames<enCellType>();

    private readonly GUIPopup m_TypeDropDown = new();
    /// <summary>
    /// Keeps the order in which kinds are first added, which is the order of the rows on the panel.
    /// </summary>
    private readonly OrderedDictionary<string, int> m_PolyCounts = [];

    protected override string InspectorTitle => "Tile Inspector";

    protected override bool Folds => true;

    public static void SetDictValue(IDictionary<string, int> map, string key, int value) => map[key] = value;

    /// <summary>
    /// A missing key counts as 0: adding 120 and then 80 to a new "Coins" entry gives 120, then
    /// 200.
    /// </summary>
    public static void AddToDictValue(IDictionary<string, int> map, string key, int value) =>
        map[key] = (map.TryGetValue(key, out int sum) ? sum : 0) + value;

    /// <summary>Works out where the tile's triangles go.</summary>
    public void UpdatePolyCounts()
    {
        // Without this the sums would grow with each drawing.
        m_PolyCounts.Clear();
        SetDictValue(m_PolyCounts, "Scenery", _PolyCount);
        // Sets and curves share one row. A kind of which the tile has none gets no row.
        EditorCoinSets.ForEach(set => AddToDictValue(m_PolyCounts, "Coins", set._PolyCount));
        EditorCoinCurves.ForEach(curve => AddToDictValue(m_PolyCounts, "Coins", curve._PolyCount));
        EditorObstacles.ForEach(it => AddToDictValue(m_PolyCounts, it.Data.ObsType.ToString(), it._PolyCount));
        EditorPowerups.ForEach(slot => AddToDictValue(m_PolyCounts, "Powerups", slot._PolyCount));
    }

    protected override void DrawWidgets()
    {
        DrawNameWidget(data.Name, _GetPolyCountIncludingChildren(), isTile: true);
        Gui.Space(16);
        UpdatePolyCounts();
        foreach ((string kind, int polys) in m_PolyCounts)
        {
            TWUtility.Label($"{kind}: {polys}");
        }

        Gui.Space(16);
        // With nothing picked, this gives back the record's present type, so the assignment
        // changes nothing.
        data.Type = m_TypeDropDown.Choose("Type:", m_TileTypeDropdownContent, data.Type);
        Gui.Space(16);
        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            DrawCreateButton("+ Powerup", data.CreateNewPowerup);
            DrawCreateButton("+ Obstacle", data.CreateNewObstacle);
        }

        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            DrawCreateButton("+ Coin Set", data.CreateNewCoinSet);
            DrawCreateButton("+ Coin Curve", data.CreateNewCoinCurve);
        }

        Gui.Space(16);
        DrawPlacementButtons();
    }

    /// <summary>
    /// Shift is read when the action runs. Without it the child is still created, but the tile does
    /// not unfold and the child is not selected.
    /// </summary>
    private void DrawCreateButton(string text, Action create) =>
        TWMain.DeferButton(text, _ => Create(create, reveal: TWUtility.ShiftHeld()));

    private void DrawPlacementButtons()
    {
        if (Gui.Button("Move Up List"))
        {
            // For a loose tile the parent is null and the move does nothing.
            MoveUpParentSegmentList(CurrentParent);
        }

        if (Gui.Button("Move Down List"))
        {
            MoveDownParentSegmentList(CurrentParent);
        }

        Gui.Space(32);
        // Removal is deferred, so CurrentParent is the same at both tests and one of the two
        // buttons is drawn.
        if (CurrentParent is not null && Gui.Button("Remove Tile From Segment"))
        {
            RemoveFromParentSegment(CurrentParent);
        }

        if (CurrentParent is null && Gui.Button("Remove Tile From Workspace"))
        {
            RemoveFromWorkspace();
        }
    }
}

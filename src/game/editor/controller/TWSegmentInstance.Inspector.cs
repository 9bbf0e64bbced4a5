/*
 * Draws a segment's inspector and writes what is typed or chosen straight back to its properties.
 * Each draw assigns the type, both bounds and the flag again; the setters compare first, so only a
 * real change marks the segment dirty. Work that changes the workspace or opens a window goes
 * through TWMain's deferred buttons instead of running in the middle of the draw.
 */
using Trackwright;

namespace Tumbleway.Game;

public sealed partial class TWSegmentInstance
{
    private const float SpawnFieldWidth = 40;

    private static readonly string[] m_TileTypeDropdownContent = Enum.GetNames<SegmentSpawnLoc>();

    private readonly GUIPopup m_TypeDropDown = new();
    /// <summary>
    /// Kept between draws and passed by ref, one text per bound, so typing in one field leaves the
    /// other alone.
    /// </summary>
    private string? minSpawnText;
    private string? maxSpawnText;

    protected override string InspectorTitle => "Segment Inspector";

    protected override bool Folds => true;

    /// <summary>
    /// The suffix exists only in the returned text; Name, which is saved, stays as it is.
    /// </summary>
    public override string _GetHeirarchyName() => IsEditorDevVersion ? $"{Name} [DEV]" : Name;

    protected override void DrawWidgets()
    {
        DrawNameWidget(Name, GetMaxPolys(TWSettings.NumTilesToCheckForLimits), isTile: false);
        Gui.Space(16);
        for (int k = 0; k < m_Tiles.Count; k++)
        {
            TWUtility.Label($"Poly Count ({k}): {GetPolysAtTileIndex(k)}");
        }

        Gui.Space(16);
        DrawTypeDropdownWidget();
        Gui.Space(16);
        DrawMinMaxWidget();
        Gui.Space(16);
        DrawButtonsWidget();
    }

    /// <summary>A negative number changes nothing.</summary>
    private static float DrawBound(string title, ref string? text, float bound) =>
        EditorGUIWidget.LiveArea(title, ref text, bound, SpawnFieldWidth) is >= 0 and var typed ? typed : bound;

    /// <summary>
    /// A different type runs OnLocationChanged, which adds a shown segment's tiles to the scene
    /// again; the same type stops at the setter's comparison.
    /// </summary>
    private void DrawTypeDropdownWidget() =>
        SegmentLocation = m_TypeDropDown.Choose("Type:", m_TileTypeDropdownContent, SegmentLocation);

    private void DrawMinMaxWidget()
    {
        using (Gui.Row(Gui.Rest, Gui.Gap, Gui.Rest))
        {
            MinSpawn = DrawBound("Min Spawn", ref minSpawnText, MinSpawn);
            Gui.Space();
            MaxSpawn = DrawBound("Max Spawn", ref maxSpawnText, MaxSpawn);
        }
    }

    private void DrawButtonsWidget()
    {
        using (Gui.Row(Gui.Rest, Gui.Rest))
        {
            TWMain.DeferButton("Create New Tile", _ => BaseWindow.GetWindow<CreateTileDialog>().OpenFor(this));
            TWMain.DeferButton("Add Existing Tile", _ => BaseWindow.GetWindow<TileExplorerWindow>().Open());
        }

        Gui.Space(32);
        TWMain.DeferButton("Remove Segment From Workspace", editor => editor.RemoveFromWorkspace(this));
        using (Gui.Row(Gui.Rest, Gui.LineHeight))
        {
            TWUtility.Label("Editor Use Only:");
            IsEditorDevVersion = Gui.Toggle(IsEditorDevVersion);
        }
    }
}

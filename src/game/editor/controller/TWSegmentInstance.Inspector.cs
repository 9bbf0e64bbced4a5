using Trackwright;

namespace Tumbleway.Game;

public sealed partial class TWSegmentInstance
{
    private const float SpawnFieldWidth = 40;

    private readonly GUIPopup m_TypeDropDown = new();
    private readonly LiveNumberField minSpawnField = new(SpawnFieldWidth, least: 0);
    private readonly LiveNumberField maxSpawnField = new(SpawnFieldWidth, least: 0);

    protected override string InspectorTitle => "Segment Inspector";

    protected override bool Folds => true;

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
        SegmentLocation = m_TypeDropDown.Choose("Type:", SegmentLocation);
        Gui.Space(16);
        DrawMinMaxWidget();
        Gui.Space(16);
        DrawButtonsWidget();
    }

    private void DrawMinMaxWidget()
    {
        using (Gui.Row(Gui.Rest, Gui.Gap, Gui.Rest))
        {
            MinSpawn = minSpawnField.OnDraw("Min Spawn:", MinSpawn);
            Gui.Space();
            MaxSpawn = maxSpawnField.OnDraw("Max Spawn:", MaxSpawn);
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

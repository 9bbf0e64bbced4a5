using Trackwright;
using static Tumbleway.Game.GameConstants;

namespace Tumbleway.Game;

// The frame's GUI pass, and the front end that an ordinary game shows.
public sealed partial class TWMain
{
    private const float SpeedThumb = 0.1f;
    private const float SpeedBarEnd = 0.6f;

    private static readonly Vector2 ToolSetSize = new(1440, 900);

    /// <summary>Where the main button's face lies, counted from the middle of the screen.</summary>
    private static readonly Rect MainSpot = new(-176, 130, 352, 86);

    private Vector2 m_ScreenSize;

    /// <summary>Without a skin the controller only keeps the level data, and draws nothing.</summary>
    public GuiSkin? EditorSkin { get; init; }

    /// <summary>Whether the controls had the mouse, so that the scene must not react to it.</summary>
    public bool HasInteractedWithGUILastFrame { get; set; }

    private static bool ShowsToolSet => App.Host.OpensEditor;

    private static GuiStyle Headline => Gui.Skin.MainButton with { Align = Anchor.Top };

    public static void DeferButton(string text, Action<TWMain> action)
    {
        if (Gui.Button(text))
        {
            Defer(action);
        }
    }

    public void OnScreenSizeChanged()
    {
        m_ScreenSize = Gui.Size;
        m_TarrowsFaceRect = new Rect(new Vector2(Gui.Size.X - TWSettings.HierarchyWidth - FaceSize.X, 0), FaceSize);
        BaseWindow.ReportResolutionChange();
        m_SelectedHierarchyObjects.ForEach(obj => obj._OnScreenSizeChanged());
    }

    public bool OnGUI_LiveDevice()
    {
        (float width, float height) = (Gui.Size.X, Gui.Size.Y);
        Rect spot = TWUtility.Add(MainSpot, Gui.Size / 2);
        if (TWDataStore.IsDownloadingNewData)
        {
            Gui.Label(spot, "Downloading", Gui.Skin.MainButton);
        }
        else if (!m_HasEverDownloaded)
        {
            var margin = new Edges(spot.X, spot.Y, spot.X, height - spot.Y - spot.Height);
            if (Gui.Button(new Rect(0, 0, width, height), "Download", Gui.Skin.MainButton with { Margin = margin }))
            {
                PendingGUIOperations.Add(TWDataStore.Instance.Load);
            }
        }
        else
        {
            DrawSpeedBar(new Rect(0.2f * width, 0.2f * height, 0.6f * width, 0.3f * height));
            string play = $"Play! {StoredDate.Write(m_LastUpdateTime)}";
            if (Gui.Button(new Rect(0, (int)height / 2, width, (int)height / 2), play, Gui.Skin.MainButton))
            {
                PendingGUIOperations.Add(StartTest);
            }
        }

        return true;
    }

    protected override void OnLateFrame()
    {
        if (IsInTestingMode || EditorSkin is null)
        {
            return;
        }

        Gui.Pass(ShowsToolSet ? ToolSetSize : Canvas.Bounds.Size, EditorSkin, DrawInterface);
        HasInteractedWithGUILastFrame |= Gui.HasPointer;
        PickWithTheMouse();
        m_SelectedHierarchyObjects.ForEach(obj => obj._OnPostRender());
    }

    private static void DrawSpeedBar(Rect bar)
    {
        TestingSpeed = Gui.SlideBar(bar, TestingSpeed, SpeedThumb, MinSpeed, SpeedBarEnd);
        Gui.Label(bar with { Y = 0.3f * Gui.Size.Y }, SpeedText(), Headline);
    }

    /// <summary>The slowest setting stands for the speed of a normal run.</summary>
    private static string SpeedText()
    {
        IsIncrementingSpeed = TestingSpeed <= MinSpeed;
        return IsIncrementingSpeed ? "Speed: Incrementing" : FormattableString.Invariant($"Speed: {TestingSpeed:N3}");
    }

    private void DrawInterface()
    {
        if (!ShowsToolSet)
        {
            OnGUI_LiveDevice();
            return;
        }

        // Editing without the store's records would overwrite them.
        if (TWDataStore.HasDownloaded)
        {
            DrawToolSet();
        }
        else
        {
            DrawFace(Rect.Around(Gui.Size / 2, 2 * FaceSize));
            OnGUI_LiveDevice();
        }

        BaseWindow.DrawAllWindows();
    }
}

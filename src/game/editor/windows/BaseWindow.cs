/*
 * Keeps the list of tool windows and gives each its frame, close button and place on the screen.
 * GetWindow returns the listed window of a class or constructs one, and the constructor enters it
 * in the list. DrawAllWindows then visits the list, and _OnGUI draws those that are open. Closing
 * only clears a flag, which is why a window's state outlasts it.
 */
using Tumbleway.Game;

namespace Trackwright;

/// <summary>
/// A floating window of the tool set. There is one of each class, which keeps its state while closed.
/// </summary>
public abstract class BaseWindow
{
    public const int CloseButtonWidth = 20;
    public const int CloseButtonHeight = 20;

    private const int CloseButtonMargin = 5;
    private const int DragStripHeight = 28;

    /// <summary>With less than this of it on the screen, a window counts as lost.</summary>
    private const int SmallestGrip = 10;

    /// <summary>
    /// A window's position here is also its number for Gui.Window and Gui.Raise, so taking one out
    /// renumbers those after it.
    /// </summary>
    private static readonly List<BaseWindow> m_Windows = [];

    /// <summary>
    /// Runs before the constructor's body, so a window made without an editor throws before it is
    /// listed.
    /// </summary>
    protected readonly TWMain m_MainInstance =
        TWMain.Instance ?? throw new InvalidOperationException("Windows belong to a running editor.");

    private readonly string m_WindowName;
    private readonly Rect m_DragAreaRect;
    private Rect m_CloseButtonRect;
    private Rect m_WindowRect;
    private bool m_IsOpen;

    protected BaseWindow(string title, Rect rect)
    {
        (m_WindowName, m_WindowRect) = (title, rect);
        UpdateCloseButtonRect();
        // Needs the button's place from the line above. A window 400 wide has its button at 400 -
        // 20 - 5 = 375, and the drag strip ends there, so that a press on the button does not
        // drag.
        m_DragAreaRect = new Rect(0, 0, m_CloseButtonRect.X, DragStripHeight);
        AddWindowToList(this);
    }

    public static T GetWindow<T>()
        where T : BaseWindow, new() => m_Windows.OfType<T>().FirstOrDefault() ?? new T();

    public static void AddWindowToList(BaseWindow win) => m_Windows.Add(win);

    public static void RemoveWindowFromList(BaseWindow win) => m_Windows.Remove(win);

    public static void DrawAllWindows()
    {
        // Drawing one window may create another.
        for (int index = 0; index < m_Windows.Count; index++)
        {
            m_Windows[index]._OnGUI(index);
        }
    }

    public static void ReportResolutionChange() => m_Windows.ForEach(window => window.OnScreenSizeChanged());

    public static void ReportRefreshRequired() => m_Windows.ForEach(window => window.OnRequiresRefresh());

    /// <summary>
    /// The next GetWindow then builds a new window with fresh state.
    /// </summary>
    public static void DestroyAllWindows() => m_Windows.Clear();

    public void _OnGUI(int index)
    {
        if (m_IsOpen)
        {
            // Passed by reference, so that dragging can move the window.
            Gui.Window(index, ref m_WindowRect, m_WindowName, m_DragAreaRect, _DrawWindow);
        }
    }

    public virtual void _DrawWindow(int index)
    {
        // The button's place is kept relative to the window, so the window's corner is added for
        // drawing.
        if (Gui.Button(TWUtility.Add(m_CloseButtonRect, m_WindowRect.Min), "X"))
        {
            _Close();
        }

        Gui.Space(8);
    }

    /// <summary>
    /// Deferred, so the window is still drawn to its end in the pass in which the button is
    /// pressed.
    /// </summary>
    public void _Close() => TWMain.Defer(_ => m_IsOpen = false);

    /// <summary>Shows the window in front of the others, fetching it back if it was left off the screen.</summary>
    public virtual void Open()
    {
        m_IsOpen = true;
        Gui.Raise(m_Windows.IndexOf(this));
        (float x, float y, float width, float height) = m_WindowRect;
        // On a screen 1920 wide, a window 400 wide at -500 goes to 0 and one at 1915 goes to 1520,
        // while one at -300 stays, as 100 of it still shows.
        m_WindowRect.X = x < -width ? 0 : x >= Gui.Size.X - SmallestGrip ? Gui.Size.X - width : x;
        // Stricter at the top than at the left: even -1 becomes 0, because the window is dragged
        // by its top strip.
        m_WindowRect.Y = y < 0 ? 0 : y >= Gui.Size.Y - SmallestGrip ? Gui.Size.Y - height : y;
    }

    public void UpdateCloseButtonRect() => m_CloseButtonRect = new Rect(
        m_WindowRect.Width - CloseButtonWidth - CloseButtonMargin,
        CloseButtonMargin,
        CloseButtonWidth,
        CloseButtonHeight);

    public virtual void OnScreenSizeChanged()
    {
    }

    public virtual void OnRequiresRefresh()
    {
    }

    /// <summary>
    /// Uses the screen size at the time of the call, which for a window's starting place is its
    /// construction.
    /// </summary>
    protected static Rect Centred(int width, int height) => Rect.Around(Gui.Size / 2, new Vector2(width, height));

    protected static Rect BesideToolbox(int width, int height) =>
        new(TWSettings.ToolboxWidth, Gui.Size.Y - height, width, height);
}

/*
 * Turns letters into keys and acts on their presses once a frame. OnFrame compares the letters
 * with their last copies and calls UpdateKeys when one has changed, so they can be altered while
 * the game runs. The single and the serial path both end in TakeScreenshot, which finds a free
 * file name. The number is read from the preferences in OnCreate and written back in OnDisable.
 */
namespace Tumbleway.Game;

/// <summary>A developer's tool: keys that take one screenshot or a series, and that hide the menus for them.</summary>
public sealed class ScreenShotUtility : Component
{
    public List<SceneObject> menus = [];
    public float autoScreenshotWaitTime_Seconds = 1;

    /// <summary>A letter of either case; any other character names no key.</summary>
    public char active_InActiveMenusKey = 'Q', takeScreenshotKey = 'A', autoScreenshotKey = 'Z';

    public string folder = "Screenshots";

    private char lastTakeScreenshotKey, lastActive_InActiveMenusKey, lastAutoScreenshotKey;
    private Key? kc_TakeScreenshot, kc_Active_InactiveMenus, kc_AutoScreenshot;
    private bool autoScreenshotRunning;
    private int index;

    public static int screenshotIndex
    {
        // The property's name is the stored key, so renaming it would lose the saved number.
        get => App.Preferences.ReadInt(nameof(screenshotIndex), 0);
        set
        {
            App.Preferences.Write(nameof(screenshotIndex), value);
            App.Preferences.Flush();
        }
    }

    private string FilePath => Path.Combine(folder, $"Screenshot-{index}.png");

    public void UpdateKeys()
    {
        kc_TakeScreenshot = KeyOf(lastTakeScreenshotKey = takeScreenshotKey);
        kc_Active_InactiveMenus = KeyOf(lastActive_InActiveMenusKey = active_InActiveMenusKey);
        kc_AutoScreenshot = KeyOf(lastAutoScreenshotKey = autoScreenshotKey);
    }

    public void TakeScreenshot()
    {
        // The index is not raised after a capture: the next call steps past the file it left, and
        // past files from earlier runs.
        while (Path.Exists(FilePath))
        {
            index++;
        }

        App.Host.CaptureScreen(FilePath);
    }

    public IEnumerator<Wait> AutoScreenshots()
    {
        while (autoScreenshotRunning)
        {
            TakeScreenshot();
            yield return Wait.RealSeconds(autoScreenshotWaitTime_Seconds);
        }
    }

    protected override void OnCreate() => index = screenshotIndex;

    protected override void OnFirstFrame() => Directory.CreateDirectory(folder);

    protected override void OnFrame()
    {
        if ((takeScreenshotKey, active_InActiveMenusKey, autoScreenshotKey)
            != (lastTakeScreenshotKey, lastActive_InActiveMenusKey, lastAutoScreenshotKey))
        {
            UpdateKeys();
        }

        if (WentDown(kc_TakeScreenshot))
        {
            TakeScreenshot();
        }

        if (WentDown(kc_Active_InactiveMenus))
        {
            menus.ForEach(menu => menu.Active = !menu.ActiveInScene);
        }

        if (WentDown(kc_AutoScreenshot))
        {
            // A second press clears the flag, and the series ends when its wait is over.
            autoScreenshotRunning = !autoScreenshotRunning;
            Run(AutoScreenshots());
        }
    }

    protected override void OnDisable() => screenshotIndex = index;

    /// <summary>
    /// Relies on the letter keys being consecutive: 'c' gives 'C' - 'A' = 2, so Key.A + 2.
    /// </summary>
    private static Key? KeyOf(char letter) =>
        char.IsAsciiLetter(letter) ? Key.A + (char.ToUpperInvariant(letter) - 'A') : null;

    private static bool WentDown(Key? key) => key is { } known && Input.WasPressed(known);
}

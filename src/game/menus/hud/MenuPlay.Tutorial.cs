/*
 * Guides the player through the tutorial tiles with text, an arrow and a tapping hand.
 * UpdateTutorial runs each frame and looks up the name of the current tile in the prompt table;
 * the prompt found there decides what appears. Since the same prompt comes up frame after frame,
 * the arrow and tap animations start only if they are not already showing or running. The closing
 * message takes precedence over the tile for its two seconds.
 */
namespace Tumbleway.Game;

// The prompts of the first run, which follow the name of the tile under the runner.
public sealed partial class MenuPlay
{
    public required SceneObject tutorial;
    public required Label tutorialText;
    public required Image tutorialArrow, tapClip;
    public required Texture tap1, tap2, tap3;

    private const string KeepRunning = "Great! Let's Keep Running!";
    private const float ArrowOffsetScale = 4;
    private const float ArrowSettleSeconds = 10;
    private const float ArrowFadeSeconds = 0.2f;

    /// <summary>
    /// The arrow starts at four times the offset and moves to the centre: this one begins 40 units
    /// to the right and heads left, the way to swipe.
    /// </summary>
    private static readonly Arrow Left = new(90, new(10, 0, 0));
    private static readonly Arrow Right = new(-90, new(-10, 0, 0));
    private static readonly Arrow Up = new(0, new(0, -10, 0));
    private static readonly Arrow Down = new(180, new(0, 10, 0));

    /// <summary>
    /// Matched against the end of the tile name, case included, and the first hit wins. "Swipe Left
    /// 2" does not end in "Swipe Left", so the numbered tiles need entries of their own.
    /// </summary>
    private static readonly Prompt[] Prompts =
    [
        new("Introduction", "Come on! Let's go and fight crime!"),
        new("Swipe Left", "Swipe Left To Move!", Left),
        new("Swipe Right", "Swipe Right!", Right),
        new("Jumping", "Swipe Up To\nJump!", Up, After: 0.35),
        new("Jumping 2", "Swipe Up!", Up, After: 0.35),
        new("Swipe Left 2", "Swipe Left!", Left),
        new("Sliding", "Swipe Down To Slide!", Down, After: 0.2),
        new("Sliding 2", "Swipe Down!", Down, After: 0.2),
        new("Coins", "Collect Coins!"),
        new("Invincibility", "Double Tap For Rainbow Shield!", Taps: true),
        new("End", KeepRunning),
    ];

    private float endTutorialTime = 2;
    private Routine? tapAnimation, MoveTutArrow, IEnumAlphaArrow;

    private bool tapAnimationPlaying => tapAnimation is { IsDone: false };

    public void ShowTutArrow(Vector3 angle, Vector3 offset)
    {
        // Called again each frame while the prompt lasts; without this test the arrow would keep
        // jumping back to its start.
        if (tutorialArrow.Active)
        {
            return;
        }

        tutorialArrow.Active = true;
        tutorialArrow.LocalAngles = angle;
        MoveTutArrow?.Stop();
        IEnumAlphaArrow?.Stop();
        MoveTutArrow = Run(Steps.Over(ArrowSettleSeconds, t =>
        {
            // Shrinks the value left by the previous step, so the arrow settles faster than on a
            // straight glide: steps at t = 0.1 and 0.2 take 10 to 9 and then 7.2, not 8.
            offset = Maths.Lerp(offset, Vector3.Zero, t);
            tutorialArrow.LocalPosition = offset * ArrowOffsetScale;
        }));
        IEnumAlphaArrow = Run(Steps.Over(ArrowFadeSeconds, t => tutorialArrow.Alpha = t));
    }

    private static Prompt? PromptFor(string tileName)
    {
        foreach (Prompt prompt in Prompts)
        {
            if (tileName.EndsWith(prompt.TileSuffix, StringComparison.Ordinal))
            {
                return prompt;
            }
        }

        return null;
    }

    private void UpdateTutorial()
    {
        // With no current cell the empty name fails the "Tutorial" test, and the prompts are
        // hidden.
        string tileName = TempData.PlayerCurrentCell?.TileName ?? "";
        if (TempData.ShowEndTutorial && endTutorialTime > 0)
        {
            tutorial.Active = true;
            tutorialText.Text = KeepRunning;
            endTutorialTime -= Clock.Delta;
        }
        else if (!tileName.StartsWith("Tutorial", StringComparison.Ordinal))
        {
            tutorial.Active = tutorialArrow.Active = tapClip.Active = false;
        }
        else if (PromptFor(tileName) is { } prompt)
        {
            ShowPrompt(prompt);
        }
        else
        {
            // A tutorial tile without a prompt keeps the last text on screen, except on "FreeMove
            // fill" tiles.
            tutorial.Active = !tileName.Contains("FreeMove fill", StringComparison.Ordinal);
            tutorialArrow.Active = tapClip.Active = false;
        }
    }

    private void ShowPrompt(Prompt prompt)
    {
        // Prompts without a delay carry double.MinValue, so they show at once; a jump prompt waits
        // until the timer has passed 0.35.
        tutorial.Active = TempData.PlayerTimer > prompt.After;
        tapClip.Active = prompt.Taps;
        if (!tutorial.Active)
        {
            return;
        }

        tutorialText.Text = prompt.Text;
        if (prompt.Arrow is { } arrow)
        {
            ShowTutArrow(new(0, 0, arrow.Angle), arrow.Offset);
        }

        if (tapClip.ActiveInScene && !tapAnimationPlaying)
        {
            tapAnimation = Run(Steps.TapHint(tapClip, tap1, tap2, tap3));
        }
    }

    private sealed record Arrow(float Angle, Vector3 Offset);

    /// <param name="After">How far through the cell the runner must be.</param>
    private sealed record Prompt(
        string TileSuffix, string Text, Arrow? Arrow = null, double After = double.MinValue, bool Taps = false);
}

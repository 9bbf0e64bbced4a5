/*
 * Holds what the daily word panels share and reads it live from DailyTaskManager, whose OnCreate
 * must therefore have run first. Subclasses supply UpdateTabs, which OnBackground calls whichever
 * way the app is going, and may extend UpdateLetters. The countdown runs by itself in OnFrame.
 */
namespace Tumbleway.Game;

/// <summary>What both daily word panels show: the word, its collected letters and the time to midnight.</summary>
public abstract class DailyWordPanel : Component
{
    public required Label TimeRemainingLabel, LettersLabel, wordBack;
    public required SceneObject lettersHold, tommorow;

    private const float DoneGrey = 0.7f;

    private int m_PreviousSecond = -1;

    protected static int DaysIntoStreak => DailyTaskManager.Manager.GetCurrentDayIntoStreak();

    protected static int DaysCompleted => DailyTaskManager.Manager.GetDaysCompleted();

    public abstract void UpdateTabs();

    public virtual void UpdateLetters()
    {
        Switches.Set(DailyTaskManager.WordAvailable, LettersLabel, lettersHold);
        tommorow.Active = !DailyTaskManager.WordAvailable;
        // After today's word is done the manager may already hold another, which is not to be
        // shown yet.
        if (DailyTaskManager.WordAvailable)
        {
            ConstructWord();
        }
    }

    public void ConstructWord()
    {
        wordBack.Text = DailyTaskManager.Manager.GetCurrentWord().ToUpperInvariant();
        LettersLabel.Text = DailyTaskManager.Manager.GetCurrentProgress().ToUpperInvariant();
    }

    /// <summary>Greys the tab of a day that is done, and brightens that of one that is not.</summary>
    protected static void Tint(Image back, Label dayText, bool done)
    {
        float level = done ? DoneGrey : 1;
        // The text takes the background's alpha along with the grey, so its own alpha is lost.
        dayText.Colour = back.Colour = new(level, level, level, back.Colour.A);
    }

    /// <summary>
    /// No second equals -1, so the next frame writes the time at once instead of waiting for the
    /// second to change.
    /// </summary>
    protected override void OnEnable() => m_PreviousSecond = -1;

    protected override void OnFrame()
    {
        TimeSpan remaining = Countdown.ToMidnight;
        if (remaining.Seconds != m_PreviousSecond)
        {
            m_PreviousSecond = remaining.Seconds;
            TimeRemainingLabel.Text = Countdown.Digits(remaining);
        }
    }

    protected override void OnBackground(bool inBackground) => UpdateTabs();
}

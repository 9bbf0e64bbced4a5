/*
 * Works out how much of each wait is left from a saved start, a length and the current clock, so
 * waits go on while the menu is hidden. LoadWaits turns the saved starts into fields, and the two
 * Update methods use those every frame to set buttons, countdowns and the gem price. The saved
 * text is the source, so code that writes a start must call the matching read method afterwards.
 */
namespace Tumbleway.Game;

// The three waits: for a free pinata, for a regular one, and between two videos that skip the regular wait.
public sealed partial class MenuPinata
{
    /// <summary>The regular wait is over.</summary>
    public bool canOpenRegularPinata;

    private const int SkipWaitHours = 9;
    /// <summary>
    /// Caps the hours that are charged: 5 hours 40 minutes costs 2 × 2 + 2 = 6 gems, the same as 2
    /// hours 40.
    /// </summary>
    private const int HighestOpenNowHours = 2;

    /// <summary>
    /// Stands in when no free start can be read. It lies so far back that a wait of ordinary length
    /// has already run out.
    /// </summary>
    private static readonly DateTime FirstFreeStart = new(2018, 1, 1, 1, 1, 1);

    private DateTime freePinataStartTime, regPinataSkipStartTime;
    /// <summary>
    /// Null means that no regular wait has been started, which is different from one that is over.
    /// </summary>
    private DateTime? regPinataStartTime;
    private TimeLeft freeWaitShown, regularWaitShown;
    private int regOpenNowGemsCost;

    private TimeLeft FreeWait =>
        TimeUntilCanOpen(freePinataStartTime, QZRemoteConfigData.FreePinata[0], QZRemoteConfigData.FreePinata[1]);

    /// <summary>
    /// Without a start the result is only a default value, so callers check the start for null as
    /// well as IsOver.
    /// </summary>
    private TimeLeft RegularWait => regPinataStartTime is { } start
        ? TimeUntilCanOpen(start, QZRemoteConfigData.CoinsPinata[0], QZRemoteConfigData.CoinsPinata[1])
        : default;

    public static TimeLeft TimeUntilCanOpen(DateTime startTime, int hoursToAdd, int minutesToAdd)
    {
        // Started at 10:00 with a wait of 4 hours, at 11:30 this leaves 2:30:00. Total hours are
        // used so that 25 hours is not cut down to 1. Past the end the parts turn negative: 90
        // seconds late gives 0, -1 and -30.
        TimeSpan span = startTime - Clock.Now + new TimeSpan(hoursToAdd, minutesToAdd, 0);
        return new((int)span.TotalHours, span.Minutes, span.Seconds);
    }

    /// <summary>From one gem in the last half hour up to six.</summary>
    public static int OpenNowPrice(TimeLeft wait) =>
        2 * Math.Min(wait.Hours, HighestOpenNowHours) + (wait.Minutes < 30 ? 1 : 2);

    public void CanOpenRegularPinata()
    {
        regPinataStartTime = StoredDate.Read(SaveData.RegularPinataStart);
        canOpenRegularPinata = regPinataStartTime is not null && RegularWait.IsOver;
    }

    private static void ShowCountdown(Label label, TimeLeft wait, ref TimeLeft shown)
    {
        // Runs every frame, but the text is rebuilt only when the value differs from the last one
        // shown.
        if (wait != shown)
        {
            (shown, label.Text) = (wait, wait.ToString());
        }
    }

    private void LoadWaits()
    {
        if (StoredDate.Read(SaveData.FreePinataStart) is null)
        {
            SaveData.FreePinataStart = StoredDate.Write(FirstFreeStart);
        }

        if (SaveData.RegularPinataSkipWaitStart == "")
        {
            // Starting from now means the first video skip is offered nine hours later.
            SaveData.RegularPinataSkipWaitStart = StoredDate.Write(Clock.Now);
        }

        ReadFreeStart();
        ReadSkipStart();
        CanOpenRegularPinata();
    }

    private void ReadFreeStart() => freePinataStartTime = StoredDate.Read(SaveData.FreePinataStart) ?? FirstFreeStart;

    /// <summary>
    /// An unreadable start falls back to the earliest date, which leaves the skip available.
    /// </summary>
    private void ReadSkipStart() =>
        regPinataSkipStartTime = StoredDate.Read(SaveData.RegularPinataSkipWaitStart) ?? DateTime.MinValue;

    private void UpdateFreePinata()
    {
        TimeLeft wait = FreeWait;
        freePinataButton.Active = wait.IsOver;
        freePinataTimeHolder.Active = !wait.IsOver;
        if (!wait.IsOver)
        {
            ShowCountdown(freePinataCountdown, wait, ref freeWaitShown);
        }
    }

    private void UpdateRegularPinata()
    {
        TimeLeft wait = RegularWait;
        // Can only raise the flag. Lowering it is left to CanOpenRegularPinata, which works it out
        // afresh.
        canOpenRegularPinata |= regPinataStartTime is not null && wait.IsOver;
        regPinataTimeHolder.Active = regPinataStartTime is not null && !canOpenRegularPinata;
        if (!regPinataTimeHolder.Active)
        {
            // A held pinata whose wait has not begun also gets the open button, since that click
            // is what starts the wait.
            bool hasOne = canOpenRegularPinata || SaveData.Pinatas > 0;
            ShowWhichButton(hasOne ? RegularPinataButtonToShow.OpenButton : RegularPinataButtonToShow.BuyButton);
            return;
        }

        if (InTutorial && !regPinataFreeButton.Active)
        {
            Log.Info($"CompletedPinataTutorial? {SaveData.CompletedPinataTutorial}");
        }

        bool canSkip = TimeUntilCanOpen(regPinataSkipStartTime, SkipWaitHours, 0).IsOver;
        ShowWhichButton(
            InTutorial ? RegularPinataButtonToShow.FreeButton
            : canSkip ? RegularPinataButtonToShow.DoubleOpenNow
            : RegularPinataButtonToShow.SingleOpenNow);
        ShowCountdown(regPinataCountdown, wait, ref regularWaitShown);
        // Worked out again each frame, so the price falls as the wait runs down, and a click pays
        // the latest figure shown.
        regOpenNowGemsCost = OpenNowPrice(wait);
        s_regBuyNowCost.ShowNumber(regOpenNowGemsCost);
        d_regBuyNowCost.ShowNumber(regOpenNowGemsCost);
    }
}

/*
 * Lays out the daily word page from two counts held by DailyTaskManager: the days since the streak
 * began and the days completed. UpdateTabs places a window of four consecutive days on the cards,
 * fills them from StreakReward, marks the finished ones and ends with UpdateLetters, which settles
 * today's card. Both methods work out which card is today's, so a change to the window in one
 * needs the same change in the other. The cards are reused for different days and are wiped before
 * each refill.
 */
namespace Tumbleway.Game;

/// <summary>The hub's daily word page: the word, four days round today, and the streak's last day.</summary>
/// <remarks>Days are numbered from 1 here, as the player counts them.</remarks>
public sealed class DailyTaskPanel2 : DailyWordPanel
{
    public required DayTab tab1, tab2, tab3, tab4, tab30;
    public required Texture coinSprite, gemSprite, headstartSprite, shieldSprite;

    /// <summary>From this many days done, the strip stops following today so as not to run into the last day.</summary>
    private const int LastDays = 27;
    private const int RewardDaysOnStrip = StreakReward.Days - 1;
    /// <summary>
    /// Stands for a reward that does not exist; Show turns it into blank text.
    /// </summary>
    private const int NoAmount = -1;

    private DayTab[] tabArray = [];

    public void CreateArrays() => tabArray = [tab1, tab2, tab3, tab4];

    /// <summary>
    /// Day 4 pays 500 coins and 1 gem, so it counts as double; day 5 pays coins alone and does not.
    /// </summary>
    public bool DoubleRewardDay(int day) => GetDayRewardSprite2(day) is not null;

    public Texture? GetDayRewardSprite1(int day) => Picture(OnStrip(day)?.First);

    public Texture? GetDayRewardSprite2(int day) => Picture(OnStrip(day)?.Second);

    public int GetDayRewardAmount1(int day) => OnStrip(day)?.First.Amount ?? NoAmount;

    public int GetDayRewardAmount2(int day) => OnStrip(day)?.Second?.Amount ?? NoAmount;

    public override void UpdateLetters()
    {
        base.UpdateLetters();
        // Today sits on tab1 on the first day, then on tab2 until 27 days are done. From there on
        // this is null, and a finished day is found by the count instead: 27 done gives tab3, 28
        // gives tab4.
        DayTab? today = DaysIntoStreak <= 0 ? tab1 : DaysCompleted < LastDays ? tab2 : null;
        if (DailyTaskManager.WordAvailable)
        {
            today?.SetIncomplete();
        }
        else
        {
            (today ?? new[] { tab3, tab4, tab30 }.ElementAtOrDefault(DaysCompleted - LastDays))?.SetComplete();
        }
    }

    public override void UpdateTabs()
    {
        // The array starts empty, so without this call the loop below would fill no card.
        CreateArrays();
        (int elapsed, int done) = (DaysIntoStreak, DaysCompleted);
        Log.Info($"dayscompleted {done}");
        Log.Info($"daysintostreak {elapsed}");
        // Sets where today falls in the window. With 5 days elapsed and 5 done it is 1, so the
        // cards show days 5 to 8 and today, day 6, is second. With 27 and 27 it is 2, so they show
        // days 26 to 29 and today, day 28, is third.
        int tabsBeforeToday = elapsed < 1 ? 0 : done < LastDays ? 1 : done == LastDays ? 2 : 3;
        if (tabsBeforeToday == 1)
        {
            Log.Info("daysCompleted <= 26");
        }

        foreach ((int place, DayTab tab) in tabArray.Index())
        {
            // Filling comes first, because it clears the tick and the grey that SetComplete then
            // puts on.
            Fill(tab, elapsed + 1 - tabsBeforeToday + place);
            if (place < tabsBeforeToday || (tabsBeforeToday > 0 && done >= RewardDaysOnStrip))
            {
                tab.SetComplete();
            }
        }

        // StreakReward counts from 0, so the 30th day is entry 29. It is read directly because
        // OnStrip returns null past day 29.
        StreakReward last = StreakReward.For(StreakReward.Days - 1)!;
        tab30.SetDay(
            Caption(StreakReward.Days), Picture(last.First), Picture(last.Second),
            last.First.Amount, last.Second?.Amount ?? NoAmount);
        if (done >= StreakReward.Days)
        {
            tab30.SetComplete();
        }

        // Comes last, since refilling the cards has wiped the tick of a today that is already
        // done.
        UpdateLetters();
    }

    /// <summary>
    /// Turns a day counted from 1 into a table index. Day 0 or less gives null as well, and the
    /// getters then answer with no picture and NoAmount.
    /// </summary>
    private static StreakReward? OnStrip(int day) => day <= RewardDaysOnStrip ? StreakReward.For(day - 1) : null;

    // While missed days stand between, no day is today yet.
    private static string Caption(int day) =>
        day == DaysIntoStreak + 1 && DaysCompleted >= DaysIntoStreak ? DayTab.Today : $"Day {day}";

    private void Fill(DayTab tab, int day)
    {
        if (DoubleRewardDay(day))
        {
            tab.SetDay(
                Caption(day), GetDayRewardSprite1(day), GetDayRewardSprite2(day),
                GetDayRewardAmount1(day), GetDayRewardAmount2(day));
        }
        else
        {
            tab.SetDay(Caption(day), GetDayRewardSprite1(day), GetDayRewardAmount1(day));
        }
    }

    private Texture? Picture(Payout? payout) => payout?.Goods switch
    {
        Goods.Coins => coinSprite,
        Goods.Gems => gemSprite,
        Goods.HeadStarts => headstartSprite,
        Goods.Shields => shieldSprite,
        _ => null,
    };

    /// <summary>One day's card. It has a place for a single reward, and two more for a pair.</summary>
    public sealed class DayTab
    {
        public const string Today = "Today";

        public required Label dayText, reward1Amount, reward2Amount, reward3Amount;
        public required Image back, reward1Image, reward2Image, reward3Image;
        public required SceneObject completeImage;

        public void SetDay(string day) => dayText.Text = day;

        public void SetDay(string day, Texture? spr, int reward)
        {
            // Has to run before Show, as it hides the three pictures and blanks their amounts.
            Reopen(day);
            Show(reward1Image, reward1Amount, spr, reward);
        }

        /// <summary>
        /// A pair takes the second and third places and leaves the first hidden.
        /// </summary>
        public void SetDay(string day, Texture? spr1, Texture? spr2, int reward1, int reward2)
        {
            Reopen(day);
            Show(reward2Image, reward2Amount, spr1, reward1);
            Show(reward3Image, reward3Amount, spr2, reward2);
        }

        public void SetComplete()
        {
            // A finished card loses its pictures and amounts too, and SetDay has to bring them
            // back.
            Clear(done: true);
            Log.Info($"Completeimage active? {completeImage.ActiveInScene}");
        }

        /// <summary>
        /// Takes off the tick alone; the grey and the rewards stay as they are.
        /// </summary>
        public void SetIncomplete() => completeImage.Active = false;

        private static void Show(Image image, Label amount, Texture? picture, int reward) =>
            (image.Active, image.Texture, amount.Text) = (true, picture, reward == NoAmount ? "" : $"{reward}");

        // The cards stay while the days move through them, so nothing of the card's last day may remain.
        private void Reopen(string day)
        {
            Clear(done: false);
            SetDay(day);
        }

        private void Clear(bool done)
        {
            Tint(back, dayText, done);
            completeImage.Active = done;
            reward1Amount.Text = reward2Amount.Text = reward3Amount.Text = "";
            Switches.Set(false, reward1Image, reward2Image, reward3Image);
        }
    }
}

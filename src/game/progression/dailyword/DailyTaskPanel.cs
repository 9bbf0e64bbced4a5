namespace Tumbleway.Game;

/// <summary>The older panel of the daily word, with all the streak's days in one scrolling row.</summary>
public sealed class DailyTaskPanel : DailyWordPanel
{
    /// <summary>One for each day of the streak, in order.</summary>
    public required RewardTab[] Days;
    public required DayTab[] DayTabs;
    public required ScrollView scrollView;

    private const float TabWidth = 87, ScrollLength = 2175;

    public void UpdateDayTabs()
    {
    }

    public override void UpdateTabs()
    {
        scrollView.Scroll = Maths.Clamp01((DaysCompleted - 1) * TabWidth / ScrollLength);
        for (int day = 0; day < StreakReward.Days; day++)
        {
            bool done = day < DaysCompleted;
            if (day == DaysIntoStreak || (day == 0 && !done))
            {
                Days[day].SetAsTodayIncomplete();
            }
            else
            {
                Days[day].SetAsIncomplete($"DAY {day + 1}");
            }

            if (done)
            {
                DayTabs[day].GreyOut();
            }
            else if (day == 0 || day != DaysIntoStreak)
            {
                DayTabs[day].UnGreyOut();
            }
        }
    }

    /// <summary>The heading of one day.</summary>
    public sealed class RewardTab
    {
        public required SceneObject ParentObject;
        public Label? TabDayLabel;

        public void SetAsComplete(string day) => TabDayLabel?.Text = day;

        public void SetAsIncomplete(string day) => SetAsComplete(day);

        public void SetAsTodayIncomplete() => SetAsComplete("TODAY");
    }

    /// <summary>The card of one day, with one prize or two.</summary>
    public sealed class DayTab
    {
        public required SceneObject greenTick;
        public required Image back, coin;
        public required Label dayText, prizeText;
        public Image? coin2;
        public Label? prizetext2;

        public void GreyOut() => Mark(done: true);

        public void UnGreyOut() => Mark(done: false);

        private void Mark(bool done)
        {
            Tint(back, dayText, done);
            greenTick.Active = done;
            Switches.Set(!done, coin, prizeText);
            if (coin2 is not null && prizetext2 is not null)
            {
                Switches.Set(!done, coin2, prizetext2);
            }
        }
    }

    /// <summary>The holder of a prize's picture.</summary>
    public sealed record RewardImage(SceneObject parent);
}

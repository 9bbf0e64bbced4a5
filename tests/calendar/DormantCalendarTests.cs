using System.Globalization;
using static Tumbleway.Tests.Almanac;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class DormantCalendarTests
{
    [Theory]
    [InlineData(2018, 5, 2, "<5, 1, 27, 1>")]
    [InlineData(2018, 5, 28, "<6, 2, 3, 1>")]
    [InlineData(2018, 6, 24, "<6, 1, 24, 2>")]
    [InlineData(2018, 6, 31, "<0, 0, 0, 0>")]
    [InlineData(2018, 7, 30, "<8, 3, 5, 3>")]
    [InlineData(2018, 8, 12, "<8, 4, 12, 3>")]
    [InlineData(2018, 8, 13, "<0, 0, 0, 0>")]
    [InlineData(2018, 9, 1, "<99, 99, 99, 0>")]
    [InlineData(2019, 6, 1, "<0, 0, 0, 0>")]
    public void TheFirstHuntsEndOnTheirSundays(int year, int month, int day, string end) =>
        Assert.Equal(end, TreasureHuntDates.EndDates(year, month, day).ToString("G", CultureInfo.InvariantCulture));

    [Theory]
    [InlineData(13, true, "1 DAYS 14:00:00", "6 DAYS 14:00:00")]
    [InlineData(14, true, "0 DAYS 14:00:00", "5 DAYS 14:00:00")]
    [InlineData(15, false, "6 DAYS 14:00:00", "4 DAYS 14:00:00")]
    public void TheSaleLastsTheWeekend(int day, bool on, string toEnd, string toNext) => Fresh.Run(() =>
    {
        using var player = new Player(new() { Scene = null, Date = June(day) });
        Assert.Equal(
            (on, toEnd, toNext),
            (SaleManager.IsSaleDay(), SaleManager.TimeUntilSaleEnd(), SaleManager.TimeUntilNextSale()));
    });

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(7, 5, false)]
    public void AHouseRowTicksItsUpgrades(int bought, int ticks, bool forSale) => Fresh.Run(() =>
    {
        var row = new HouseUpgradePanel
        {
            upgradeArray = Five(),
            upgradeTickArray = Five(),
            upgradesCompleteImage = new(),
            buyCostImage = new(),
            buyCostText = new(),
            buyUpgradeButton = new(),
        };
        row.SetPanel([.. Enumerable.Repeat(Icons.House, 6)]);
        row.SetComplete(bought, 250, Icons.Coin);
        Assert.Equal(ticks, row.upgradeTickArray.Count(tick => tick.Active));
        Assert.Equal(ticks, row.upgradeArray.Count(image => image.Colour == Colour.White));
        Assert.Equal((forSale, !forSale), (row.buyUpgradeButton.Active, row.upgradesCompleteImage.Active));

        static Image[] Five() => [new(), new(), new(), new(), new()];
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0.2)]
    [InlineData(27, 1)]
    public void TheOlderWordPanelScrollsToToday(int days, float scroll) => Fresh.Run(() =>
    {
        using Player player = Launch(() => Profiles.Streak(days, word: "Frog", letters: 2));
        Canvas canvas = Scenes.Add(new Canvas());
        DailyTaskPanel panel = canvas.Attach(new DailyTaskPanel
        {
            TimeRemainingLabel = new(),
            LettersLabel = new(),
            wordBack = new(),
            lettersHold = new(),
            tommorow = new(),
            scrollView = canvas.Add(new ScrollView { Horizontal = true, Content = new Widget { Width = 2575 } }),
            Days = Thirty(() => new DailyTaskPanel.RewardTab { ParentObject = new(), TabDayLabel = new() }),
            DayTabs = Thirty(() => new DailyTaskPanel.DayTab
            {
                greenTick = new() { Active = false },
                back = new(),
                coin = new(),
                dayText = new(),
                prizeText = new(),
            }),
        });
        panel.UpdateLetters();
        player.LeaveFor(June(10, 16.9).AddSeconds(50.5) - Clock.Now);
        Assert.Equal(
            ("FROG", "FR", "07:05:09"), (panel.wordBack.Text, panel.LettersLabel.Text, panel.TimeRemainingLabel.Text));
        Assert.Equal(scroll, panel.scrollView.Scroll, 0.001f);
        Assert.Equal(("TODAY", "DAY 30"), (panel.Days[days].TabDayLabel!.Text, panel.Days[^1].TabDayLabel!.Text));
        Assert.Equal(days, panel.DayTabs.Count(tab => tab.greenTick.Active));

        static T[] Thirty<T>(Func<T> make) => [.. Enumerable.Range(0, 30).Select(_ => make())];
    });

    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 2, 2)]
    public void ACompletedMissionsStarFliesIntoTheRank(bool complete, int starsBefore, int rankAfter) => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        player.FinishRun(coins: 0, score: 0);
        var stage = new MenuStage();
        MissionCompleteMenu menu = MissionCompleteScreen.Build(stage);
        Scenes.Add(stage.Canvas);
        Mission[] missions = Mission.MissionList;
        (menu.currentMissionA, menu.currentMissionB, menu.currentMissionC) = (missions[0], missions[1], missions[2]);
        Mission.StarsInRank = starsBefore;
        Array.ForEach(missions[..3], mission => mission.m_Progress = 0);
        missions[1].m_Progress = complete ? missions[1].Goal : 0;
        Menus.PushMenu(menu);
        if (complete)
        {
            // The row may begin to slide away just before its star lands.
            MissionCompleteMenu.MissionTabObject row = menu.MissionTabs[1];
            Vector3 Star() => row.Stars[0].Position - Vector3.UnitX * row.ParentObject.Position.X;
            player.WaitUntil(() => Vector3.Distance(Star(), menu.Rank.Stars[starsBefore].Position) < 1, patience: 2);
        }

        player.WaitUntil(() => Menus.TopMenu is MenuDeath);
        Assert.Equal([false, complete, false], menu.MissionTabs.Select(tab => tab.Complete!.Active));
        Assert.Equal((rankAfter, 1), (Mission.CurrentRank, Menus.Stack.Count(other => other is MenuDeath)));
    });
}

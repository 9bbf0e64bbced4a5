using static Tumbleway.Tests.Almanac;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class DailyWordTests
{
    private static (int Elapsed, int Done) Streak => (Word.GetCurrentDayIntoStreak(), Word.GetDaysCompleted());

    [Fact]
    public void LettersComeUpTheTrackInOrderAndFacingTheRunner() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(10), prepare: () => Profiles.Streak(days: 5, word: "Cat"));
        int headStarts = SaveData.SuperBoost;
        player.StartRun();
        var seen = new List<string>();
        new Autopilot(player).PlayUntil(patience: 200, condition: () =>
        {
            if (DailyTaskManager.LetterObject?.gameObject is { } letter)
            {
                seen.Add(letter.Find<LetterMaterial>()!.letterMat.Texture!.Name);
                Assert.True(letter.Find("Print")!.Position.Z < letter.Position.Z);
            }

            return !DailyTaskManager.WordAvailable;
        });
        Assert.Equal(["Letters/C", "Letters/a", "Letters/t"], seen.Distinct());
        Assert.Equal(((5, 6), headStarts + 1, false), (Streak, SaveData.SuperBoost, Word.LetterCanSpawn()));
    });

    [Fact]
    public void EachDayPaysOnceAcrossRestartsAndMidnight()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(10), folder);
            player.SpellWord();
            Assert.Equal((300, true), (SaveData.Coins, SaveData.DailyWordCompleted));
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(10, 23.995), folder);
            Assert.Equal(
                (300, false, true), (SaveData.Coins, DailyTaskManager.WordAvailable, SaveData.DailyWordCompleted));
            player.Wait(30);
            Assert.Equal(((1, 1), false), (Streak, SaveData.DailyWordCompleted));
            player.SpellWord();
        });
        string begun = Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(12, 8), folder);
            Assert.Equal((650, (2, 2), false), (SaveData.Coins, Streak, SaveData.DailyWordCompleted));
            Word.AwardLetter();
            Word.Save();
            return Word.GetCurrentProgress();
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(12, 20), folder);
            Assert.Equal((1, begun), (begun.Length, Word.GetCurrentProgress()));
            player.SpellWord();
            Assert.Equal(1050, SaveData.Coins);
        });
    }

    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(4, 1, 4, true)]
    [InlineData(4, 13, 4, true)]
    [InlineData(4, 14, 0, false)]
    [InlineData(28, 0, 28, false)]
    [InlineData(29, 0, 0, false)]
    public void AStreakIsKeptOfferedOrLost(int days, int missed, int kept, bool offered) => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(10), prepare: () => Profiles.Streak(days, missed));
        Assert.Equal((kept, offered), (Word.GetDaysCompleted(), Word.saveStreakPanel.ActiveInScene));
    });

    [Fact]
    public void OnlyAFinishedVideoSavesTheStreakAndTheSaveOutlivesARestart()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(10), folder, () => Profiles.Streak(days: 4, missed: 3));
            player.WaitForVideo();
            player.Tap(Word.watchVideoButton);
            player.CloseAdvert();
            Assert.True(Player.Shows("No videos currently available, sorry"));
            player.Tap("OK");
            Assert.Equal((7, 4), Streak);
            player.WaitForVideo();
            player.Tap(Word.watchVideoButton);
            player.WatchVideo();
            Assert.Equal(((4, 4), false), (Streak, Word.saveStreakPanel.Active));
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(10, 12), folder);
            Assert.Equal(((4, 4), false), (Streak, Word.saveStreakPanel.Active));
            player.SleepFor(days: 1);
            player.Tap(Word.closeSavePanelButton);
            Assert.Equal((0, 0), Streak);

            // The offer is made once in a launch.
            player.SpellWord();
            player.SleepFor(days: 2);
            Assert.Equal(((0, 0), false), (Streak, Word.saveStreakPanel.Active));
        });
    }

    [Fact]
    public void AnOfferThatFallsDueInARunWaitsForItsEnd() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(10, 23.9), prepare: () => Profiles.Streak(days: 4));
        player.StartRun();
        player.Calendar.Advance(new TimeSpan(1, 0, 11));
        player.Swipe(Vector2.UnitY);
        Assert.Equal(((5, 4), false), (Streak, Word.saveStreakPanel.Active));
        player.FinishRun(coins: 0, score: 0);
        Assert.Equal(((5, 4), true), (Streak, Word.saveStreakPanel.Active));
    });

    [Fact]
    public void AWholeStreakPaysWhatItsCardsShowAndThenStartsAfresh() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(June(1));
        DailyTaskPanel2 panel = Menus.menuMissions.dailyTaskPanel;
        DailyTaskPanel2.DayTab[] tabs = [panel.tab1, panel.tab2, panel.tab3, panel.tab4, panel.tab30];
        Menus.DisplayMissionsMenu();
        for (int day = 1; day <= 29; day++)
        {
            panel.UpdateTabs();
            DailyTaskPanel2.DayTab today = tabs.Single(tab => tab.dayText.Text == "Today");
            Assert.Equal(Colour.White, today.back.Colour);
            Assert.Equal(tabs.TakeWhile(tab => tab != today), tabs.Where(tab => tab.completeImage.Active));
            Dictionary<Texture, int> promised = Purse();
            foreach ((Image picture, Label amount) in new[]
            {
                (today.reward1Image, today.reward1Amount), (today.reward2Image, today.reward2Amount),
                (today.reward3Image, today.reward3Amount),
            }.Where(prize => prize.Item1.Active))
            {
                promised[picture.Texture!] += int.Parse(amount.Text);
            }

            player.SpellWord();
            panel.UpdateTabs();
            Assert.Equal(promised, Purse());
            Assert.True(tabs.Single(tab => tab.dayText.Text == "Today").completeImage.Active);
            player.LeaveFor(new TimeSpan(1, 0, 0, 11));
        }

        panel.UpdateTabs();
        Assert.Equal(["Today", "Day 2", "Day 3", "Day 4", "Day 30"], tabs.Select(tab => tab.dayText.Text));
        Assert.DoesNotContain(tabs, tab => tab.completeImage.Active);
        Assert.Equal(
            (19_650, 5 + 10, 2 + 8, 5 + 22), (SaveData.Coins, SaveData.Gems, SaveData.SuperBoost, SaveData.Helmet));

        Dictionary<Texture, int> Purse() => new()
        {
            [panel.coinSprite] = SaveData.Coins,
            [panel.gemSprite] = SaveData.Gems,
            [panel.headstartSprite] = SaveData.SuperBoost,
            [panel.shieldSprite] = SaveData.Helmet,
        };
    });
}

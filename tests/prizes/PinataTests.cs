/*
 * Takes free, regular and premium pinatas from the pinata menu through the card game to the
 * payment. Visit launches a game and opens the menu, then a test smashes the pinata, turns the
 * cards and compares Purse.Now with OnCards, the sum of the captions. Regular and free pinatas
 * also depend on the clock, which LeaveFor moves on by hours. Pinatas and Game stand for the two
 * menus involved, and the trophy cabinet is reached when a card holds a trophy.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class PinataTests
{
    private static MenuPinata Pinatas => Menus.menuPinata;

    private static MenuPinataMinigame Game => Menus.menuPinataMiniGame;

    /// <summary>
    /// Worked out anew at each use. Doubling changes the captions, so a test that needs the single
    /// amount has to keep it beforehand.
    /// </summary>
    private static Purse OnCards => Purse.Read(Game.cardViews.Select(card => card.text.Text));

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheFirstPinataOpensTheWholeHomeScreenHoweverLongThePlayerDawdles(int hoursAway) => Fresh.Run(() =>
    {
        using Player player = Launch(() =>
            SaveData.CompletedPinataTutorial = SaveData.CompletedPinataTutorialHalf = false);
        player.StartRun();
        player.Crash();
        SaveData.Pinatas = 1;
        player.Tap(player.FinishRun(0, 0).pinataButton);
        player.WaitUntil(() => Pinatas.pinTutImage.Active);
        player.Press(Key.Escape);
        // Escape must not lead out of the tutorial, which leaves the open button as the only one
        // in reach.
        Assert.Equal([Pinatas.regOpenButton], Player.ButtonsInReach());

        player.Tap(Pinatas.regOpenButton);
        player.LeaveFor(TimeSpan.FromHours(hoursAway));
        if (hoursAway > 0)
        {
            // After hours away the open button is back and has to be tapped again before the free
            // button can be used.
            player.Tap(Pinatas.regOpenButton);
        }

        Purse before = Purse.Now;
        player.Tap(Pinatas.regPinataFreeButton);
        // The number returned depends on the kind of pinata: 4 for a regular one, 2 for a free one
        // and 6 for a premium one.
        Assert.Equal(4, player.SmashPinata());
        player.Press(Key.Escape);
        Assert.False(Menus.topBar.closeButton.Active);
        player.Tap(player.TurnCards().openCardsButton);
        // The dice are not loaded, so the exact sum shows that the first pinata pays a fixed
        // prize.
        Assert.Equal((before + new Purse(1000, 5, 3), 0), (Purse.Now, SaveData.Pinatas));

        player.Tap(Menus.topBar.closeButton);
        Assert.True(player.WaitFor<MenuMain2>().shopButton.Active);
    });

    [Fact]
    public void QuittingDuringTheFirstCardGameDoesNotStrandThePlayer() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.CompletedPinataTutorial = false);
        // Only one of the two tutorial flags is cleared, which stands for a player who quit part
        // of the way through.
        Assert.True(Menus.menuMain2.playButton.Active);
    });

    [Fact]
    public void AFreePinataPaysWhatItShowsTwiceAfterAVideoAndThenMakesThePlayerWait() => Fresh.Run(() =>
    {
        // A count left over from a more generous allowance.
        using Player player = Visit(() => SaveData.FreePinataAmountBeforeTimer = 5);
        Purse before = Purse.Now;
        player.WatchVideoFor(Pinatas.freePinataButton);
        Assert.Equal(2, player.SmashPinata());
        player.TurnCards();
        Purse single = OnCards;
        // The prize is paid as soon as the cards are turned, before any button is pressed.
        Assert.Equal(before + single, Purse.Now);

        player.WaitForVideo();
        player.Tap(Game.doubleUpButton);
        player.CloseAdvert();
        Assert.True(Player.Shows("No ads currently available.Go Online!"));
        player.Press(Key.Escape);
        player.WatchVideoFor(Game.doubleUpButton);
        // The captions now show twice the amount, and the purse has gained exactly that since the
        // start, so the first payment is not made again on top.
        Assert.Equal((single + single, before + OnCards, false), (OnCards, Purse.Now, Game.doubleUpButton.Active));

        player.Tap(Game.closeButton);
        // The wait of six hours has just begun. The seconds are left out because they depend on
        // how long the taps took.
        Assert.StartsWith("05:59:", Pinatas.freePinataCountdown.Text);
        Assert.False(Pinatas.freePinataButton.Active);
        player.LeaveFor(TimeSpan.FromHours(6));
        Assert.True(Pinatas.freePinataButton.Active);
    });

    [Fact]
    public void TheRegularWaitSurvivesARestartAndGetsCheaperToSkip()
    {
        // Shared by both runs, so that the wait begun in the first goes on in the second.
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = Visit(() => SaveData.Coins = 999, new() { DataFolder = folder.Path });
            // The pinata costs 1000 coins. One coin short, the game offers a video instead of
            // selling.
            player.Tap(Pinatas.regBuyPinataButton);
            Assert.True(Player.Shows("Watch a video to earn 1000 coins?"));
            player.Press(Key.Escape);
            SaveData.Coins++;
            player.Tap(Pinatas.regBuyPinataButton);
            player.Tap(Pinatas.regOpenButton);
            player.Tap(Pinatas.s_regOpenNowGemsButton);
            Assert.True(Player.Shows("Watch a video to earn 1 gem?"));
            // The full price to skip the wait is 6 gems and the player has 5, so nothing is taken.
            Assert.Equal((0, 5, "6"), (SaveData.Coins, SaveData.Gems, Pinatas.s_regBuyNowCost.Text));
        });

        Fresh.Run(() =>
        {
            using Player player =
                Visit(setup: new() { DataFolder = folder.Path, Date = new Setup().Date.AddMinutes(35) });
            // The price falls by one gem each half hour. It is read at 35, 65, 95 and 125 minutes,
            // and the five spare minutes keep the readings clear of the steps.
            foreach (string price in (string[])["5", "4", "3", "2"])
            {
                Assert.Equal(price, Pinatas.s_regBuyNowCost.Text);
                player.LeaveFor(TimeSpan.FromMinutes(30));
            }

            player.Tap(Pinatas.s_regOpenNowGemsButton);
            player.WaitFor<MenuPinataMinigame>();
            // The last absence brings the wait to 155 minutes and the price to 1 gem, so 5 become
            // 4. An empty start marks that no wait is running.
            Assert.Equal((4, 0, ""), (SaveData.Gems, SaveData.Pinatas, SaveData.RegularPinataStart));
        });
    }

    [Fact]
    public void AVideoSkipsTheWaitOnceInNineHoursAndWaitingOpensItForNothing() => Fresh.Run(() =>
    {
        using Player player = Visit(() =>
            (SaveData.Pinatas, SaveData.RegularPinataSkipWaitStart, SaveData.RegularPinataStart) = (5, "junk", "junk"));
        Assert.Equal("Max", Pinatas.pinataAmount.Text);
        player.Tap(Pinatas.regOpenButton);
        player.WatchVideoFor(Pinatas.d_regOpenNowVideoButton);
        player.SmashPinata();
        player.Tap(player.TurnCards().closeButton);

        player.Tap(Pinatas.regOpenButton);
        player.Step();
        // The one video skip has been used, so only gems can shorten this wait.
        Assert.Equal((true, false), (Pinatas.s_regOpenNowGemsButton.Active, Pinatas.d_regOpenNowVideoButton.Active));
        player.LeaveFor(TimeSpan.FromHours(3));
        // Read after the first pinata has paid, so its prize does not disturb the comparison.
        int gems = SaveData.Gems;
        player.Tap(Pinatas.regOpenButton);
        player.WaitFor<MenuPinataMinigame>();
        // Two of the five pinatas are used, and the second one cost no gems because its three
        // hours had passed.
        Assert.Equal((3, gems), (SaveData.Pinatas, SaveData.Gems));
        // Hours go on past 24, where a plain TimeSpan would print 2.01:30:00.
        Assert.Equal("49:30:00", MenuPinata.TimeUntilCanOpen(Clock.Now, 49, 30).ToString());
    });

    [Fact]
    public void TheBadgeGoesOnceItIsIgnoredUntilAPinataIsFound() => Fresh.Run(() =>
    {
        using Player player = Visit();
        player.Tap(Pinatas.tooltipButton);
        player.Press(Key.Escape);
        // Using a button in the pinata menu does not count as ignoring it, so the badge stays. The
        // next visit goes in and straight out again, which takes it away.
        Assert.True(Menus.menuMain2.pinataExclamationMark.Active);
        player.Tap(Menus.menuMain2.pinataButton);
        player.Press(Key.Escape);
        Assert.False(Menus.menuMain2.pinataExclamationMark.Active);
        TempData.PinataCollectedLastRun = true;
        // The two calls run from left to right. The first uses up the news of the find, so the
        // second answers no.
        Assert.Equal((true, false), (Pinatas.ShowExclamationMark(), Pinatas.ShowExclamationMark()));
    });

    [Fact]
    public void PremiumPinatasPayWhatTheyShowAndATrophyLeadsToTheCabinet() => Fresh.Run(() =>
    {
        using Player player = Visit(() => (SaveData.Gems, SaveData.TrophiesCollected) = (2000, "1,1,1,1,1,1,0,1"));
        // Closing the cards leads back to the pinata menu until one of them holds the trophy. The
        // gems pay for at least 100 tries at 20 each, with a chance of one in five.
        while (Menus.TopMenu == Pinatas)
        {
            Purse before = Purse.Now;
            player.Tap(Pinatas.premiumPinataButton);
            Assert.Equal(6, player.SmashPinata());
            Assert.False(player.TurnCards().doubleUpButton.Active);
            Assert.Equal(before + new Purse(Gems: -20) + OnCards, Purse.Now);
            player.Tap(Game.closeButton);
        }

        Assert.Equal("Trophy 7", Game.cardViews[0].text.Text);
        MenuTrophies cabinet = player.WaitFor<MenuTrophies>();
        player.Tap(cabinet.trophyButtons[15]);
        // A trophy not yet won keeps its name hidden.
        Assert.Equal("?????", cabinet.trophyDescName.Text);
        player.Tap(cabinet.trophyButtons[2]);
        player.Tap(cabinet.trophyButtons[6]);
        player.Wait(0.5f);
        // Two trophies are tapped in a row, and the description must be that of the second. Its
        // date is written with the day first.
        Assert.Equal(
            "Coin Purse Date Acquired: 10/6/2026", $"{cabinet.trophyDescName.Text} {cabinet.trophyDescDate.Text}");
        // With the first eight owned, the next trophy must come from the following four.
        Assert.InRange(cabinet.TrophyToWin(), 8, 11);

        player.Tap(cabinet.closeButton);
        // The close button has only put the description away, since this button of the cabinet is
        // still in reach. From here the cabinet must give way to the pinata menu and not stay
        // beneath it.
        player.Tap(cabinet.openPinatasButton);
        Assert.Equal("MenuPinata MenuMain2", Stack);
    });

    /// <summary>
    /// A flag that cannot be read becomes 0, and missing ones are filled in up to 16. Dates end up
    /// with the day first: in the second row the 25 cannot be a month, so the whole list is taken
    /// as month first and 3/7 turns into 7/3. A date that is unreadable or missing becomes
    /// 1/1/1111.
    /// </summary>
    [Theory]
    [InlineData("1,x,1", "7/3/2024", "1,0,1,0,", "7/3/2024,1/1/1111,")]
    [InlineData("", "3/7/2024,12/25/2024,soon", "0,0,0,0,", "7/3/2024,25/12/2024,1/1/1111,")]
    public void DamagedTrophyListsAreMended(string flags, string dates, string newFlags, string newDates) =>
        Fresh.Run(() =>
        {
            using Player player =
                Launch(() => (SaveData.TrophiesCollected, SaveData.TrophiesCollectedDate) = (flags, dates));
            Assert.StartsWith(newFlags, SaveData.TrophiesCollected);
            Assert.StartsWith(newDates, SaveData.TrophiesCollectedDate);
            Assert.Equal(16, SaveData.TrophiesCollected.Split(',').Length);
        });

    [Fact]
    public void TheCardsWaitForTheRatingPrompt() => Fresh.Run(() =>
    {
        using Player player = Visit(() => SaveData.Gems = 20);
        SaveData.TimeUntilRateMe = 420;
        player.Tap(Pinatas.premiumPinataButton);
        player.SmashPinata();
        player.Tap(player.TurnCards().openCardsButton);
        player.Tap("One to four stars");
        // The first answer opens a second question, and until that is answered the cards stay and
        // cannot be closed.
        Assert.Equal((Game, false), (Menus.TopMenu, Game.closeButton.Active));
        player.Tap("Not now");
        player.Tap(Game.closeButton);
        // The next screen is left open because it depends on the cards: a trophy leads to the
        // cabinet, other prizes to the pinata menu.
        Assert.NotEqual(Game, Menus.TopMenu);
    });

    /// <summary>
    /// The caller disposes the player. The prepare action goes to Launch, so the pinata menu opens
    /// with its values already in place.
    /// </summary>
    private static Player Visit(Action? prepare = null, Setup? setup = null)
    {
        Player player = Launch(prepare, setup);
        player.Tap(Menus.menuMain2.pinataButton);
        player.WaitFor<MenuPinata>();
        return player;
    }
}

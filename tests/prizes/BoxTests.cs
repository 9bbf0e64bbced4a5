/*
 * Opens gift and mega boxes and compares what they show with what they pay. OpenGifts starts a
 * game with boxes waiting and goes to the box menu, and OpenHolding loads the dice so that a gift
 * box holds a chosen prize. A Purse is a snapshot of what the player owns: Purse.Now takes one,
 * Purse.Read makes one out of prize lines, and adding them gives the sum to expect. Stored data
 * outlives a game only if both launches are given the same folder.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class BoxTests
{
    [Fact]
    public void StackedBoxesEachPayWhatTheyShowHoweverFastThePlayerTaps()
    {
        // Created outside both runs, because the second has to find the data that the first one
        // stored.
        using var folder = new TempFolder();
        string saved = Fresh.Run(() =>
        {
            using Player player = OpenGifts(gifts: 3, megas: 2, new() { DataFolder = folder.Path });
            Purse expected = Purse.Now;
            for (int i = 0; i < 5; i++)
            {
                // Leaving at once, and then tapping on, must not throw the next box away.
                BoxParts box = player.OpenBox();
                // Adds up what the boxes showed, so a box that pays wrongly fails at once and not
                // only in the final sum.
                expected += Purse.Read(box.prizeDescription.Text.Split('\n'));
                Assert.Equal(expected, Purse.Now);
                // More than one child would mean that a prize of the box before is still in the
                // holder.
                Assert.All(box.rewardHolders, holder => Assert.Single(holder.Children));
                player.Press(Key.Escape);
                player.Tap(box.closeButton);
                player.Wait(0.55f);
                Assert.False(Player.Shows("Tap to continue"));
                Assert.NotEqual("Open", box.boxAnim.State);
            }

            Assert.Equal(
                ("MenuMain2", 3, 2), (Stack, SaveData.TotalGiftBoxesOpened, SaveData.TotalMegaGiftBoxesOpened));
            Assert.True(Menus.canUseBackButton);
            // Handed over as text, so that the second run can compare its own purse with it.
            return $"{expected}";
        });

        Fresh.Run(() =>
        {
            using Player player = Launch(setup: new() { DataFolder = folder.Path });
            // The prizes must have been saved, and so must the fact that no boxes are left to
            // open.
            Assert.Equal((saved, false), ($"{Purse.Now}", Menus.menuMain2.unopenedGiftBoxButton.Active));
        });
    }

    /// <summary>
    /// The ninth is a Tuesday and the tenth is not. On Tuesday 5 shields pay 10 and the video pays
    /// 10 more, 20 in all, while the doubled line still reads 10. Gems get no Tuesday bonus, so 1
    /// becomes 2 as on other days.
    /// </summary>
    [Theory]
    [InlineData(10, "5 Shields", "5 Shields", "10 Shields", "10 Shields")]
    [InlineData(9, "5 Shields", "10 Shields", "10 Shields", "20 Shields")]
    [InlineData(9, "1 Gem", "1 Gem", "2 Gems", "2 Gems")]
    public void AVideoDoublesAGiftAndTuesdayTheNinthDoublesShieldsAgain(
        int day, string prize, string paid, string doubledLine, string paidInAll) => Fresh.Run(() =>
    {
        using Player player = OpenGifts(gifts: 1, megas: 0, new() { Date = new(2026, 6, day, 10, 0, 0) });
        Purse before = Purse.Now;
        BoxParts box = OpenHolding(player, prize);
        // A payment that differs from the prize line marks the rows in which the Tuesday text must
        // show.
        Assert.Equal((before + Purse.Read(paid), paid != prize), (Purse.Now, Player.Shows("Tuesday bonus: x2!")));
        player.WatchVideoFor(box.doubleUpButton);
        Assert.Equal((doubledLine, before + Purse.Read(paidInAll)), (box.doublePrizeDescription.Text, Purse.Now));
        Assert.False(box.doubleUpButton.Active);
        // Once the prize is out, the same button leaves the box, and with none waiting that leads
        // back to the main menu.
        player.Tap(box.tapToOpenButton);
        Assert.Equal("MenuMain2", Stack);
    });

    [Theory]
    [InlineData(10, 2)]
    [InlineData(9, 3)]
    public void AVideoPaysAMegaBoxAgainAndTwiceOnTuesday(int day, int times) => Fresh.Run(() =>
    {
        using Player player = OpenGifts(gifts: 0, megas: 1, new() { Date = new(2026, 6, day, 10, 0, 0) });
        Purse before = Purse.Now;
        BoxParts box = player.OpenBox();
        player.WatchVideoFor(box.doubleUpButton);
        // A mega box lists several prizes. Its lines are repeated two or three times and added up,
        // which gives the whole payment including the video's share.
        IEnumerable<string> lines =
            Enumerable.Repeat(box.prizeDescription.Text, times).SelectMany(all => all.Split('\n'));
        Assert.Equal((before + Purse.Read(lines), times == 3), (Purse.Now, Player.Shows("Tuesday: x3 in all!")));
    });

    [Fact]
    public void AFailedVideoLeavesWithThePrizeAndAJackpotNamesItself() => Fresh.Run(() =>
    {
        using Player player = OpenGifts(gifts: 2, megas: 0);
        BoxParts box = OpenHolding(player, "750 Coins");
        player.WaitForVideo();
        player.Tap(box.doubleUpButton);
        player.CloseAdvert();
        Assert.True(Player.Shows("No videos currently available, sorry"));
        player.Press(Key.Escape);

        OpenHolding(player, "100000 Coins");
        // 750 + 100,000: the video that was broken off added nothing. The jackpot cannot be
        // doubled, so its button is off.
        Assert.Equal((100_750, false, true), (SaveData.Coins, box.doubleUpButton.Active, Player.Shows("JACKPOT!")));
    });

    [Fact]
    public void TheStallStillSellsAfterNoAndChargesOnce() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 749);
        // The box costs 750 coins, so 749 brings up a message instead of a sale.
        Menus.DisplayPrizeMenu();
        Button buy = Menus.menuPrizes.buyButton;
        player.Tap(buy);
        player.WaitUntil(QZMsgBox.IsShowingDialog);
        player.Press(Key.Escape);
        SaveData.Coins = 1500;
        player.Tap(buy);
        // Taps the same spot again at once. The 1500 coins would pay for two boxes, so a second
        // charge would leave 0 instead of 750.
        player.Tap(buy.TouchPoint()!.Value);
        player.WaitFor<MenuGiftBox>();
        Assert.Equal(750, SaveData.Coins);

        // Makes the rating prompt come up over the opened box.
        SaveData.TimeUntilRateMe = 420;
        BoxParts box = Menus.menuGiftBox.parts;
        player.Tap(box.tapToOpenButton);
        player.Tap("One to four stars");
        // The first answer leads to a further question, and the box cannot be closed until that is
        // answered as well.
        Assert.False(box.closeButton.Active);
        player.Tap("Not now");
        player.Tap(box.closeButton);
        Assert.Equal("MenuPrizes MenuMain2", Stack);
    });

    /// <summary>
    /// The caller has to dispose the returned player. Without a setup, Launch uses its own
    /// defaults.
    /// </summary>
    private static Player OpenGifts(int gifts, int megas, Setup? setup = null)
    {
        Player player = Launch(() => (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (gifts, megas), setup);
        player.Tap(Menus.menuMain2.unopenedGiftBoxButton);
        player.WaitFor<BoxMenu>();
        return player;
    }

    /// <summary>Loads the dice so that the gift box holds a certain prize, and opens it.</summary>
    private static BoxParts OpenHolding(Player player, string prize)
    {
        // Tries seeds from 0 upwards until the first draw gives the prize. That draw uses up
        // rolls, so the seed found is set once more for the real box.
        Dice.Seed(Enumerable.Range(0, int.MaxValue).First(seed =>
        {
            Dice.Seed(seed);
            return BoxPrize.Draw(BoxPrize.GiftBox).Line == prize;
        }));
        BoxParts box = player.OpenBox();
        // Fails if something else rolled the dice between the seeding and the opening.
        Assert.Equal(prize, box.prizeDescription.Text);
        return box;
    }
}

/*
 * Plays seven launches in a row on one data folder, each in its own Fresh.Run and at a later hour.
 * Visit starts the player, compares Belongings with the string the launch before returned, plays
 * one chapter and returns the new string. The chapters must keep their order, as each builds on
 * the last: the pinata comes before the shop can be tapped, and coins from the runs pay for the
 * purchases. RunUntil, EndRun and OpenBox bring the player from a run back to the menus.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

/// <summary>A player's first two days, from an empty data folder and by touches alone. Nothing is set up.</summary>
public class JourneyTests
{
    private const int Rabbit = 1;

    /// <summary>
    /// The hours added to this decide the day of a visit: 2 more is 11:00 the same morning, 27 more
    /// is noon on Saturday.
    /// </summary>
    private static readonly DateTime Friday = new(2026, 6, 12, 9, 0, 0);

    /// <summary>What the player would miss, were it lost between two launches.</summary>
    private static string Belongings => string.Join(
        ' ', SaveData.Age, SaveData.Coins, SaveData.Gems, SaveData.Helmet, SaveData.SuperBoost, SaveData.Pinatas,
        SaveData.BestScore, SaveData.Magnet, SaveData.CurrentCharacter, PetSale.Pet(Rabbit).Unlocked,
        Mission.CurrentRank, Mission.CurrentMissionA, DailyTaskManager.StoredDay);

    [Fact]
    public void ANewPlayerEarnsEverythingAndKeepsItFromLaunchToLaunch()
    {
        using var folder = new TempFolder();
        string kept = "";
        kept = Fresh.Run(() => Visit(folder, Friday, kept, SignUpAndLearn));
        kept = Fresh.Run(() => Visit(folder, Friday.AddHours(1), kept, OpenFirstPinata));
        kept = Fresh.Run(() => Visit(folder, Friday.AddHours(2), kept, FinishFirstMissions));
        kept = Fresh.Run(() => Visit(folder, Friday.AddHours(27), kept, ComeBackForTheNextWord));
        kept = Fresh.Run(() => Visit(folder, Friday.AddHours(28), kept, GoShopping));
        kept = Fresh.Run(() => Visit(folder, Friday.AddHours(29), kept, TryOnesLuck));
        // The result is dropped here: this launch checks what TryOnesLuck left behind and that a
        // run still starts.
        Fresh.Run(() => Visit(folder, Friday.AddHours(30), kept, player => player.StartRun()));
    }

    private static string Visit(TempFolder folder, DateTime date, string kept, Action<Player> play)
    {
        using var player = new Player(
            new() { DataFolder = folder.Path, Scene = Catalogue.FirstScene, PastAgeGate = false, Date = date });
        // The first launch has nothing to compare. On later ones a menu must be up before
        // Belongings is read, and the check has to come before play changes anything.
        if (kept != "")
        {
            player.WaitFor<IMenu>();
            Assert.Equal(kept, Belongings);
        }

        play(player);
        Assert.Equal(0, player.Errors);
        // Evaluated before the using disposes the player, so this is the state in memory at the
        // end of play, which the next launch must find again from the folder.
        return Belongings;
    }

    private static void SignUpAndLearn(Player player)
    {
        player.WaitUntil(() => Scenes.Find<MenuAge>() is { Panel.Active: true });
        MenuAge gate = Scenes.Find<MenuAge>()!;
        player.Tap(gate.rightArrowButtons[gate.IndexArrowButton]);
        player.Tap(gate.okButton);
        player.Tap(player.WaitFor<ConsentForm>().yesButton);
        player.StartRun();
        Assert.Equal((16, true), (SaveData.Age, PluginInterface.GDPRConsent.ShowPersonalisedAds));

        Assert.True(new Autopilot(player).PlayUntil(() => SaveData.CompletedTutorial));
        // The free rescue carries the run on, so EndRun has to crash it a second time.
        player.Tap(player.Crash().ButtonSaveMeFree);
        EndRun(player);
        Assert.True(SaveData.Coins > 0);
    }

    private static void OpenFirstPinata(Player player)
    {
        // The shop is out of reach until the first pinata is smashed; the last line of this method
        // waits for the same button to answer.
        Assert.False(Player.CanTap(Menus.menuMain2.shopButton));
        player.StartRun();
        player.WaitUntil(() => SaveData.Pinatas > 0);
        player.Tap(EndRun(player).pinataButton);
        player.Tap(Menus.menuPinata.regOpenButton);
        player.Tap(Menus.menuPinata.regPinataFreeButton);
        player.SmashPinata();
        player.Tap(player.TurnCards().closeButton);
        player.Tap(player.WaitFor<MenuPinata>().topBar.closeButton);
        player.WaitUntil(() => Player.CanTap(Menus.menuMain2.shopButton));
    }

    // The first set asks for coins, distance and the daily word.
    private static void FinishFirstMissions(Player player)
    {
        RunUntil(player, () => Mission.CurrentRank == 2);
        // The first day's word is used up within this run, so a word on offer at the next visit
        // can only be a new one.
        Assert.Equal((1, false), (DailyTaskManager.StoredDay, DailyTaskManager.WordAvailable));
        Assert.Equal("x2", Menus.menuMain2.multiplierText.Text);
    }

    private static void ComeBackForTheNextWord(Player player)
    {
        // Read before the welcome is claimed. This visit comes 25 hours after the last one, for
        // which 300 coins are paid.
        int coins = SaveData.Coins;
        player.WaitFor<MenuDailyEvent>();
        player.Tap("Close");
        player.Tap(Menus.menuMain2.claimBribeButton);
        Assert.Equal((coins + 300, true), (SaveData.Coins, DailyTaskManager.WordAvailable));

        // Coins of the run under way are counted apart from the saved ones, hence the sum. Over
        // 4000 covers the 2750 spent in GoShopping and leaves more than 1250 for the box bought
        // after it.
        RunUntil(player, () => !DailyTaskManager.WordAvailable && SaveData.Coins + TempData.CoinsCollectedOnRun > 4000);
        Assert.Equal(2, DailyTaskManager.StoredDay);
    }

    private static void GoShopping(Player player)
    {
        int coins = SaveData.Coins;
        player.Tap(Menus.menuMain2.shopButton);
        player.ScrollAndTap(player.WaitFor<MenuShop>().powerUp1.buyBtn);
        player.Tap(Menus.menuShop.backButton);
        player.WaitFor<MenuMain2>();
        player.Tap(player.LookAtPet(Rabbit).selectCharButton);
        Assert.Equal((coins - 250 - 2500, 1, Rabbit), (SaveData.Coins, SaveData.Magnet, SaveData.CurrentCharacter));
    }

    private static void TryOnesLuck(Player player)
    {
        int opened = SaveData.TotalGiftBoxesOpened;
        player.Tap(Menus.menuMain2.shopButton);
        player.ScrollAndTap(player.WaitFor<MenuShop>().prizeBuyButton);
        OpenBox(player);
        Assert.Equal(opened + 1, SaveData.TotalGiftBoxesOpened);
        player.Tap(Menus.menuShop.backButton);

        // Taken after the box is bought and opened, so that a difference can come only from the
        // wheel.
        Purse before = Purse.Now;
        player.Tap(player.WaitFor<MenuMain2>().prizeWheelButton);
        MenuWheelSpin wheel = player.WaitFor<MenuWheelSpin>();
        player.WatchVideoFor(wheel.spinButton);
        player.Tap(wheel.spinWheelButton);
        player.WaitUntil(() => wheel.prizeWheel.moneyPopUp.Owner.Active);
        Assert.NotEqual(before, Purse.Now);
    }

    /// <summary>Plays one good run from the home screen, and goes back there.</summary>
    private static void RunUntil(Player player, Func<bool> goal)
    {
        player.StartRun();
        Assert.True(new Autopilot(player).PlayUntil(goal, patience: 900));
        EndRun(player);
        // The pop-up does not follow each run. FindAll can also return buttons that are not
        // showing, so the first active one is tapped, before the top bar's cross.
        if (Menus.menuUpgradePopUp.IsPanelShowing())
        {
            player.Tap(Menus.menuUpgradePopUp.Panel.FindAll<CloseButton>().First(button => button.ActiveInScene));
        }

        player.Tap(Menus.topBar.closeButton);
        player.WaitFor<MenuMain2>();
    }

    private static MenuDeath EndRun(Player player)
    {
        player.Tap(player.Crash().SpeedUp);
        // Any number of boxes, even none, may come before the results. Waiting for whichever menu
        // is up tells the two apart, and each turn of the loop opens one box.
        while (player.WaitFor<IMenu>() is BoxMenu)
        {
            OpenBox(player);
        }

        return player.WaitFor<MenuDeath>();
    }

    private static void OpenBox(Player player)
    {
        BoxParts box = player.WaitFor<BoxMenu>().parts;
        // Looked up while the box is still the top menu. It is null where the menu holds no
        // rating, and the patterns below then simply fail, leaving the wait to the close button.
        Rate1? rating = Menus.TopMenu!.Owner.Find<Rate1>();
        player.Tap(box.tapToOpenButton);
        player.WaitUntil(() => box.closeButton.Active || rating is { Owner.Active: true });
        if (rating is { Owner.Active: true })
        {
            player.Tap(rating.Stars5Btn);
        }

        player.Tap(box.closeButton);
    }
}

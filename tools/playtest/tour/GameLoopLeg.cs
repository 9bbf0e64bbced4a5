/*
 * Takes a returning player through one session: the home screen and its panels, a run with a
 * bought head start, a pause, a crash and the results. Prepare writes the save data that these
 * screens depend on before Walk begins. The helpers then run in a fixed order, each leaving open
 * the screen that the next one taps.
 */
namespace Tumbleway.Playtest;

/// <summary>A returning player's home screen, run, pause and results, with the coins doubled.</summary>
public sealed class GameLoopLeg : TourLeg
{
    protected override void Prepare()
    {
        // The base goes first, so that the values below have the last word.
        base.Prepare();
        (SaveData.Coins, SaveData.Gems, SaveData.BestScore) = (12_480, 14, 128_450);
        (SaveData.SuperBoost, SaveData.UnopenedBoxes, SaveData.ExistingUser) = (0, 1, true);
        // Counted back from the game's own clock, the last visit is three days old whatever the
        // date, ahead of the welcome-back picture.
        SaveData.LastGameOpenDate = StoredDate.Write(Clock.Now.AddDays(-3));
    }

    protected override void Walk()
    {
        VisitHome();
        UseHeadStart();
        Pause();

        // Set ahead of the crash, because the offer opens there.
        SaveData.FirstDeathRevive = false;
        MenuResurrection offer = Player.Crash();
        Picture("save-me");
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (0, 0);
        Player.Tap(offer.SpeedUp);
        MenuDeath results = Player.WaitFor<MenuDeath>();
        Picture("results", after: 4);
        Player.WatchVideoFor(results.doubleScoreButton);
        Picture("results-doubled", after: 2);
    }

    private void VisitHome()
    {
        MenuMain2 home = Player.WaitFor<MenuMain2>();
        Picture("whats-new");
        Player.DragAcross(home.whatsNewPanel.Find<ScrollView>()!, -0.6f);
        Picture("whats-new-swiped");
        Player.Tap(home.closeWhatsNewButton3);
        Picture("welcome-back");
        Player.Tap(home.claimBribeButton);
        Picture("home");
        Player.Tap(home.shieldbutton);
        Picture("shields");
        Player.Tap(home.closeShieldButton);
        Player.Tap(home.tutorialButton);
        Picture("how-to-play");
        Player.Tap(Menus.menuTutorial.closeButton);
        Player.Tap(home.settingsButton);
        Player.Tap(Menus.menuSettings.sfxButton);
        Picture("options", after: 1);
        Player.Tap(Menus.topBar.closeButton);
        Player.Tap(home.playButton);
        Picture("house-wipe", after: 0.17f);
    }

    private void UseHeadStart()
    {
        MenuPlay hud = Player.WaitFor<MenuPlay>();
        Picture("run-start", after: 1);
        // Prepare left no head starts, so this tap brings up the offer; after two purchases the
        // same button starts one.
        Player.Tap(hud.SuperBoostButton);
        Picture("head-start-offer");
        Player.Tap(hud.buyBoostButton);
        Player.Tap(hud.buyBoostButton);
        Player.Tap(hud.closeBoostWindow);
        Picture("countdown", after: 0.45f);
        Player.Tap(hud.SuperBoostButton);
        Picture("head-start", after: 1.5f);

        (TempData.MagnetTimeRemaining, TempData.DoubleJumpTimeRemaining) = (9, 4);
        Menus.SendNotification("Gift Box", "You found a gift box!", notificationImage.giftBox);
        Picture("notification");
        // Outlasts the 4 given to the double jump above, but not the 9 given to the magnet.
        Player.Wait(8);
    }

    private void Pause()
    {
        Player.Tap(Menus.menuPlay.PauseButton);
        Picture("pause");
        Player.Tap(Menus.menuPause.HomeButton);
        Picture("quit-run");
        // Declining to quit keeps the run alive for the crash that Walk needs next.
        Player.Tap("No");
        Player.Tap(Menus.menuPause.ResumeButton);
    }
}

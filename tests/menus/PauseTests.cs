/*
 * Checks what may stop a run, what may start it again and what survives in between. The tests
 * reach the pause menu through Player.Pause or by leaving the game with LeaveFor, act on its
 * buttons or keys, and then read Stack, the runner's position or the saved figures.
 * Autopilot.IsRunning serves as the sign that the countdown after a resume is over.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class PauseTests
{
    [Fact]
    public void LosingTheFocusHoldsTheRunUntilTheCountdownEnds() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        player.LeaveFor(TimeSpan.FromMinutes(1));
        Vector3 held = GamePlayer.Manager.Position;
        player.Wait(1);
        player.Tap(Menus.menuPause.ResumeButton);
        player.WaitFor<MenuPlay>();
        player.Wait(2);
        // Two seconds after the play screen is back the runner has not moved, and 0.3 seconds
        // later he has, so the countdown must end between 2 and 2.3 seconds.
        Assert.Equal(held, GamePlayer.Manager.Position);
        player.Wait(0.3f);
        Assert.NotEqual(held, GamePlayer.Manager.Position);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingJustAfterACrashPutsTheOfferOffUntilTheRunResumes(bool revive) => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        GamePlayer.Manager.KillPlayer(false, null, true);
        // Short enough that the offer has not come up yet, so leaving at this point opens the
        // pause menu instead.
        player.Wait(1.5f);
        player.LeaveFor(TimeSpan.FromMinutes(1));
        // The resume button must still be within reach after five seconds, which fails if the
        // offer comes up over the pause.
        player.Wait(5);
        player.Tap(Menus.menuPause.ResumeButton);
        MenuResurrection offer = player.WaitFor<MenuResurrection>();
        // Leaving while the offer is up must not cover it with a pause menu, since its buttons are
        // tapped straight afterwards.
        player.LeaveFor(TimeSpan.FromMinutes(1));
        player.Tap(revive ? offer.ButtonSaveMe : offer.SpeedUp);
        player.LeaveFor(TimeSpan.FromMinutes(1));
        player.Wait(2);
        // The last absence pauses a revived run, but it puts nothing over the results of a
        // finished one.
        Assert.Equal(revive ? "MenuPause MenuPlay MenuMain2" : "MenuDeath MenuMain2", Stack);
    });

    [Fact]
    public void KeysThatAnswerAQuestionOrOpenTheEditorAreNotTheBackKey() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        player.Tap(player.Pause().HomeButton);
        // The home button has brought up a question. P must not resume the run behind it, and the
        // Escape that follows may close only the question, not the pause menu as well.
        player.Press(Key.P);
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.Equal(("MenuPause MenuPlay MenuMain2", false), (Stack, QZMsgBox.IsShowingDialog()));

        // With the question gone, the same key resumes the run.
        player.Press(Key.P);
        player.WaitUntil(() => Autopilot.IsRunning);
        // Both keys are queued as held down, so the next step sees them together. Shift with P
        // must not count as a plain P, which would open the pause menu.
        Input.QueueKey(Key.Shift, down: true);
        Input.QueueKey(Key.P, down: true);
        player.Step();
        Assert.Equal("MenuPlay MenuMain2", Stack);
    });

    [Fact]
    public void QuittingForfeitsTheRunAndTheNextOneStartsClean() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuPlay hud = player.StartRun();
        player.Tap(hud.SuperBoostButton);
        player.Wait(2);
        // Coins of the run live in TempData until the results. Quitting skips those, so the 50
        // never reach SaveData and the run is not counted.
        TempData.CoinsCollectedOnRun = 50;
        player.Tap(player.Pause().HomeButton);
        player.Tap("Yes");
        player.WaitFor<MenuMain2>();
        Assert.Equal(("MenuMain2", 0, 0), (Stack, SaveData.Coins, SaveData.TotalRuns));

        player.StartRun();
        // The first run ended under a boost, so a bar still open or a missing button would be left
        // over from it.
        Assert.True(Autopilot.IsRunning && hud.SuperBoostButton.Active && !hud.boostBarWindow.Active);
    });

    [Fact]
    public void PlayInTheHelpResumesThePausedRun() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        TempData.CoinsCollectedOnRun = 50;
        player.Tap(player.Pause().tutorialButton);
        player.Tap(Menus.menuTutorial.playButton);
        player.WaitUntil(() => Autopilot.IsRunning);
        // The 50 coins still on show prove that this is the same run and not a new one.
        Assert.Equal(("MenuPlay MenuMain2", "50"), (Stack, Menus.menuPlay.CoinText.Text));
    });

    [Fact]
    public void SkippingAWholeSetOfMissionsBringsTheNext() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 3000);
        player.StartRun();
        MissionPanel panel = player.Pause().missionPanel;
        MissionTabObject top = panel.MissionTabs[0];
        player.Tap(top.SkipMissionButton);
        // The first skip costs 1000 of the 3000 coins.
        Assert.Equal(("1/3", "COMPLETE", 2000), (panel.ProgressToNext.Text, top.Skip.Text, SaveData.Coins));

        player.Tap(panel.MissionTabs[1].SkipMissionButton);
        player.Tap(panel.MissionTabs[2].SkipMissionButton);
        // The third skip completes the set, so the same row objects now carry set 2 and its first
        // row asks 1250.
        Assert.Equal(
            ("x2", "0/3", "Set 2 - Complete:", "1250"),
            (panel.CurrentMultiplier.Text, panel.ProgressToNext.Text, panel.MissionSetText.Text, top.costTxt.Text));

        int coins = SaveData.Coins;
        player.Tap(top.SkipMissionButton);
        // What is left of the 2000 coins does not cover 1250, so the tap brings a message and
        // changes neither the purse nor the progress.
        Assert.Equal((true, coins, "0/3"), (QZMsgBox.IsShowingDialog(), SaveData.Coins, panel.ProgressToNext.Text));
    });
}

/*
 * Plays runs through a simulated player and checks what the in-run screen does with boosts, the
 * tutorial, power bars, notifications, pinatas and a slow frame rate. A test body runs inside
 * Fresh.Run, gets a Player, then taps, waits or steps and reads the controls of MenuPlay.
 * SaveData, TempData and Menus are static, so a test sets the stage by writing to them directly,
 * either in the action given to Launch or in the middle of a run. Stack names the open menus with
 * the topmost first, which is how a test tells that no other menu has come up.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class HudTests
{
    [Fact]
    public void ThreeHeadStartsAreTheMostEvenAfterAPause() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.SuperBoost = 5);
        MenuPlay hud = player.StartRun();
        for (int i = 0; i < 3; i++)
        {
            player.Tap(hud.SuperBoostButton);
            // Spaces the taps out so that the guard against double clicks lets all three through.
            player.Wait(0.35f);
        }

        // With the distance back at zero, the ground already covered cannot be what keeps the
        // button off after the pause.
        TempData.DistanceThisRun = 0;
        player.Tap(player.Pause().ResumeButton);
        player.WaitUntil(() => Autopilot.IsRunning);
        Assert.False(hud.SuperBoostButton.Active);
        // Calls the handler directly because an inactive button cannot be tapped. The refusal has
        // to come from the handler too: three of the five boosts are spent, so level 3 and 2 left
        // must both stand.
        hud.SuperBoostButtonOnClick();
        Assert.Equal((3, 2), (TempData.SuperBoostLevel, SaveData.SuperBoost));
    });

    [Fact]
    public void ASecondPressWaitsUntilTheRunnerHasTakenTheFirst() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuPlay hud = player.StartRun();
        player.Tap(hud.SuperBoostButton);

        // After a stall the wall clock is past the double-click guard, but the hand-over is not through.
        player.Calendar.Advance(TimeSpan.FromSeconds(1));
        player.Tap(hud.SuperBoostButton);
        // Gives the hand-over time to finish, so that a second boost wrongly spent would show in
        // the stock by now.
        player.Wait(0.5f);
        Assert.Equal((1, PlayerState.SuperBoost), (SaveData.SuperBoost, GamePlayer.GamePlayerPlayerState));
    });

    [Fact]
    public void NothingOpensThePauseMenuOverTheBuyWindowOrItsCountdown() => Fresh.Run(() =>
    {
        using Player player = Launch(() => (SaveData.SuperBoost, SaveData.Coins) = (0, 1999));
        // With no boost in stock, the tap on the boost button opens the buy window instead of
        // spending one.
        MenuPlay hud = player.StartRun();
        player.Tap(hud.SuperBoostButton);
        Vector3 held = GamePlayer.Manager.Position;
        player.Tap(hud.buyBoostButton);
        // At 1999 coins the purchase is one coin short and brings up a question. Saying no must
        // lead back to the buy window, which the later taps rely on.
        player.Tap("No");
        player.LeaveFor(TimeSpan.FromSeconds(5));
        SaveData.Coins++;
        player.Tap(hud.buyBoostButton);
        // The coin added above makes 2000, the exact price, so nothing is left and the stock goes
        // from 0 to 1.
        Assert.Equal(("0", "You have: 1"), (hud.totalCoinsText.Text, hud.boostAmountText.Text));

        player.Tap(hud.closeBoostWindow);
        // Closing the window starts a countdown. Escape and a loss of focus are both tried during
        // it, and neither may put MenuPause on the stack.
        player.Press(Key.Escape);
        player.LeaveFor(TimeSpan.FromSeconds(5));
        player.Wait(1);
        // One second in, the countdown is still going, so the runner must stand where he stood
        // when the window opened.
        Assert.Equal(("MenuPlay MenuMain2", held), (Stack, GamePlayer.Manager.Position));
        player.WaitUntil(() => Autopilot.IsRunning);
        Assert.True(hud.SuperBoostButton.Active);
    });

    [Fact]
    public void TheTutorialsTilesBringEveryPromptInTurn() => Fresh.Run(() =>
    {
        using var player = new Player(prepare: Profiles.Newcomer);
        player.GetRunning();
        MenuPlay hud = Menus.menuPlay;
        List<string> prompts = [];
        // The condition doubles as a recorder: it notes the prompt whenever it is asked, so the
        // list is full of repeats until Distinct folds them.
        new Autopilot(player).PlayUntil(() =>
        {
            if (hud.tutorial.ActiveInScene)
            {
                // The arrow's angle becomes part of the entry, with 0 for up, 90 for left, 180 for
                // down and 270 for right. A prompt with the wrong arrow therefore fails even if
                // its text is right.
                string arrow = hud.tutorialArrow.Active ? $" {hud.tutorialArrow.LocalAngles.Z:F0}" : "";
                prompts.Add(hud.tutorialText.Text + arrow);
            }

            return SaveData.CompletedTutorial && !hud.tutorial.Active;
        });

        string[] expected =
        [
            "Come on! Let's go and fight crime!", "Swipe Left To Move! 90", "Swipe Right! 270", "Swipe Up To\nJump! 0",
            "Swipe Up! 0", "Swipe Left! 90", "Swipe Down To Slide! 180", "Swipe Down! 180",
            "Double Tap For Rainbow Shield!", "Collect Coins!", "Great! Let's Keep Running!",
        ];
        // Joined into one string, a failure shows the whole sequence. Distinct keeps the first
        // appearance of an entry, so the order is checked but a prompt that returns later is not
        // noticed.
        Assert.Equal(string.Join('|', expected), string.Join('|', prompts.Distinct()));
    });

    [Fact]
    public void PowerBarsShowTheLongestFirst() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuPlay hud = player.StartRun();
        (TempData.MagnetTimeRemaining, TempData.InvincibilityTimeRemaining) = (5, 27);
        player.Step();
        // The shield has 27 seconds left against the magnet's 5, so it takes the first bar
        // although the magnet is set first.
        Assert.True(hud.powerBar1.Shield.ActiveInScene && hud.powerBar2.Magnet.ActiveInScene);
        // Five seconds of magnet light five segments.
        Assert.Equal(5, hud.powerBar2.bars.Count(segment => segment.Active));
        Assert.False(hud.powerBar3.Owner.Active || hud.powerBar4.Owner.Active);
    });

    [Fact]
    public void NotificationsTakeTurnsAndAPauseLeavesNoneStranded() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuPlay hud = Menus.menuPlay;
        float rest = hud.NotificationObject.At.Y;
        foreach (string title in (string[])["first", "second", "third"])
        {
            Menus.SendNotification(title, "", notificationImage.coin);
        }

        player.Wait(3.7f);
        // The title is still the first one while the panel is back at its resting height, so this
        // moment lies between two turns.
        Assert.Equal(("first", rest), (hud.NotificationTitle.Text, hud.NotificationObject.At.Y));
        player.Wait(1);
        // A second later the next title is on show, with the panel 113.67 below its resting
        // height.
        Assert.Equal(("second", rest - 113.67f), (hud.NotificationTitle.Text, hud.NotificationObject.At.Y));

        player.StartRun();
        player.Pause();
        for (float waited = 0; waited < 5; waited += 0.1f)
        {
            // Checked before the first wait and then every tenth of a second. The panel must
            // already be back at rest, and the third title must not take its turn while the pause
            // lasts.
            Assert.Equal(("second", rest), (hud.NotificationTitle.Text, hud.NotificationObject.At.Y));
            player.Wait(0.1f);
        }
    });

    [Fact]
    public void EveryPinataFliesFromTheSamePlaceIntoItsOwnSlot() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuPlay hud = player.StartRun();
        TempData.IsPaused = true;
        Rect? start = null;
        foreach (int held in (int[])[1, 4])
        {
            SaveData.Pinatas = held;
            Menus.SendPinataNotification();
            // The first pass fills start and so compares the rectangle with itself. Only the
            // second pass, with four pinatas, tests that the flight begins at the same place.
            Assert.Equal(start ??= hud.pinataTransform.DrawnRect, hud.pinataTransform.DrawnRect);
            // The new pinata's slot stays empty until it lands, so 4 held means 3 showing at the
            // start.
            Assert.Equal(held - 1, hud.pinatas.Count(pinata => pinata.Active));
            player.WaitUntil(() => hud.pinatas[held - 1].Active);
            Assert.Equal(0, Vector3.Distance(hud.pinataHolders[held - 1].Position, hud.pinataTransform.Position), 0.1f);
            // The window has to close before the next round, or the second flight would begin
            // during the first.
            player.WaitUntil(() => !hud.pinataWindow.Active);
        }
    });

    /// <summary>
    /// The two rates sit just either side of the limit, which lies between 29 and 31 frames a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(29, "Poor")]
    [InlineData(31, "Good")]
    public void ASlowMachineDropsToPoorQuality(int framesPerSecond, string quality) => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.Tap(player.StartRun().SuperBoostButton);
        player.FrameSeconds = 1f / framesPerSecond;
        player.Wait(11);
        // The log entry proves that a measurement took place. Without it, the 31 case could pass
        // merely because nothing had been measured yet.
        Assert.Equal((true, quality), (player.HasLogged("FPS = "), Quality.Names[Quality.Level]));
    });
}

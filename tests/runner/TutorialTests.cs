/*
 * Plays the tutorial from its start, first by hand to test one lesson, then with an Autopilot to
 * reach its end. Progress is read from TempData and SaveData, with TutorialSpeed at 0 while a
 * lesson holds the runner and 1 once it lets go.
 */
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

public class TutorialTests
{
    [Fact]
    public void ALessonHaltsTheRunnerUntilItsOwnSwipeAndIsTaughtAgainAfterADeath() => Fresh.Run(() =>
    {
        using Player player = Launch();
        // The second life shows that dying brings the lesson back.
        for (int life = 0; life < 2; life++)
        {
            player.GetRunning();
            player.WaitUntil(() => TempData.TutorialSpeed < 0.001f, patience: 40);
            Assert.Equal("Tutorial Slow Swipe Left", TempData.PlayerCurrentCell!.TileName);

            player.Press(Key.Right, Key.Up, Key.Down);
            Assert.Equal(0, TempData.TutorialSpeed, 0.001f);
            player.Press(Key.Left);
            Assert.Equal(1, TempData.TutorialSpeed);

            Runner.KillPlayer(forceDeath: false, hitObject: null, instantKill: false);
        }
    });

    [Fact]
    public void TheFirstCoinSprintEndsTheTutorialAndItsShieldIsFree() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.GetRunning();
        var pilot = new Autopilot(player);

        Assert.True(pilot.PlayUntil(() => TempData.InvincibilityTimeRemaining > 0));
        Assert.True(pilot.PlayUntil(() => TempData.CoinSprintEnabled));
        // Still false as the sprint begins, so it is the end of the sprint that completes the
        // tutorial. The shield count of 5 afterwards shows that the lesson's shield cost nothing.
        Assert.False(SaveData.CompletedTutorial);
        Assert.True(pilot.PlayUntil(() => SaveData.CompletedTutorial, patience: 13.1f));
        Assert.Equal((5, 500), (SaveData.Helmet, TempData.CoinSprintValue));
        Assert.True(TempData.CoinsCollectedDuringCoinBoost > 20);
    });
}

/*
 * Takes a newcomer from the boot scene through the tutorial, two crashes, the results and a paused
 * second run, then launches again on the same folder. The first Fresh.Run hands over nothing but
 * the Progress string; whatever else the second launch shows must have come from the folder. The
 * steps rely on their order, since each menu is reached from the one before.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class GameLoopTests
{
    [Fact]
    public void ANewPlayerGoesRoundTheWholeLoopAndFindsItAllSaved()
    {
        using var folder = new TempFolder();
        string before = Fresh.Run(() =>
        {
            using var player = new Player(new() { DataFolder = folder.Path, Scene = "boot" }, Profiles.Newcomer);
            player.Wait(4.4f);
            Assert.Equal("boot", Scenes.Current);
            player.WaitFor<MenuMain2>();
            player.Wait(0.5f);
            // The names are sorted, and the list is exact, so a further button within a newcomer's
            // reach fails the test.
            Assert.Equal(["Logo", "Options", "Play", "Tap to play"], NamesInReach());

            player.StartRun();
            Assert.True(new Autopilot(player).PlayUntil(() => SaveData.CompletedTutorial));
            player.Step(2);
            Assert.True(Player.Shows("Great! Let's Keep Running!"));

            MenuResurrection offer = player.Crash();
            // Neither five seconds nor Escape may take the free offer away.
            player.Wait(5);
            player.Press(Key.Escape);
            Assert.Equal(["Free!"], NamesInReach());
            player.Tap(offer.ButtonSaveMeFree);
            player.Crash();
            Assert.Equal((5, "2"), (SaveData.Gems, offer.GemsCostTextFront.Text));
            player.Tap(offer.SpeedUp);

            MenuDeath results = player.WaitFor<MenuDeath>();
            player.WaitUntil(() => TempData.HasSeenDeathScreenThisRun);
            Assert.Equal($"+{SaveData.Coins}", results.CoinsValue.Text);
            Assert.True(SaveData.Coins > 0 && SaveData.BestScore > 0);
            // Taken before the second run, which is left unfinished, so the next launch must show
            // these same figures.
            string progress = Progress();
            player.Tap(results.PlayButton);

            player.Tap(player.WaitFor<MenuPlay>().PauseButton);
            player.Tap(Menus.menuPause.SettingsButton);
            player.Tap(Menus.menuSettings.musicButton);
            player.Tap(Menus.topBar.closeButton);
            player.Tap(Menus.menuPause.ResumeButton);
            player.WaitUntil(() => Autopilot.IsRunning);
            Assert.Equal(("MenuPlay MenuMain2", 0), (Stack, player.Errors));
            return progress;
        });

        Fresh.Run(() =>
        {
            using var player = new Player(new() { DataFolder = folder.Path });
            player.WaitFor<MenuMain2>();
            Assert.Equal(before, Progress());
            // The music was switched off from the pause menu in mid-run, and that has to be saved
            // too.
            Assert.True(AudioManager.MusicMuted);
        });
    }

    private static string[] NamesInReach() => [.. Player.ButtonsInReach().Select(button => button.Name).Order()];

    /// <summary>
    /// Mission progress is cut to whole numbers, so a difference in the fraction does not count.
    /// </summary>
    private static string Progress() => $"{SaveData.Coins} {SaveData.BestScore} "
        + string.Join(' ', Mission.MissionList.Select(mission => (int)mission.Progress));
}

/*
 * Calls the code of these pieces directly, since a player's taps would not lead to it. The tests
 * still launch a game or an empty scene, because the pieces need frames to pass: Player.Wait and
 * Player.Step move them on between the call and the check.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

/// <summary>The pieces of the menus that no screen uses at present.</summary>
public class SparePartTests
{
    [Fact]
    public void AFinishedMissionRowPulsesAndComesBackWithTheNext() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        MissionTabObject row = player.Pause().missionPanel.MissionTabs[0];
        (Vector3 rest, int coins) = (row.ParentObject.LocalPosition, SaveData.Coins = 5000);
        Mission next = Mission.MissionList[4];
        row.AnimateComplete(next);
        // Taps skip while the row is animating, which must cost nothing.
        player.Tap(row.SkipMissionButton);
        player.Wait(0.8f);
        Assert.NotEqual(rest, row.ParentObject.LocalPosition);

        player.WaitUntil(() => !row.IsAnimating);
        Assert.Equal((rest, coins), (row.ParentObject.LocalPosition, SaveData.Coins));
        Assert.Equal(Mission.GenerateDescriptionFromMission(next), row.Description.Text);
    });

    [Fact]
    public void LevelsWithoutABadgeGetThePromiseOfMore() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        SceneObject soon = new(), bronze = new(), silver = new();
        MissionBadges badges = Scenes.Add(new SceneObject())
            .Attach(new MissionBadges { MoreComingSoon = soon, AllBadges = [new([1, 2], bronze), new([3], silver)] });
        // Gives the newly attached component a frame before it is asked.
        player.Step();
        // Levels 1 and 2 share a badge, 3 has its own, and 4 is in no list and so gets
        // MoreComingSoon.
        Assert.Equal([bronze, bronze, silver, soon], Enumerable.Range(1, 4).Select(badges.GetBadgeAtLevel));
    });

    [Fact]
    public void ThePlayTimerStandsStillInAPauseAndGivesUpWithTheRun() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        List<int> fired = [];
        Array.ForEach([1, 3], time => Menus.Run(Menus.TweenAlpha(Menus.Owner, 0, 1, time, () => fired.Add(time))));
        player.Pause();
        player.Wait(4);
        // Four seconds would be enough for both timers if a pause counted.
        Assert.Empty(fired);

        // Setting the state directly avoids the resume countdown, which would eat into the 1.1
        // seconds.
        TempData.GameState = GameState.Playing;
        player.Wait(1.1f);
        TempData.GameState = GameState.MainMenu;
        player.Wait(3);
        // The second timer had 1.9 seconds to go when the run ended. Three more pass, yet it must
        // not fire.
        Assert.Equal([1], fired);
    });

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, true)]
    public void OnlyOneDeathRocketIsArmedAtATime(int held, int left, bool armed) => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.DeathRocket = held);
        MenuPlay hud = player.StartRun();
        hud.DeathRocketButtonOnClick();
        hud.DeathRocketButtonOnClick();
        // From a stock of 2, the first call arms a rocket and leaves 1, and the second spends
        // nothing. With none in stock nothing is armed.
        Assert.Equal((left, armed), (SaveData.DeathRocket, TempData.ShouldDeathRocket));
    });
}

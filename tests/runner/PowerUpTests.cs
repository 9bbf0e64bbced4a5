/*
 * Drives a launched game along short hand-laid tracks and checks what pick-ups, shields and head
 * starts do. A test launches a Player, builds a Trial whose constructor lays out the tiles, and
 * may then call Place, which needs the run's cells to exist already. The player is moved on by
 * distance, time or condition, and the outcome is read from shared state such as TempData,
 * SaveData and Runner.
 */
using static Tumbleway.Game.HBObstacleType;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

public class PowerUpTests
{
    [Fact]
    public void PickUpsGiveTheirPowersForTheTimeOfTheirLevel() => Fresh.Run(() =>
    {
        using Player player = Launch();
        // Sets the multiplier apart from the double jump: it is expected to last 12 seconds from
        // the pick-up, against 10 for the jump.
        SaveData.DoubleScore = 1;
        // The coins lie 1.5 to either side, and no sideways key is pressed in this test, so it
        // takes the magnet to bring them in.
        var sideCoins = new QZTile { Type = enCellType.Run, CoinLocations = [new(1.5f, 0.5f, 0), new(-1.5f, 0.5f, 5)] };
        _ = new Trial(player, [QZTile.StraightEmpty, sideCoins, .. Empty(3)]);
        Place(PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump, PowerUpType.MysteryBox);

        player.RunTo(FirstTileZ + 1);
        Assert.Equal((4, 1, 2), (TempData.PowerupsCollected, SaveData.UnopenedBoxes, TempData.ScoreMultiplier));
        float pickedUp = Clock.Time;

        // The second press comes 0.38 seconds into the jump, while the feet are still off the
        // ground, so the peak measured is that of both jumps together.
        player.Press(Key.Up);
        player.Wait(0.38f);
        player.Press(Key.Up);
        Assert.InRange(player.Measure(() => Feet.Y > 0).Peak, 2.1f, 2.25f);

        int coins = TempData.CoinsCollectedOnRun;
        player.RunTo(2 * FirstTileZ + 15);
        Assert.Equal(coins + 2, TempData.CoinsCollectedOnRun);

        // The shorter power has to be waited for first. Time only runs forward, so after the
        // 12-second wait the double jump would be long gone and its end could not be timed.
        player.WaitUntil(() => !Runner.playerPowerups.CanDoubleJump);
        Assert.Equal(10, Clock.Time - pickedUp, 0.2f);
        player.WaitUntil(() => TempData.ScoreMultiplier == 1);
        Assert.Equal(12, Clock.Time - pickedUp, 0.2f);
    });

    [Fact]
    public void AMagnetLiftsCoinsOffAnObstacle() => Fresh.Run(() =>
    {
        using Player player = Launch();
        var laden = new HBObstacleDefinition
        {
            Type = BENCH,
            PositionNodes = [new(1.5f, 0, 10)],
            CoinLocations = [new(0, 1.2f, 0)],
        };
        _ = new Trial(player, [Tile(laden)]);
        Place(PowerUpType.Magnet);
        player.RunTo(FirstTileZ + 3);
        // Counted past the magnet but short of the bench, which stands 10 units into the tile, so
        // the one coin gained must be the one above the bench.
        int coins = TempData.CoinsCollectedOnRun;

        player.RunTo(FirstTileZ + 15);
        Assert.Equal(coins + 1, TempData.CoinsCollectedOnRun);
    });

    [Fact]
    public void NoShieldIsSpentUnderThePauseMenuOrItsCountdown() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(4));
        player.RunTo(FirstTileZ + 22);

        player.LeaveFor(TimeSpan.FromSeconds(1));
        player.Wait(1);
        // This press falls under the pause menu and the later one in the countdown that Escape
        // begins. Neither may lower the five shields held at launch.
        player.Press(Key.Space);
        player.Press(Key.Escape);
        player.WaitUntil(() => NMenuManager.manager.menuPlay.IsHoldingRun);
        player.Press(Key.Space);

        Assert.Equal(5, SaveData.Helmet);
    });

    [Fact]
    public void OnlyAPinataIsTakenFromAnotherLaneAndTheMusicComesBackAfterIt() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(4), lane: 1);
        Place(PowerUpType.MegaMysteryBox, PowerUpType.Pinata);

        player.RunTo(FirstTileZ + 1);
        // Both pick-ups lie in the middle while the runner is in another lane, so the box stays at
        // 0. The music is down to 0.6 while the pinata has its moment.
        Assert.Equal((1, 0, 0.6f), (SaveData.Pinatas, SaveData.UnopenedMegaBoxes, AudioManager.Music.Volume));
        player.WaitUntil(() => AudioManager.Music.Volume == 1, patience: 5);
    });

    [Fact]
    public void AShieldPassesObstaclesAndMeetsASlideOnlyWhenItIsThere() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [QZTile.StraightEmpty, Tile(At(TREE)), Tile(At(SLIDE, z: -5)), Tile(At(POND))]);
        player.RunTo(FirstTileZ + 22);
        player.Tap(Screen.Size / 2);
        player.Tap(Screen.Size / 2);
        player.Press(Key.Space);
        // Two taps and a key press ask for a shield more than once, yet only one of the five is
        // spent.
        Assert.Equal(4, SaveData.Helmet);

        player.WaitUntil(() => Runner.playerMovement.m_PlayerSlide > 0);
        // The slide object stands 5 units before the middle of its tile, so a slide that began at
        // the tree would fall short of this range.
        Assert.InRange(Feet.Z, 3 * FirstTileZ - 5, 3 * FirstTileZ + 5);

        // Water is the one thing that it does not stop.
        player.WaitUntil(() => Runner.IsDead);
        Assert.Equal(4 * FirstTileZ, Feet.Z, 1f);
    });

    [Fact]
    public void AHeadStartWaitsOutAPauseAndEndsWithItsRun() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [Tile(At(TREE)), Tile(At(POND))]);
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);
        player.Wait(5);
        Assert.Equal((PlayerState.SuperBoost, 60), (Runner.currentPlayerState, Camera.Main!.FieldOfView));

        player.LeaveFor(TimeSpan.FromSeconds(1));
        player.Wait(20);
        // The 20 seconds spent paused must not move the boost's clock.
        Assert.Equal(10, TempData.SuperBoostTime, 0.1f);

        // Begins another run while the boost is still on, so a speed of 0.3 and a view of 45 show
        // that nothing of it carried over.
        _ = new Trial(player, Empty(1));
        Assert.Equal((0.3f, 45), (TempData.PlayerRunSpeed, Camera.Main.FieldOfView));
    });

    [Fact]
    public void AHeadStartThatArrivesAtItsSecondLevelStillStartsAndEnds() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(25));
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (2, true);
        player.WaitUntil(() => Runner.currentPlayerState == PlayerState.SuperBoost, patience: 1);
        player.WaitUntil(() => Runner.currentPlayerState == PlayerState.Running);
        // A jump that leaves the ground shows that the controls work again after the boost.
        player.Press(Key.Up);
        Assert.True(Feet.Y > 0);
    });

    private static void Place(params PowerUpType[] types)
    {
        csBrummaRun run = csBrummaRun.Instance;
        foreach (PowerUpType type in types)
        {
            // The types share one spot in the middle lane, so a single pass meets them together.
            // The created object is only what is seen; the entry in the cell's PowerUps ties it to
            // its type.
            var shown = PoolingManager.Create(run.GetPowerupGameObject(type)!, new(0, 0.4f, FirstTileZ));
            run.m_cells[1].PowerUps.Add(new PowerUpObject(shown, type));
        }
    }
}

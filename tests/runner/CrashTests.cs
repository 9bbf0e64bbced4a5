using static Tumbleway.Game.HBObstacleType;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

public class CrashTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void NothingIsRunThrough(int framesPerSecond) => Fresh.Run(() =>
    {
        using Player player = Launch(framesPerSecond);
        HBObstacleType[] deadly = [BARRICADE, TREE, BUNTING, POND, RAMP_BLUE_LONG_PLATFORM];

        // The depths fall differently between the frames, and the last straddles two cells.
        foreach (HBObstacleType type in deadly)
        {
            foreach (float z in (float[])[-19.9f, 0, 0.3f, 0.6f, 19.8f])
            {
                _ = new Trial(player, [Tile(At(type, z: z))], GameConstants.MaxSpeed);
                player.RunTo(FirstTileZ + z + 3);
                Assert.True(Runner.IsDead, $"Ran through {type} at {z}");
            }
        }
    });

    [Theory]
    [InlineData(POND)]
    [InlineData(RAMP_BLUE_LONG_PLATFORM)]
    public void OneCrashKillsOnceEvenInASlowFrame(HBObstacleType type) => Fresh.Run(() =>
    {
        using Player player = Launch(framesPerSecond: 10);
        Mission crashes = Assign(MissionType.Crash);
        _ = new Trial(player, [Tile(At(type, z: 0.4f))]);
        player.RunTo(FirstTileZ + 3);

        Assert.Equal(25 + 12, TempData.DistanceThisRun);
        Assert.Equal(type == POND ? 0 : 1, crashes.Progress);
    });

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(0, true, false)]
    public void OnlyARealCrashInTheFirstHundredIsAnEarlyOne(int tilesBefore, bool quits, bool counts) => Fresh.Run(() =>
    {
        using Player player = Launch();
        Mission earlyCrash = Assign(MissionType.DieBefore100);
        _ = new Trial(player, [.. Empty(tilesBefore), Tile(At(TREE))]);
        if (quits)
        {
            Runner.KillPlayer(forceDeath: true, hitObject: null, instantKill: false);
        }
        else
        {
            player.WaitUntil(() => Runner.IsDead);
        }

        Assert.Equal(counts, earlyCrash.IsComplete);
    });

    [Theory]
    [InlineData(-15)] // Early in a cell, the grace ends at once.
    [InlineData(10)]
    public void ARevivalCountsOnceAndStartsOnANewTrack(float crashZ) => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [Tile(At(TREE, z: crashZ))]);
        player.WaitUntil(() => Runner.IsDead);
        player.GetRunning();
        player.Step();

        Assert.InRange(Feet.Z, GameConstants.StartPosZ, 20);
        player.RunTo(2 * FirstTileZ);
        Assert.Equal((1, false), (TempData.ResurrectionsThisRun, TempData.IsResurrectionActive));
    });

    [Fact]
    public void ANewRunIsNotHitWhereTheLastOneEnded() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(1));
        player.RunTo(FirstTileZ);
        float lastSeen = Feet.Z - FirstTileZ;

        _ = new Trial(player, [Tile(At(TREE, z: lastSeen + 0.15f))]);
        player.Wait(1);
        Assert.False(Runner.IsDead);
    });

    [Fact]
    public void ARocketPutsDeathOffAndTheRunIsSavedWhenItIsGivenUp() => Fresh.Run(() =>
    {
        using Player player = Launch();
        SaveData.CompletedResTutorial = true;
        _ = new Trial(player, [Tile(At(TREE))]);
        TempData.ShouldDeathRocket = true;
        TempData.AddCoinsToRun(7, isShiny: true);

        player.WaitUntil(() => Runner.currentPlayerState == PlayerState.DeathRocket);
        var ride = player.Measure(() => !Runner.IsDead);
        Assert.Equal(15.85f, ride.Seconds, 0.15f);
        Assert.True(ride.Peak > 5);

        player.WaitUntil(() => NMenuManager.manager.TopMenu is MenuDeath);
        Assert.Equal((1, TempData.CoinsCollectedOnRun), (SaveData.TotalRuns, SaveData.Coins));
        Assert.Equal(TempData.DistanceThisRun, SaveData.TotalDistance);
        Assert.Equal((int)TempData.ScoreThisRun, SaveData.BestScore);
    });
}

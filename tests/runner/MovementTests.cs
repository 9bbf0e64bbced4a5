using static Tumbleway.Game.HBObstacleType;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

public class MovementTests
{
    [Fact]
    public void SpeedRampsOverFourMinutesAndScoreAndDistanceFollowIt() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(110));
        TWMain.IsInTestingMode = false;
        Mission.CurrentRank = 3;

        player.Wait(120);
        Assert.Equal(0.4f, TempData.PlayerRunSpeed, 0.001f);

        // 42 cells at a mean speed of 0.35, less the sliver dropped at each change of cell.
        Assert.InRange(TempData.DistanceThisRun, 25 * 41, 25 * 42);
        Assert.Equal(100 * 42 * 3, TempData.ScoreThisRun - 10 * 3 * TempData.CoinsCollectedOnRun, 15f);

        player.Wait(130);
        Assert.Equal(0.5f, TempData.PlayerRunSpeed);
    });

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void MovesTakeTheSameTimeAndHeightAtAnyFrameRate(int framesPerSecond) => Fresh.Run(() =>
    {
        using Player player = Launch(framesPerSecond);
        _ = new Trial(player, Empty(6));
        float twoFrames = 2 * player.FrameSeconds;
        PlayerMovement movement = Runner.playerMovement;

        player.Press(Key.Up);
        var jump = player.Measure(() => Feet.Y > 0);
        Assert.InRange(jump.Peak, 1.06f, 1.11f);
        Assert.Equal(0.83f, jump.Seconds + twoFrames, 0.06f);

        player.Press(Key.S);
        Assert.Equal(0.92f, player.Measure(() => movement.m_PlayerSlide > 0).Seconds + twoFrames, 0.06f);

        player.Press(Key.A);
        Assert.Equal(0.25f, player.Measure(() => Feet.X > -1.5f).Seconds + twoFrames, 0.06f);

        // Past the outer lane there is only a stumble.
        player.Swipe(-Vector2.UnitX);
        Assert.True(Runner.m_Stumble > 0);
        Assert.Equal(-1.5f, Feet.X);
    });

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.55f, true)]
    public void AJumpAskedForOnTheWayDownIsMadeOnLanding(float secondsIntoJump, bool jumpsAgain) => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, Empty(3));
        player.Press(Key.Up);
        player.Wait(secondsIntoJump);
        player.Press(Key.Up);
        player.Wait(1.1f - secondsIntoJump);
        Assert.Equal(jumpsAgain, Feet.Y > 0.5f);
    });

    [Fact]
    public void SpringsLaunchPipesHoldAndDecksCarry() => Fresh.Run(() =>
    {
        using Player player = Launch();
        _ = new Trial(player, [Tile(At(RAMP)), Tile(At(TUNNEL)), Tile(At(RAMP_PINK_LONG, z: -12))]);

        Assert.InRange(player.Measure(() => Feet.Z < FirstTileZ + 20).Peak, 2.39f, 2.6f);

        player.RunTo(2 * FirstTileZ + 1);
        player.Press(Key.Left, Key.Up);
        Assert.Equal(Vector2.Zero, Feet.AsVector2());

        player.RunTo(3 * FirstTileZ);
        Assert.Equal(ObstacleCatalogue.PinkDeck, Feet.Y, 0.01f);
        player.RunTo(3 * FirstTileZ + 18);
        Assert.Equal((0, false), (Feet.Y, Runner.IsDead));
    });

    [Fact]
    public void ALaneChangeIntoTheSideOfADeckIsThrownBackHoweverSoonASecondFollows() => Fresh.Run(() =>
    {
        using Player player = Launch();
        for (int framesBetween = 0; framesBetween < 12; framesBetween++)
        {
            QZTile deck = Tile(At(RAMP_BLUE_LONG, z: -12));
            _ = new Trial(player, [deck], GameConstants.MaxSpeed, lane: -1);
            player.RunTo(FirstTileZ - 5);
            player.Press(Key.Right);
            player.Step(framesBetween);
            player.Press(Key.Right);
            player.WaitUntil(() => Runner.m_Stumble > 0, patience: 0.2f);
            player.Wait(0.5f);
            Assert.Equal((-GamePlayer.LaneWidth, false), (Feet.X, Runner.IsDead));
        }
    });

    [Fact]
    public void ALateSwerveFromOneDeckIntoAnotherNeverEndsInsideEither() => Fresh.Run(() =>
    {
        using Player player = Launch();
        for (float gap = 0.2f; gap < 3; gap += 0.2f)
        {
            _ = new Trial(player, [Tile(Row(RAMP_BLUE_LONG_PLATFORM))], GameConstants.MaxSpeed);
            player.RunTo(FirstTileZ - gap);
            player.Press(Key.Right);
            player.RunTo(FirstTileZ + 4);
            Assert.True(Runner.IsDead, $"Ran on after swerving {gap} before the decks");
        }
    });
}

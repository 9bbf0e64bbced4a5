using static Tumbleway.Game.HBObstacleType;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

public class AutopilotTests
{
    [Theory]
    [InlineData(0.3f, 60)]
    [InlineData(0.5f, 60)]
    [InlineData(0.5f, 20)]
    [InlineData(0.5f, 144)]
    public void ItClearsEveryKindOfObstacleButNotAWall(float speed, int framesPerSecond) => Fresh.Run(() =>
    {
        using Player player = Launch(framesPerSecond);
        var crossing = new HBObstacleDefinition
        {
            Type = POST_BOX,
            PositionNodes = [new(1.5f, 0, 0), new(0, 0, 0)],
            MovementSpeed = 8,
            MovementActivationDistance = 9,
        };
        QZTile[] course =
        [
            Tile([.. Row(BENCH, -10), At(BUNTING, z: 8)]),
            Tile([.. Row(POND, -10), At(TREE, -1, 10), At(TREE, 0, 10)]),
            Tile(At(TREE, 1, -10), At(TREE, 0, -10), At(TUNNEL, -1, -12)),
            Tile(At(RAMP_PINK_LONG_PLATFORM, -1), At(RAMP_PINK_LONG_PLATFORM, 0), At(RAMP_PINK_LONG_UP, 1, -6)),
            Tile(At(TREE, -1), At(SLIDE, 0, -6), At(TREE, 1)),
            QZTile.StraightEmpty,
            Tile(At(TREE, -1), crossing),
        ];

        Assert.True(new Trial(player, course, speed).Clear(), Autopilot.Whereabouts);
        Assert.False(new Trial(player, [Tile(Row(TREE))], speed).Clear());
    });

    [Fact]
    public void ASeedRepeatsItsRunExactly()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static (float, int, int) Play(int seed) => Fresh.Run(() =>
        {
            using Player player = Launch(setup: new Setup { Seed = seed });
            var marathon = new Marathon(player);
            marathon.Play(seconds: 150);
            return (TempData.ScoreThisRun, marathon.Coins, marathon.Pilot.Swipes);
        });
    }
}

/*
 * Checks the shipped levels by counting what the segment lists hold, by playing area segments as
 * Trials, and by arithmetic on their coins. Each test launches a Player in Fresh.Run before it
 * reads the segments. A failure names the area, lane or segment at fault where it can.
 */
using static Tumbleway.Game.HBSegmentManager;
using static Tumbleway.Game.SegmentSpawnLoc;
using static Tumbleway.Tests.Course;

namespace Tumbleway.Tests;

/// <summary>What makes the game's own levels worth playing. That they can be passed is for "playtest levels".</summary>
public class ShippedLevelTests
{
    [Fact]
    public void EveryAreaIsVariedAndGetsHarderAndEveryObstacleIsUsed() => Fresh.Run(() =>
    {
        using Player player = Launch();
        foreach (SegmentSpawnLoc area in (SegmentSpawnLoc[])[City, City2, Park, Park2])
        {
            Assert.True(Segments[area].Length >= 20, $"{area} is short of segments");
            // A segment that does not suit the slowest speed has to wait until the run is faster,
            // which is how an area gets harder.
            Assert.Contains(Segments[area], segment => !segment.Suits(spawnSpeeds[0]));
        }

        Assert.All([FromCity, FromCity2, FromPark, FromPark2], list => Assert.True(Segments[list].Length >= 2));
        Assert.Empty(Enum.GetValues<HBObstacleType>().Except(
            from segment in LevelRules.AreaSegments
            from tile in segment.Definitions
            from obstacle in tile.Obstacles
            select obstacle.Type));
    });

    [Fact]
    public void NoSegmentCanBeIdledThroughAndItsCoinsLieAlongAWayThatCanBeTaken() => Fresh.Run(() =>
    {
        using Player player = Launch();
        foreach (HBSegment segment in LevelRules.AreaSegments)
        {
            float speed = segment.Suits(GameConstants.MinSpeed) ? GameConstants.MinSpeed : GameConstants.MaxSpeed;
            for (int lane = -1; lane <= 1; lane++)
            {
                // The wait ends on either outcome, so a lane that can be idled through fails the
                // assertion and does not hang the test.
                var idle = new Trial(player, segment.Definitions, speed, lane);
                player.WaitUntil(() => idle.IsFinished || Runner.IsDead);
                Assert.True(Runner.IsDead, $"Lane {lane} of {segment.Name} is safe");
            }

            var trial = new Trial(player, segment.Definitions, speed);
            // Counted before Clear plays the segment, so the coins taken are measured against all
            // that were laid.
            int coins = csBrummaRun.Instance.m_cells.Sum(cell => cell.m_Coins.Count);
            trial.Clear();
            Assert.True(TempData.CoinsCollectedOnRun > coins * 0.8, $"{segment.Name} has coins out of reach");
        }
    });

    [Fact]
    public void TwoThirdsOfTheCoinsBringTheFirstSprintWithinAMinuteAndAHalf() => Fresh.Run(() =>
    {
        using Player player = Launch();
        double coinsPerCell = LevelRules.AreaSegments.Where(segment => segment.Suits(GameConstants.MinSpeed))
            .SelectMany(segment => segment.Definitions)
            .Average(tile => tile.CoinLocations.Length + tile.CoinCurves.Sum(arc => arc.MinCoins));
        // The speed at 45 seconds, halfway through the minute and a half, stands for the whole
        // stretch. With, say, 2 coins a cell and 0.6 cells a second, two thirds make 0.8 coins a
        // second, and a sprint costing 60 would come after 75 seconds.
        float speed = Maths.Lerp(GameConstants.MinSpeed, GameConstants.MaxSpeed, 45 / GameConstants.TimeTillMaxSpeed);
        Assert.InRange(TempData.CoinSprintValue / (coinsPerCell * speed * 2 / 3), 60, 95);
    });
}

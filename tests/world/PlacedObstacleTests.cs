/*
 * Checks placed obstacles from definition to pool: how they move along their nodes, wake, turn,
 * break, get reused and take the look of their area. Most tests build a one-obstacle cell through
 * Place or LooseCell and let Controller.CreateObstacles fill its list. That cell is off the track,
 * so the tests call OnUpdate themselves, once or through Drive. The last test needs no track and
 * puts its components into an empty scene.
 */
using static Tumbleway.Game.HBObstacleDefinition;
using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

public class PlacedObstacleTests
{
    /// <summary>
    /// The path is 0, 10, 5. Once covers 5 units a second, the speed of 10 times the run speed of
    /// 0.5, and stays on the last node. Loop and PingPong go at the full 10: Loop returns from 5
    /// straight to 0 and is home after 2 seconds, while PingPong goes back by way of 10 and needs
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(NodeWrapMode.Once, "5 10 5 5 5 5")]
    [InlineData(NodeWrapMode.Loop, "10 0 10 0 10 0")]
    [InlineData(NodeWrapMode.PingPong, "10 10 0 10 10 0")]
    [InlineData(NodeWrapMode.ClampForever, "0 0 0 0 0 0")]
    public void NodesAreWalkedAsTheWrapModeSays(NodeWrapMode mode, string eachSecond) => Fresh.Run(() =>
    {
        using Player player = Open();
        (player.FrameSeconds, TempData.PlayerRunSpeed) = (1 / 16f, 0.5f);
        HBObstacle obstacle = Place(new()
        {
            PositionNodes = [new(0, 0, 0), new(0, 0, 10), new(0, 0, 5)],
            NodeWrapMode = mode,
            MovementSpeed = 10,
            MovementActivationDistance = 50,
        });

        List<float> seen = [];
        for (int second = 0; second < 6; second++)
        {
            player.Drive(1, obstacle.OnUpdate);
            seen.Add(MathF.Round(obstacle.Position.Z));
        }

        Assert.Equal(eachSecond, string.Join(' ', seen));
        // ClampForever leaves the obstacle on its first node and logs a single error, not one for
        // each of the 96 frames.
        Assert.Equal(mode == NodeWrapMode.ClampForever ? 1 : 0, player.Errors);
    });

    [Fact]
    public void AnObstacleWakesAndTurnsOnlyAsTheRunnerNears() => Fresh.Run(() =>
    {
        using Player player = Open();
        HBObstacle obstacle = Place(
            new()
            {
                PositionNodes = [new(1, 0, 2)],
                RotationNodes = [new(0, 0, 0), new(0, 45, 0)],
                RotationSpeed = 300,
                RotationActivationDistance = 20,
            },
            enCellDir.East);
        SceneObject shown = obstacle.ObjectMesh!.gameObject;
        // Facing east, the node's 2 ahead becomes +2 on X and its 1 to the right becomes −1 on Z,
        // from the cell at (100, 0, 0).
        AssertNear(new(102, 0, -1), shown.Position);

        // The calls run from left to right on the same obstacle, so the order matters. It shows up
        // below 200 and turns within 20, from the heading's 90 degrees to 90 + 45. Only the
        // distance along Z counts, as the runner is 102 away on X throughout.
        Assert.Equal([(false, 90), (true, 90), (true, 135)], [SeenFrom(200), SeenFrom(199.9f), SeenFrom(19)]);

        (bool, double) SeenFrom(float distance)
        {
            TempData.PlayerPosition = new Vector3(0, 0, -1 - distance);
            player.Drive(1, obstacle.OnUpdate);
            return (shown.Active, Math.Round(shown.Angles.Y));
        }
    });

    [Fact]
    public void ASmashedObstacleComesBackFromThePoolAsNew() => Fresh.Run(() =>
    {
        using Player player = Open();
        var inside = new Vector3(100, 0.3f, 0.2f);
        HBObstacle first = Place(new() { PositionNodes = [default], animationToPlay = AnimationType.HIT_BANANA });
        SceneObject shown = first.ObjectMesh!.gameObject;
        first.OnUpdate();
        Assert.Equal(AnimationType.HIT_BANANA, shown.Get<ObstacleOverride>()!.animationToPlay);
        shown.Get<SmashObstacle>()!.OnHit(true);
        Assert.Null(first.CheckIfCollides(inside));
        first.Release();

        // This definition names no animation, so a leftover HIT_BANANA or a smashed state from the
        // first use would show here.
        HBObstacle second = Place(new() { PositionNodes = [default] });
        second.OnUpdate();

        Assert.Same(shown, second.CheckIfCollides(inside)?.Parent);
        Assert.Equal(AnimationType.HIT_JUMP, shown.Get<ObstacleOverride>()!.animationToPlay);
    });

    [Theory]
    [InlineData(enCellSubTheme.City1, "Tumbleway_Tree")]
    [InlineData(enCellSubTheme.City2, "Tumbleway_Tree")]
    [InlineData(enCellSubTheme.Park1, "Tumbleway_BlossomTree")]
    [InlineData(enCellSubTheme.Park2, "Tumbleway_AutumnTree")]
    public void ATreeIsDressedForTheAreaOfItsCell(enCellSubTheme area, string look) => Fresh.Run(() =>
    {
        using Player player = Open();
        // The global area stays City1 in all four cases, so the park looks can only come from the
        // cell's own area.
        TempData.CurrentSubTheme = enCellSubTheme.City1;
        stCell cell = LooseCell(new QZTile { Obstacles = [new() { Type = HBObstacleType.TREE, PositionNodes = [default] }] });
        cell.CellSubTheme = area;
        Controller.CreateObstacles(cell);
        Assert.Equal(look, cell.m_ObstacleList.Single().ObjectMesh!.gameObject.Name);
    });

    [Fact]
    public void ZonesAndBreakablesWorkWhereASceneHasThem() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var part = new HBBreakableObject();
        SceneObject holder = Scenes.Add(new SceneObject { Components = [new NoJumpZone { Radius = 2 }, part] });
        player.Step();
        Assert.True(NoJumpZone.IsInNoJumpZone(new(1.9f, 0, 0)));
        Assert.False(NoJumpZone.IsInNoJumpZone(new(2, 0, 0)));

        part.ResetPosition();
        part.BreakWithVelocity(Vector3.UnitX);
        player.Wait(1);
        AssertNear(new(1, -3.69f, 0), part.Position, 0.15f);
        // A reset has to stop the motion too, or the part would have drifted off again after the
        // next second.
        part.ResetPosition();
        player.Wait(1);
        AssertNear(Vector3.Zero, part.Position);

        // The zone query is static, so a destroyed zone must drop out of it.
        holder.Destroy();
        Assert.False(NoJumpZone.IsInNoJumpZone(Vector3.Zero));
    });

    private static HBObstacle Place(HBObstacleDefinition definition, enCellDir heading = enCellDir.North)
    {
        stCell cell = LooseCell(new QZTile { Obstacles = [definition] }, heading);
        Controller.CreateObstacles(cell);
        return cell.m_ObstacleList.Single();
    }
}

namespace Tumbleway.Tests;

public class PropTests
{
    [Fact]
    public void PropsMoveWithinTheirBounds() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        SceneObject swing =
            Scenes.Add(new SceneObject { LocalAngles = new(10, 20, 0), Components = [new PinataSwing()] });
        SceneObject bob = With(new PongPing { movementAmount = new(0, 5, 0), speed = 10 });
        SceneObject hammer = With(new HammerSwing { swingSpeed = 10 });
        SceneObject shaker = With(new ExclamationShaker { rotationSize = 10, rotationSpeed = 30 });
        List<Vector4> seen = [];
        for (int frame = 0; frame < 200; frame++)
        {
            player.Step();
            seen.Add(new(Roll(swing), bob.LocalPosition.Y, Roll(hammer), Roll(shaker)));
        }

        Assert.Equal(new Vector4(-4, -5, -10, -10), Vector4.Round(seen.Aggregate(Vector4.Min)));
        Assert.Equal(new Vector4(4, 5, 0, 10), Vector4.Round(seen.Aggregate(Vector4.Max)));
        Assert.Equal((10, 20, 0), (MathF.Round(swing.Angles.X), MathF.Round(swing.Angles.Y), Roll(shaker)));

        static SceneObject With(Component prop) => Scenes.Add(new SceneObject { Components = [prop] });

        static float Roll(SceneObject prop) => Maths.Turn(0, prop.LocalAngles.Z);
    });

    [Fact]
    public void LeavingItsStateSwitchesAPropOffAndLeavingAnotherDoesNot() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        var machine = new StateMachine(new Clip("in", 1, Ending.Hold, []), new Clip("out", 1, Ending.Hold, []));
        SceneObject prop = Scenes.Add(new SceneObject { Components = [machine, new AnimationStateExit("out")] });
        machine.Enter("out");
        Assert.True(prop.Active);
        machine.Enter("in");
        Assert.False(prop.Active);
    });

    [Fact]
    public void EachTouchIsLoggedOnceAndACameraSortsByDepth() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        var camera = new Camera();
        Scenes.Add(new SceneObject { Components = [camera, new CameraOrthoTransparencySort()] });
        Scenes.Add(new SceneObject { Components = [new TriggerCollisions()] });
        SceneObject wall = Scenes.Add(new SceneObject { Components = [new BoxCollider()] });
        foreach (float x in new[] { 5, 0, 0.1f, 5, 0 })
        {
            wall.LocalPosition = new(x, 0, 0);
            player.Step();
        }

        Assert.Equal((2, true), (player.Logged.Count(entry => entry.Message == "HIT SOMETHING"), camera.SortsByDepth));
    });
}

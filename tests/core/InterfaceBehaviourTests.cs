/*
 * Drives moving interface parts through simulated frames and checks where they end up. Each test
 * puts a component into an empty scene, lets time pass or sends input through the Player, then
 * compares positions, scales or the events heard. The times and distances follow from one another
 * within a test, so a changed wait shifts the checks after it.
 */
namespace Tumbleway.Tests;

public class InterfaceBehaviourTests
{
    [Fact]
    public void TheCarouselSnapsToPagesAndTellsTapsFromDrags() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var camera = new Camera { IsMain = true };
        var region = new BoxCollider { Size = new(40, 2, 1) };
        List<SceneObject> pages =
            [.. Enumerable.Range(0, 3).Select(_ => new SceneObject { Components = [new BoxCollider()] })];
        var carousel = new QZScrollPage { selectableObjects = pages, draggableRegion = region };
        List<string> heard = [];
        carousel.nearestObjectChanged += (_, index) => heard.Add($"near {index}");
        carousel.objectSelected += (_, index) => heard.Add($"tap {index}");
        Scenes.Add(new SceneObject { LocalPosition = new(0, 0, -20), Components = [camera] });
        Scenes.Add(new SceneObject { Components = [region] });
        SceneObject row = Scenes.Add(new SceneObject { Children = pages, Components = [carousel] });
        player.Wait(1);

        // This drag starts at height 4, outside the region, which reaches only 1 up and down, so
        // it is ignored. The tap hits page 1 and reports it without moving the row.
        player.Drag(Pixel(2, 4), Pixel(-2, 0));
        player.Tap(Pixel(2.8f, 0));
        Assert.Equal(0, row.LocalPosition.X);

        // There is no page before the first, so the row follows at half rate: a pull of 4 moves it
        // by 2. The wait then lets it spring back.
        player.Drag(Pixel(0, 0), Pixel(4, 0), frames: 40);
        Assert.Equal(2, row.LocalPosition.X, 0.15f);
        player.Wait(0.6f);
        // A flick of 1 in a single frame is less than half the page spacing of 2.8, yet it turns
        // the page: speed counts as well as distance.
        player.Drag(Pixel(1, 0), Pixel(0, 0), frames: 1);
        player.Wait(0.6f);
        Assert.Equal(-2.8f, row.LocalPosition.X);

        carousel.MoveToIndex(2, animated: false);
        player.Step();
        Assert.Equal(-5.6f, row.LocalPosition.X);
        // The pull past the end and the spring back must raise no event.
        Assert.Equal(["tap 1", "near 1", "near 2"], heard);

        Vector2 Pixel(float x, float y) => camera.ToScreen(new Vector3(x, y, 0)).AsVector2();
    });

    [Fact]
    public void ABounceSwellsShrinksRestsAndFreezesWhenDisabled() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        // Short frames keep each sample close to the moment that it is meant for.
        player.FrameSeconds = 0.002f;
        var bounce = new ScaleBounce();
        SceneObject thing = Scenes.Add(new SceneObject { Components = [bounce] });
        // The waits add up, so the samples fall at 0.2, 0.4, 1.0 and 1.7 seconds. The last equals
        // the first because the bounce has begun again.
        foreach ((float seconds, float scale) in new[] { (0.2f, 1.7f), (0.2f, 1.2f), (0.6f, 1.5f), (0.7f, 1.7f) })
        {
            player.Wait(seconds);
            Assert.Equal(scale, thing.LocalScale.X, 0.06f);
        }

        // Disabling holds the scale reached and does not return it to rest.
        bounce.Enabled = false;
        player.Wait(1);
        Assert.Equal(1.7f, thing.LocalScale.X, 0.06f);
    });

    [Fact]
    public void CloudsStayHalfACrossingApartUntilStopped() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var clouds = new MainMenuClouds { cloudHolder = new(), cloudHolder2 = new() };
        Scenes.Add(new SceneObject { Components = [clouds] });

        player.Wait(62.5f);
        // The holders are 57.5 apart, which is half of a crossing of 115.
        Assert.Equal(26.25f, clouds.cloudHolder.LocalPosition.X, 0.5f);
        Assert.Equal(-31.25f, clouds.cloudHolder2.LocalPosition.X, 0.5f);
        clouds.StopClouds();
        player.Wait(60);
        // Once stopped, both run on to 55 and stay there instead of starting over; the wait is
        // long enough for the one behind.
        Assert.Equal((55, 55), (clouds.cloudHolder.LocalPosition.X, clouds.cloudHolder2.LocalPosition.X));
    });

    [Fact]
    public void TheScoreGlowsOnlyWhileTheDoublerRuns() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var label = new Label { Colour = Colour.Black };
        var sparkle = new SceneObject();
        label.Attach(new TextPulse { textObj = label, pulseColor = Colour.White, particles = sparkle });
        Scenes.Add(label);

        TempData.ScoreMultiplierTimeRemaining = 5;
        player.Wait(1);
        // The label rests at a scale of 0.2, so anything above 0.21 shows that the pulse is
        // running.
        Assert.Equal((Colour.White, true, true), (label.Colour, sparkle.Active, label.LocalScale.X > 0.21f));
        TempData.ScoreMultiplierTimeRemaining = 0;
        player.Step();
        Assert.Equal((Colour.Black, false, 0.2f), (label.Colour, sparkle.Active, label.LocalScale.X));
    });
}

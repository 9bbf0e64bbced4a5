namespace Tumbleway.Tests;

public class GestureTests
{
    [Theory]
    [InlineData(false, 45, 0, "Tap")] // 0.08 units at depth 2 are 46.4 pixels.
    [InlineData(false, 48, 0, "Right")]
    [InlineData(false, -300, 100, "Left")]
    [InlineData(false, -60, -60, "Down")]
    [InlineData(true, 20, 0, "")]
    [InlineData(true, 21, 0, "Right")]
    [InlineData(true, 200, 200, "Up")]
    public void ATouchRaisesOneGesture(bool inPixels, int dx, int dy, string expected) => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        List<string> raised = Listen(inPixels);
        player.Wait(1);
        player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(dx, dy), frames: 4);
        Assert.Equal(expected, string.Join(" ", raised));
    });

    [Theory]
    [InlineData(0.2f, "Tap Tap Double")]
    [InlineData(0.35f, "Tap Tap")]
    public void OnlyQuickTapsMakeADoubleTap(float gap, string expected) => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        List<string> raised = Listen(inPixels: false);
        player.Wait(1);
        player.Tap(Screen.Size / 2);
        player.Wait(gap);
        player.Tap(Screen.Size / 2);
        Assert.Equal(expected, string.Join(" ", raised));
    });

    private static List<string> Listen(bool inPixels)
    {
        List<string> raised = [];
        var input = new InputManager { useSwipeMethod1 = inPixels };
        input.TouchSwipe += (_, direction) => raised.Add(direction.ToString());
        input.TouchTap += (_, _) => raised.Add("Tap");
        input.TouchDoubleTap += (_, _) => raised.Add("Double");
        Scenes.Add(new SceneObject { Components = [new Camera { IsMain = true }, input] });
        return raised;
    }
}

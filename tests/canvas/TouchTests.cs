/*
 * Sends pointer input to small canvases and checks which widget reacts and when a press, scroll or
 * drag ends. Each test starts an empty scene, adds a canvas, queues input at places given by
 * Pixel, and steps the player so that the input is handled before it asserts. Witness stands on
 * both the dragged and the receiving widget and writes to one shared list, which makes the order
 * of their callbacks visible.
 */
namespace Tumbleway.Tests;

public class TouchTests
{
    [Fact]
    public void OnlyTheTopmostWidgetTakesATouch() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        int clicks = 0;
        var button = new Button { Size = new(100, 50), Clicked = () => clicks++, Children = [new Box()] };
        var cover = new Box();
        var popUp = new Widget { Children = [cover] };
        // Later children lie on top. The caption lies over the button too but must let touches
        // through, while the box inside the button passes them on to it.
        Canvas canvas = Scenes.Add(new Canvas { Children = [button, new Label("caption"), popUp] });

        (Action Change, bool Reaches)[] cases =
        [
            (() => { }, false),
            (() => popUp.Touchable = false, true),
            (() => (popUp.Touchable, cover.Colour) = (true, Colour.Clear), true),
            (() => cover.BlocksTouches = true, false),
            (() => (popUp.Clips, popUp.Width, cover.Width, popUp.Anchor) = (true, 20, 1000, Anchor.Left), true),
            (() => button.Interactable = false, false),
            (() => (button.Interactable, canvas.Touches.Active) = (true, false), false),
            (() => canvas.Touches.Active = true, true),
            (() => button.LocalScale = Vector3.Zero, false),
        ];
        // The changes pile up, so their order matters: each case starts from the state that the
        // ones before have left. In the fifth, the cover is wide enough to reach the middle but is
        // cut off by its clipping parent, which is only 20 wide.
        foreach ((Action change, bool reaches) in cases)
        {
            change();
            clicks = 0;
            player.Tap(Pixel(0, 0));
            // CanTap must agree with what a real tap does, since other tests rely on it.
            Assert.Equal((reaches ? 1 : 0, reaches), (clicks, Player.CanTap(button)));
        }
    });

    [Fact]
    public void APressIsCalledOffByLeavingTheButtonHidingItOrLosingFocus() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        // A click throws, so the releases below are checked without a further assertion.
        var button = new Button { Size = new(100, 50), Clicked = () => Assert.Fail("clicked") };
        Scenes.Add(new Canvas { Children = [button] });

        // The button reaches 25 up and down from the middle, so a pointer at 100 is well outside.
        Action[] interruptions =
        [
            () => Input.QueueMove(Pixel(0, 100)),
            () => player.LeaveFor(TimeSpan.FromSeconds(1)),
            () => button.Active = false,
        ];
        foreach (Action interrupt in interruptions)
        {
            Input.QueueButton(Pixel(0, 0), down: true);
            player.Step();
            Assert.True(button.IsPressed);
            interrupt();
            player.Step();
            Assert.False(button.IsPressed);
            // Shown again before the release, so in the last case the pointer is let go over a
            // live button and still must not click it.
            button.Active = true;
            Input.QueueButton(Input.Pointer, down: false);
            player.Step(2);
        }
    });

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSettlesWithinItsEnds() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        List<int> clicked = [];
        Button[] rows =
            [.. Enumerable.Range(0, 20).Select(i => new Button { Height = 50, Clicked = () => clicked.Add(i) })];
        var view = new ScrollView { Height = 200, Content = new Column { Children = rows } };
        Scenes.Add(new Canvas { Children = [view] });
        // Scroll is 1 at the top and 0 at the end. The view shows four rows of 50, so the fifth is
        // out of reach.
        Assert.Equal((1, false), (view.Scroll, Player.CanTap(rows[4])));

        player.Drag(Pixel(0, -50), Pixel(0, 50), frames: 5);
        player.Step(5);
        // The drag covers 100, and anything beyond that comes from the list coasting on after the
        // release.
        Assert.InRange(view.Content.At.Y, 110, 300);
        // A tap on a coasting list stops it and does not click the row beneath.
        player.Tap(Pixel(0, 0));
        Assert.Equal(0, view.Velocity);
        Assert.Empty(clicked);

        // Fast enough to run past the end. Twenty rows make 1000, less the 200 in view, so the
        // list must come to rest at 800.
        view.Velocity = 5000;
        player.Wait(2);
        Assert.Equal((0, 800), (view.Scroll, view.Content.At.Y));
        player.Tap(rows[19]);
        Assert.Equal([19], clicked);

        // The wheel asks for more than the list can give and has to settle at the top.
        Input.QueueWheel(100);
        player.Wait(1);
        Assert.Equal(0, view.Content.At.Y);
    });

    [Fact]
    public void ASliderKeepsItsTouchInsideAListAndBeyondItsEnds() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var slider = new Slider
        {
            Size = new(200, 20),
            Min = 1,
            Max = 65,
            WholeNumbers = true,
            Bar = new Box(),
            Handle = new Box { Size = new(40, 40) },
        };
        Scenes.Add(new Canvas { Children = [new ScrollView { Content = new Widget { Children = [slider] } }] });
        // The value was not set and must already lie within the limits.
        Assert.Equal(1, slider.Value);

        // The middle of the range from 1 to 65 is 33. The bar is filled by the rounded value, (33
        // - 1) / 64 = 0.5, not by the exact place touched.
        player.Tap(Pixel(1, 0));
        Assert.Equal((33, 0.5f), (slider.Value, slider.Bar.Fill));
        // Starts 15 above the middle, outside the slider's own height of 20 but on the handle of
        // 40. It then goes past the right end and far enough upwards to tempt the list into
        // scrolling.
        player.Drag(Pixel(0, 15), Pixel(180, 90));
        Assert.Equal((65, new Vector2(100, 0)), (slider.Value, slider.Handle.DrawnRect.Centre));
    });

    [Fact]
    public void ADragDropsOnWhatLiesBeneathAndAlwaysEnds() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        List<string> heard = [];
        var item = new Box { Size = new(50, 50), Components = [new Witness(heard)] };
        var target = new Box { Height = 100, Anchor = Anchor.Top, Components = [new Witness(heard)] };
        Scenes.Add(new Canvas { Children = [target, item] });

        // The target covers 200 to 300 in height, so 250 is on it. It has to hear of the drop
        // before the item hears that the drag is over.
        player.Drag(Pixel(0, 0), Pixel(0, 250));
        Assert.Equal(["start", "drop", "end"], heard);

        heard.Clear();
        Input.QueueButton(Pixel(0, 0), down: true);
        Input.QueueMove(Pixel(0, 250));
        player.Step(2);
        // Hiding the item in mid-drag still ends the drag, but without a drop, although the
        // pointer is over the target.
        item.Active = false;
        player.Step();
        Assert.Equal(["start", "end"], heard);
    });

    /// <summary>
    /// Takes canvas units from the middle of the canvas, y up, and gives the screen position that
    /// Input expects.
    /// </summary>
    private static Vector2 Pixel(float x, float y) => Canvas.ToScreen(new Vector2(x, y));

    private sealed class Witness(List<string> heard) : Component, IDraggable, IDropTarget
    {
        public void OnDragStart(Drag drag) => heard.Add("start");

        /// <summary>
        /// The drag must keep the place where it was pressed, which is the origin in both drags,
        /// and not follow the pointer.
        /// </summary>
        public void OnDrag(Drag drag) => Assert.Equal(0, drag.Start.Length(), 0.01f);

        public void OnDragEnd(Drag drag) => heard.Add("end");

        public void OnDrop(IDraggable dropped) => heard.Add("drop");
    }
}

/*
 * Checks where widgets, lists and text end up, and what gets drawn, by comparing exact rectangles
 * and sizes. The expected numbers rest on a canvas 400 wide and 600 high with its origin in the
 * middle and y pointing up, so its top edge is at 300. Several tests change one property at a time
 * and read DrawnRect again, which shows that the layout follows without an explicit call. The text
 * tests use TextLayout alone, and the last test draws whole frames and inspects the resulting
 * list.
 */
namespace Tumbleway.Tests;

public class LayoutTests
{
    [Fact]
    public void WidgetsFillTheirParentOrHoldOnToItsAnchorsAsItChanges() => Fresh.Run(() =>
    {
        // No width is given, so the bar fills the panel less its margin: 200 - 2 * 10 = 180. The
        // margin also counts at the top, so it spans 40 down to 0.
        var bar = new Box { Height = 40, Anchor = Anchor.Top, Margin = 10 };
        var badge = new Box { Size = new(20, 20), Anchor = Anchor.BottomRight, At = new(-5, 5) };
        // The badge sits under a plain SceneObject, which has no size of its own, so its anchor
        // must refer to the panel further up.
        var panel = new Widget { Size = new(200, 100), Children = [bar, new SceneObject { Children = [badge] }] };
        _ = new Canvas { Children = [panel] };
        Assert.Equal(new Rect(-90, 0, 180, 40), bar.DrawnRect);
        Assert.Equal(new Rect(75, -45, 20, 20), badge.DrawnRect);

        // Without a width the panel fills the canvas, 400 wide. The bar grows to 380, and the
        // badge's left edge moves to 200 - 5 - 20 = 175.
        panel.Width = null;
        Assert.Equal(new Rect(-190, 0, 380, 40), bar.DrawnRect);
        Assert.Equal(new Rect(175, -45, 20, 20), badge.DrawnRect);

        // Position counts from the panel's middle and At from the anchor. The bottom right corner
        // is at (200, -50), so position zero is (-200, 50) from there.
        badge.Position = Vector3.Zero;
        Assert.Equal(new Vector2(-200, 50), badge.At);
    });

    [Fact]
    public void ListsFollowTheirChildrenAsTheyAreHiddenMovedResizedAndDestroyed() => Fresh.Run(() =>
    {
        Widget a = new() { Height = 20 }, b = new() { Height = 30 }, footer = new() { Height = 5 };
        var inner = new Column { Gap = 10, Children = [a, b] };
        _ = new Column { Anchor = Anchor.Top, Children = [inner, footer] };
        // From the top at 300, a takes 20 and the gap 10, so b starts at 270 and ends at 240. The
        // outer column has no gap, so the footer follows directly.
        Assert.Equal((300, 270, 240), (a.DrawnRect.Top, b.DrawnRect.Top, footer.DrawnRect.Top));

        // Now b comes first and ends at 270, and the gap puts a at 260.
        b.SiblingIndex = 0;
        Assert.Equal((260, 300), (a.DrawnRect.Top, b.DrawnRect.Top));
        b.Height = 50;
        Assert.Equal((240, 220), (a.DrawnRect.Top, footer.DrawnRect.Top));
        // A hidden child gives up its gap as well as its height: a ends at 280 and the footer
        // starts right there.
        b.Active = false;
        Assert.Equal((300, 280), (a.DrawnRect.Top, footer.DrawnRect.Top));
        // The inner column is now empty and must shrink to no height at all.
        a.Destroy();
        Assert.Equal(300, footer.DrawnRect.Top);
    });

    [Fact]
    public void RowsShareSpareRoomAndGridsFillInReadingOrder() => Fresh.Run(() =>
    {
        Widget left = new(), right = new(), first = new(), second = new(), last = new();
        // The fixed 80 and two gaps of 10 leave 300 of the 400, so the two widgets without a width
        // get 150 each.
        _ = new Row { Gap = 10, Children = [left, new Widget { Width = 80 }, right] };
        Assert.Equal(new Rect(-200, -300, 150, 600), left.DrawnRect);
        Assert.Equal(new Rect(50, -300, 150, 600), right.DrawnRect);

        var grid = new Grid { Cell = new(40, 20), Gap = 10, Columns = 2, Children = [first, second, last] };
        // Two columns make 40 + 10 + 40 = 90. Three children need two rows, so the height is 20 +
        // 10 + 20 = 50.
        Assert.Equal(new Vector2(90, 50), grid.Size);
        // The third child starts the second row, at the left and at the bottom.
        Assert.Equal(new Rect(-45, -25, 40, 20), last.DrawnRect);
    });

    /// <summary>
    /// An empty line still counts as a line, and a word without spaces is shrunk, not split.
    /// Shrinking can also make room for more lines than fit at full size.
    /// </summary>
    [Theory]
    [InlineData("Play", false, 1, false)]
    [InlineData("A line far too long for its button", false, 1, true)]
    [InlineData("Words that wrap", true, 2, false)]
    [InlineData("Many more words than two lines of this size hold", true, 3, true)]
    [InlineData("Unbreakable_and_very_long", true, 1, true)]
    [InlineData("One\n\nthree", false, 3, true)]
    public void TextAlwaysFitsAndLosesNoWord(string text, bool wrap, int lineCount, bool shrinks)
    {
        var room = new Vector2(130, 50);
        var layout = new TextLayout();
        layout.Fit(text, new TextStyle(20, Colour.White, Anchor.Centre, Wrap: wrap, Outline: 2), room);

        TextLayout.Line[] lines = layout.Lines.ToArray();
        Assert.Equal((lineCount, shrinks), (lines.Length, layout.Size < 20));
        // Line widths are stored for size 1 and have to be multiplied by the size chosen.
        Assert.True(lines.Max(line => line.Width) * layout.Size <= room.X);
        Assert.True(lines.Length * TextLayout.LineHeight * layout.Size <= room.Y + 0.001f);
        // A line is a range of the text without the space or newline at its break, so joining with
        // single spaces must give back the whole text.
        string rejoined = string.Join(' ', lines.Select(line => text.Substring(line.Start, line.Length)));
        Assert.Equal(text.Replace('\n', ' '), rejoined);
    }

    [Theory]
    [InlineData("Double Tap For Rainbow Shield!", "Double Tap For|Rainbow Shield!")]
    [InlineData("Upgrade to stay in Coin Boost for longer and longer!", "Upgrade to stay in|Coin Boost for|longer and longer!")]
    [InlineData("Swipe Up To\nJump!", "Swipe Up To|Jump!")]
    [InlineData("Swipe Left To Move!", "Swipe Left To Move!")]
    public void BalancedLinesComeOutEvenInAsFewLinesAtTheSameSize(string text, string expected)
    {
        var layout = new TextLayout();
        layout.Fit(text, new TextStyle(20, Colour.White, Anchor.Centre, Bold: true, Wrap: true, Balance: true), new(300, 80));

        string[] lines = [.. layout.Lines.ToArray().Select(line => text.Substring(line.Start, line.Length))];
        // Balancing may move a break, but it must keep the full size of 20, keep a newline from
        // the text and leave a line that fits alone.
        Assert.Equal((expected, 20f), (string.Join('|', lines), layout.Size));
    }

    [Fact]
    public void TheDrawListKeepsTreeOrderMasksAndAlphaAndAnIdleFrameAllocatesNothing() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Mesh cube = MeshKit.Build(kit => kit.Box(Colour.White, 1, 1, 1));
        var model = new SceneObject { Components = [new MeshView(cube)] };
        // Alpha multiplies down the tree: 0.5 of the pane times 0.5 of its parent gives the 0.25
        // expected below.
        var pane = new Box { Alpha = 0.5f };
        // The first label alone overfills the view's height of 100, so the second lies wholly
        // outside and must not be drawn.
        var rows = new Column { Children = [new Label("seen") { Height = 200 }, new Label("below") { Height = 50 }] };
        Scenes.Add(new Canvas
        {
            Children =
            [
                new Widget { Size = new(100, 100), Clips = true, Alpha = 0.5f, Children = [pane, model] },
                new Box { Active = false },
                new Box { At = new(400, 0) },
                new ScrollView { Height = 100, ThumbColour = Colour.Clear, Endless = true, Content = rows },
            ],
        });
        var list = new DrawList();
        // The same list is reused for each frame, so it must start over each time. The steps
        // before the measurement also let its storage grow to the size needed.
        player.Draw = () => Canvas.DrawAll(list);
        player.Step(3);

        Assert.Equal(
            [(DrawKind.Box, 0.25f, 100), (DrawKind.Model, 0.5f, 100), (DrawKind.Text, 1, 400)],
            list.Items.ToArray().Select(item => (item.Kind, item.Tint.A, item.Clip.Width)));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The frame is run directly on this thread, because the counter covers only the calling
        // thread and a helper's own allocations would count too.
        App.Frame(0.01f, player.Draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}

/*
 * Checks how AdAdjuster moves widgets out of the banner's way. Place puts a widget at height 100
 * with 10 units of added height, and the tests then take the banner from absent to loaded to
 * shown, reading the new position after a few frames.
 */
using static Tumbleway.Game.AdAdjuster;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class BannerClearanceTests
{
    private static QZBanner Banner => PluginInterface.AdServiceInstance.Banner;

    [Fact]
    public void EachRuleFollowsTheBannerFromAbsentToLoadedToShown() => Fresh.Run(() =>
    {
        using Player player = Launch(setup: new() { Online = false });
        // One widget per rule in the order of the enum's values, which is the order of the
        // expected heights below.
        Widget[] widgets = [.. Enum.GetValues<ObjectType>().Select(rule => Place(new() { gameObjectType = rule }))];
        Widget stretched = Place(new() { gameObjectType = ObjectType.BannerBottom, useOffsets = true });
        player.Step();
        Assert.Equal([100, 100, 100, 100], widgets.Select(widget => widget.At.Y));

        App.Start(App.Host with { IsOnline = true });
        PluginInterface.AdServiceInstance.Create();
        player.Wait(3);
        Assert.Equal([51.37f, 110, 10, 110], widgets.Select(widget => widget.At.Y));

        // The banner is 50 units high, and its margins come to 1.25 at the bottom and 7.5 at the top.
        Banner.Show();
        player.Step(2);
        // The third is 50 + 1.25 + 10 = 61.25. The second and fourth are 100 + 10 - 50 - 7.5 =
        // 52.5.
        Assert.Equal([51.37f, 52.5f, 61.25f, 52.5f], widgets.Select(widget => widget.At.Y));
        // With useOffsets the widget stays where it is and its bottom margin takes the 61.25.
        Assert.Equal((100, 61.25f), (stretched.At.Y, stretched.Margin.Bottom));
    });

    [Theory]
    [InlineData(true, 61.25f)]
    [InlineData(false, 100)]
    public void AWidgetThatIsSwitchedOffMovesOnlyIfMarked(bool marked, float height) => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.WaitUntil(() => Banner.IsLoaded);
        var adjuster = new AdAdjuster { gameObjectType = ObjectType.BannerBottom, isDeathMenu = marked };
        Widget widget = Place(adjuster);
        widget.Active = false;
        Banner.Show();
        player.Step(2);
        // The mark is used up by the move, so it reads false in both cases.
        Assert.Equal((height, false), (widget.At.Y, adjuster.isDeathMenu));
    });

    private static Widget Place(AdAdjuster adjuster)
    {
        adjuster.addedHeight = 10;
        return Scenes.Add(new Canvas()).Add(new Widget { Height = 10, At = new(0, 100), Components = [adjuster] });
    }
}

/*
 * Tells swipes from taps where both land on a control. The tests work out a point on screen, from
 * TouchPoint or through Canvas.ToScreen, and hand two such points to Player.Drag. A button must
 * ignore the drag, while a slider and a scrolling list must follow it.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

/// <summary>A finger that is still swiping when a control comes up under it.</summary>
public class SwipeOverControlsTests
{
    /// <summary>
    /// Added on one side and taken off on the other, this makes a drag of 110 with the control in
    /// its middle.
    /// </summary>
    private static readonly Vector2 Sideways = new(55, 0);

    [Fact]
    public void ASwipeAcrossTheOfferPaysNothingAndATapStillPays() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Gems = 10);
        player.StartRun();
        MenuResurrection offer = player.Crash();
        Vector2 pay = offer.ButtonSaveMe.TouchPoint()!.Value;
        player.Drag(pay - Sideways, pay + Sideways);
        // Leaves time for a wrong payment to go through before the gems are read.
        player.Wait(0.5f);
        Assert.Equal((10, "MenuResurrection"), (SaveData.Gems, Menus.TopMenu?.GetType().Name));

        player.Tap(offer.ButtonSaveMe);
        player.WaitFor<MenuPlay>();
        Assert.Equal(9, SaveData.Gems);
    });

    [Fact]
    public void TheAgeSliderKeepsItsDrag() => Fresh.Run(() =>
    {
        using var player = new Player(new Setup { PastAgeGate = false });
        player.Wait(3);
        Slider slider = Scenes.Find<MenuAge>()!.menu3Slider;
        Rect track = slider.DrawnRect;
        // Drags along the middle of the track from its left end to half way, which must read 33.
        player.Drag(Canvas.ToScreen(track.PointAt(new(0, 0.5f))), Canvas.ToScreen(track.PointAt(new(0.5f, 0.5f))));
        Assert.Equal(33, slider.Value);
    });

    [Fact]
    public void TheShopListKeepsItsDrag() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.Tap(Menus.menuMain2.shopButton);
        player.WaitFor<MenuShop>();
        player.Wait(1);
        ScrollView list = Menus.menuShop.Panel.Find<ScrollView>()!;
        Vector2 middle = Canvas.ToScreen(list.DrawnRect.Centre);
        player.Drag(middle, middle + new Vector2(0, 200));
        player.Wait(1);
        // Only the lower bound matters: the list has to follow the drag of 200 for a good part of
        // the way.
        Assert.InRange(list.Content.At.Y, 100, float.MaxValue);
        // The drag began on top of the list, so a tap read into it could have opened something
        // else.
        Assert.Equal("MenuShop MenuMain2", Stack);
    });
}

using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class WheelTests
{
    private static MenuWheelSpin Menu => Menus.menuWheelSpin;

    private static PrizeWheel Wheel => Menu.prizeWheel;

    [Fact]
    public void EveryPrizeIsPaidOnceWhenItStopsUnderThePointer() => Fresh.Run(() =>
    {
        using Player player = Visit();
        foreach (PrizeWheel.PrizeData wanted in Wheel.prizeData)
        {
            Array.ForEach(Wheel.prizeData, prize => prize.weighting = prize == wanted ? 1 : 0);
            Purse before = Purse.Now;
            player.WatchVideoFor(Menu.spinButton);
            player.Swipe(Vector2.UnitX);
            player.Swipe(Vector2.UnitY);
            player.Press(Key.Escape);
            player.WaitUntil(() => Maths.Turn(0, Wheel.arrow.Owner.LocalAngles.Z) > 20);
            player.WaitUntil(() => Wheel.moneyPopUp.Owner.Active);

            PrizeObject shown = wanted.prizeObject!;
            Assert.Equal(Wheel.arrow.Owner.Position.X, shown.img.Position.X, tolerance: 0.5f);
            Assert.True(shown.img.Position.Y > Wheel.rectTransform.Position.Y);
            Purse won = wanted.type == PrizeWheel.PrizeType.Jackpot
                ? new(2000, 3, 3, 3)
                : Purse.Read($"{shown.text.Text} {wanted.type}");
            player.Press(Key.Escape);
            player.WaitUntil(() => Menus.topBar.panel.Active);
            player.Swipe(Vector2.UnitX);
            Assert.Equal((before + won, false, false), (Purse.Now, Wheel.spinning, Menu.spinWheelButton.Active));
        }

        player.Press(Key.Escape);
        Assert.Equal("MenuMain2", Stack);
    });

    [Fact]
    public void AVideoCutShortGivesNoSpin() => Fresh.Run(() =>
    {
        using Player player = Visit();
        player.WaitForVideo();
        player.Tap(Menu.spinButton);
        player.CloseAdvert();
        Assert.True(Player.Shows("No ads currently available"));
        player.Press(Key.Escape);
        player.Swipe(Vector2.UnitX);
        Assert.Equal((false, true, true), (Wheel.spinning, Menu.spinButton.Active, Menus.topBar.panel.Active));
    });

    private static Player Visit()
    {
        Player player = Launch();
        player.Tap(Menus.menuMain2.prizeWheelButton);
        player.WaitFor<MenuWheelSpin>();
        return player;
    }
}

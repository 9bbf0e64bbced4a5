/*
 * Opens a mega box and a gift box, visits the stall and spins the wheel. Prepare stores one box of
 * each kind, and Walk taps the box button once: the second OpenBox counts on the next box
 * appearing when the first is closed.
 */
namespace Tumbleway.Playtest;

/// <summary>Both boxes, the stall that sells one, and the prize wheel.</summary>
public sealed class PrizesLeg : TourLeg
{
    // A Tuesday, for its bonus.
    protected override Setup Setup => new() { Date = new(2026, 6, 9, 10, 0, 0) };

    protected override void Prepare()
    {
        base.Prepare();
        (SaveData.Coins, SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (2400, 1, 1);
    }

    protected override void Walk()
    {
        MenuMain2 home = Player.WaitFor<MenuMain2>();
        Player.Tap(home.unopenedGiftBoxButton);
        OpenBox("mega-box");
        OpenBox("gift-box");

        Menus.DisplayPrizeMenu();
        Picture("stall");
        Player.Tap(Menus.topBar.closeButton);

        Player.Tap(home.prizeWheelButton);
        MenuWheelSpin wheel = Player.WaitFor<MenuWheelSpin>();
        Picture("wheel");
        Player.WatchVideoFor(wheel.spinButton);
        Picture("wheel-ready");
        Player.Tap(wheel.spinWheelButton);
        Picture("wheel-spinning", after: 3.2f);
        Picture("wheel-win", after: 1.4f);
        // Sets the jackpot directly, so this picture does not depend on where the wheel stopped.
        wheel.prizeWheel.moneyPopUp.SetJackpot();
        Picture("wheel-jackpot");
    }

    /// <summary>
    /// Expects a box menu to be on its way already. The waits add up: the open box is pictured
    /// about 2.8 seconds after the tap, 0.4 and then 2.4.
    /// </summary>
    private void OpenBox(string name)
    {
        BoxParts box = Player.WaitFor<BoxMenu>().parts;
        Picture(name, after: 1);
        Player.Tap(box.tapToOpenButton);
        Picture($"{name}-opening", after: 0.4f);
        Picture($"{name}-open", after: 2.4f);
        Player.WatchVideoFor(box.doubleUpButton);
        Picture($"{name}-doubled");
        Player.Tap(box.closeButton);
    }
}

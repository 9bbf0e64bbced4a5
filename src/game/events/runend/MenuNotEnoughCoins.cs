/*
 * Gives ShortfallPopUp the coin balance, the word for it and the way to hide, and logs a purchase
 * before the base handles it.
 */
namespace Tumbleway.Game;

/// <summary>The shortfall of coins. Nothing opens it.</summary>
public sealed class MenuNotEnoughCoins(ShortfallParts parts) : ShortfallPopUp(parts, "coin")
{
    protected override int Balance => SaveData.Coins;

    protected override void PurchaseDone()
    {
        Log.Info("here purhase done");
        base.PurchaseDone();
    }

    protected override void HideOverMenu() => Menus.HideNotEnoughCoinsMenu();
}

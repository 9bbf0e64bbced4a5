/*
 * Draws one consumable from the save and sells it one at a time. An owner calls SetType to choose
 * the item, and BuyClick then pays, adds one and calls SetType again to refresh the stock and
 * price.
 */
using static Tumbleway.Game.MenuShop;

namespace Tumbleway.Game;

/// <summary>Sells one consumable, in the shop or in an offer.</summary>
public sealed class ShopBoosterPanel : Component
{
    public required Image icon;
    public required Texture iconSprite1, iconSprite2;
    public required Label title, description, amountTxt, costTxt;
    public required Button buyBtn;

    /// <summary>
    /// Until SetType is called this is SuperBoost, the enum's zero value, although nothing has been
    /// drawn yet.
    /// </summary>
    public ItemType m_ItemType { get; private set; }

    public void SetType(ItemType type)
    {
        m_ItemType = type;
        (title.Text, description.Text, icon.Texture) = type == ItemType.SuperBoost
            ? ("HEADSTART", "Boost ahead at the start of a run up to 3 times!", iconSprite2)
            : ("RAINBOW", "double Tap to become invincible for 30 seconds!", iconSprite1);
        costTxt.ShowNumber(type.Price);
        amountTxt.ShowNumber(type.Owned, prefix: "Owned:");
    }

    public void BuyClick()
    {
        // The item is added only after the payment succeeds; otherwise the save's stock is
        // untouched.
        if (!Checkout.TryPay(m_ItemType.Price))
        {
            EarnCoinsOnClick();
            return;
        }

        m_ItemType.AddOne();
        GameAudioController.PlayShopUpgrade();
        SetType(m_ItemType);
    }

    public void EarnCoinsOnClick() => CoinVideoOffer.Show();

    protected override void OnFirstFrame() => buyBtn.Clicked += BuyClick;
}

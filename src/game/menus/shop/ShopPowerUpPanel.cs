/*
 * Draws a power-up's level and next price, and sells the step up. SetType chooses the power-up and
 * passes its level to SetLevel, and after a purchase Upgrade runs the same path again. When coins
 * fall short, the panel looks for an offer above it to decide who answers.
 */
namespace Tumbleway.Game;

/// <summary>Sells the next level of one power-up, in the shop or in an offer.</summary>
public sealed class ShopPowerUpPanel : Component
{
    public required Image icon;
    public required Texture iconSpring, iconMagnet, iconCoinBoost, iconDoubleScore;
    public required Label title, description, costTxt;
    public required Button buyBtn;
    public required SceneObject coin;
    public required Image[] bars;
    public Label? maxText;

    public MenuShop.PowerUpType m_PowerupType { get; private set; }

    /// <summary>The offer that this panel sits in; none in the shop.</summary>
    private MenuUpgradePopUp? MUPU => Owner.FindAbove<MenuUpgradePopUp>();

    /// <summary>
    /// Null in the shop, where no offer is found above the panel, so the pattern in BuyClick fails
    /// and the shop's own branch runs.
    /// </summary>
    private SceneObject? upgradePopUp => MUPU?.upgradeWindow;

    public void SetType(MenuShop.PowerUpType type)
    {
        m_PowerupType = type;
        (title.Text, description.Text, icon.Texture) = type switch
        {
            MenuShop.PowerUpType.CoinBoost =>
                ("COIN BOOST", "Upgrade to stay in Coin Boost for longer!", iconCoinBoost),
            MenuShop.PowerUpType.Magnet =>
                ("MAGNET", "Upgrade to attract coins to you for longer!", iconMagnet),
            MenuShop.PowerUpType.DoubleJump =>
                ("Double Jump", "Upgrade to double jump over obstacles for longer!", iconSpring),
            _ => ("Score Boost", "Upgrade to double your score for longer!", iconDoubleScore),
        };
        // The price is read even at the top level, before SetLevel hides it, so the price list
        // needs an entry there too.
        costTxt.ShowNumber(type.NextPrice);
        SetLevel(type.Level);
    }

    public void SetLevel(int level)
    {
        // Level 2 lights bars 0 and 1. The number of bars has to equal Wares.TopLevel, or the
        // button would vanish at a different level from the one where BuyClick stops selling.
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].Active = i < level;
        }

        // An offer's panel sells one power-up after another, so the button has to come back.
        bool isTop = level >= bars.Length;
        Switches.Set(!isTop, costTxt, buyBtn, coin);
        maxText?.Active = isTop;
    }

    public void BuyClick()
    {
        // Raise has no upper limit of its own, so this check is what keeps the level at or below
        // the top.
        if (m_PowerupType.Level >= Wares.TopLevel)
        {
            return;
        }

        if (Checkout.TryPay(m_PowerupType.NextPrice))
        {
            Upgrade();
        }
        else if (upgradePopUp is { ActiveInScene: true })
        {
            // MUPU cannot be null here, since upgradePopUp came from it.
            MUPU!.OpenCantAffordWindow(m_PowerupType.NextPrice);
        }
        else
        {
            CoinVideoOffer.Show();
        }
    }

    protected override void OnFirstFrame() => buyBtn.Clicked += BuyClick;

    private void Upgrade()
    {
        // The level is raised before SetType, so the redraw shows the new level and the price of
        // the one after.
        m_PowerupType.Raise();
        GameAudioController.PlayShopUpgrade();
        SetType(m_PowerupType);
        // The first upgrade ends the tutorial and leaves the current menu. The flag also lets
        // WhichWindowToShow start making offers, and once set it keeps later upgrades from popping
        // a menu.
        if (!SaveData.CompletedPinataTutorial)
        {
            SaveData.CompletedPinataTutorial = true;
            NMenuManager.manager.PopMenu();
        }
    }
}

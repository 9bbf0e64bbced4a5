/*
 * Every frame the saved coin and gem balances are copied to the labels, so a change in SaveData
 * needs no call here. A press on either button goes to the menu last given to SetMenu.
 */
namespace Tumbleway.Game;

/// <summary>The older top bar, with only the balances and their plus buttons.</summary>
public sealed class MenuTopBar : Component
{
    public required SceneObject panel;
    public required Label coinsText, gemsText;
    public required Button GemButton, CoinButton;
    public required SceneObject[] plusBtns;

    /// <summary>
    /// Null until the first SetMenu, and a press before then does nothing.
    /// </summary>
    private IMenu? m_Menu;

    public void SetShouldShow(bool showTopBar, bool showPlusBtns)
    {
        panel.Active = showTopBar;
        plusBtns.SetActive(showPlusBtns);
    }

    public void SetMenu(IMenu menu) => m_Menu = menu;

    public void GemClick() => m_Menu?.GemClick();

    public void CoinClick() => m_Menu?.CoinClick();

    protected override void OnFirstFrame()
    {
        GemButton.Clicked += GemClick;
        CoinButton.Clicked += CoinClick;
    }

    protected override void OnFrame()
    {
        coinsText.ShowNumber(SaveData.Coins);
        gemsText.ShowNumber(SaveData.Gems);
    }
}

/*
 * A menu takes the bar over through SetShouldShow, SetTitleText and SetMenu, which IMenu calls
 * from both Show and ResetTopBar, and the last menu to do so receives the presses. The balances
 * are read from SaveData every frame, so spending needs no refresh here.
 */
namespace Tumbleway.Game;

/// <summary>The one bar that all menus share: a title, the balances, and buttons that go to the menu on top.</summary>
public sealed class MenuTopBarNEW : Component
{
    public required Image panel;
    public required SceneObject moneyWindow;
    public required Label coinsText, gemsText, titleText;
    public required Button plusButton, closeButton;
    public required Image playImage;
    public required SceneObject[] plusBtns;

    private IMenu? m_Menu;
    private Vector3 startPos;

    public void SetShouldShow(bool showTopBar, bool showBarPanel, bool showPlusBtns, bool showMoneyWindow)
    {
        // Clears what the previous menu may have left on the bar. A menu that wants the panel
        // moved or the play image shown must do so after this call.
        panel.LocalPosition = startPos;
        playImage.Active = false;
        moneyWindow.Active = showMoneyWindow;
        panel.Colour = Colour.White.WithAlpha(showBarPanel ? 1 : 0);
        panel.Active = showTopBar;
        plusBtns.SetActive(showPlusBtns);
    }

    public void SetTitleText(string txt) => titleText.Text = txt;

    public void SetMenu(IMenu menu) => m_Menu = menu;

    public void GemClick() => m_Menu?.GemClick();

    public void CoinClick() => m_Menu?.CoinClick();

    public void CloseClick()
    {
        // The banner goes first, because CloseClick may reveal a menu whose Show puts the banner
        // up again.
        PluginInterface.AdServiceInstance.Banner.Hide();
        m_Menu?.CloseClick();
    }

    protected override void OnCreate()
    {
        // Must be stored before the first SetShouldShow, which would otherwise move the panel to
        // the zero vector.
        startPos = panel.LocalPosition;
        plusButton.Clicked += GemClick;
        closeButton.Clicked += CloseClick;
    }

    protected override void OnFrame()
    {
        coinsText.ShowNumber(SaveData.Coins);
        gemsText.ShowNumber(SaveData.Gems);
    }
}

/*
 * Refreshes the tabs and the order of the awards each time the page is shown, and links it to the
 * treasure hunt.
 */
namespace Tumbleway.Game;

/// <summary>The hub's page of awards.</summary>
public sealed class MenuAwards : LinkedHubPage
{
    public required AwardsPanel awardPanel;
    public required Button treasureHuntButton;
    public required ScrollView scrollView;

    public override void Show()
    {
        base.Show();
        awardPanel.UpdateTabs();
        awardPanel.SortPanels();
        scrollView.Scroll = 1;
    }

    public override void CloseClick() => Menus.ClearToMainMenu();

    public void TreasureHuntOnClick()
    {
        // Stored before the menus change, so that the tab is already set when
        // DisplayTreasureHuntMenu runs.
        Menus.menuMissions.lastOpenTab = LastOpenTab.TREASUREHUNT;
        Menus.ClearToMainMenu();
        Menus.DisplayTreasureHuntMenu();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        treasureHuntButton.Clicked += TreasureHuntOnClick;
    }
}

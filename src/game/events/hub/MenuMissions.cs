/*
 * Shows the daily word and the missions as two tabs of one menu, and leaves the hunt and the
 * awards to menus of their own. Show refreshes both panels and then opens the tab that
 * TakeRequestedTab returns: a request made through goToMissionsTab or goToTaskTab, or else
 * lastOpenTab. Open and HandOver both record the tab, so the hub comes back to the page used last,
 * even if that page is a separate menu.
 */
namespace Tumbleway.Game;

/// <summary>The hub. It holds the daily word and the missions, and hands over to the hunt and the awards.</summary>
public sealed class MenuMissions : CalendarMenu
{
    public required Button backgroundButton, DailyTaskButton, MissionsButton, TreasureHuntButton, AwardsButton;
    public required SceneObject DailyTaskTab, MissionTab, awardsExclamationMark;
    public required DailyTaskPanel2 dailyTaskPanel;
    public required MissionPanel missionPanel;
    public required Texture orangeButton, orangeButtonPressed;

    /// <summary>While set, the hub slides out without going home.</summary>
    public bool MissionsAnimating;

    /// <summary>Where the hub opens next.</summary>
    public LastOpenTab lastOpenTab;

    /// <summary>Asks the next show to put this tab in place without a slide.</summary>
    public bool goToTaskTab, goToMissionsTab;

    protected override bool SlidesIn => !goToTaskTab && !goToMissionsTab;

    public override void Show()
    {
        base.Show();
        awardsExclamationMark.Active = IsAwardReady;
        // Runs before the panel is updated, so that the panel reflects a word that was reset.
        DailyTaskManager.Manager.CheckForWordReset();
        dailyTaskPanel.UpdateTabs();
        missionPanel.Show();
        SaveData.ShowingNewDailyMissionTag = false;
        // The request flags are cleared here and not earlier, because SlidesIn is worked out from
        // them and base.Show has to come first.
        switch (TakeRequestedTab())
        {
            case LastOpenTab.DAILY_TASK:
                DailyTaskClick();
                break;
            case LastOpenTab.MISSIONS:
                MissionClick();
                break;
            case LastOpenTab.TREASUREHUNT:
                // The hub is being opened and at once replaced, so the hunt has to do the sliding
                // in. A click on the tab leaves this flag alone, and the swap has no slide.
                Menus.menuTreasureHunt.animatedShow = true;
                TreasureHuntClick();
                break;
            case LastOpenTab.AWARDS:
                Menus.menuAwards.animatedShow = true;
                AwardsOnClick();
                break;
        }
    }

    public override void GemClick()
    {
    }

    public override void CoinClick()
    {
    }

    public override void CloseClick() => OnBackButtonPressed();

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick() => SlideOutToHome();

    public void DailyTaskClick() => Open(LastOpenTab.DAILY_TASK, "Daily Task");

    public void MissionClick() => Open(LastOpenTab.MISSIONS, "Missions");

    public void TreasureHuntClick() => HandOver(LastOpenTab.TREASUREHUNT, Menus.DisplayTreasureHuntMenu);

    public void AwardsOnClick() => HandOver(LastOpenTab.AWARDS, Menus.DisplayAwardsMenu);

    protected override void OnFirstFrame()
    {
        backgroundButton.Clicked += BackButtonOnClick;
        DailyTaskButton.Clicked += DailyTaskClick;
        MissionsButton.Clicked += MissionClick;
        TreasureHuntButton.Clicked += TreasureHuntClick;
        AwardsButton.Clicked += AwardsOnClick;
    }

    /// <summary>
    /// Called at the end of the slide, and only if the hub is still on top, so the sound is not
    /// played when a tab has led elsewhere.
    /// </summary>
    protected override void GoHome()
    {
        if (!MissionsAnimating)
        {
            GameAudioController.PlayMenuBack();
            base.GoHome();
        }
    }

    private LastOpenTab TakeRequestedTab()
    {
        if (goToMissionsTab)
        {
            // A request holds for one show; left set, it would bring up this tab without a slide
            // every time.
            goToMissionsTab = false;
            return LastOpenTab.MISSIONS;
        }

        LastOpenTab tab = goToTaskTab ? LastOpenTab.DAILY_TASK : lastOpenTab;
        goToTaskTab = false;
        return tab;
    }

    private void Open(LastOpenTab tab, string heading)
    {
        (lastOpenTab, title) = (tab, heading);
        GameAudioController.PlayMenuForward();
        (DailyTaskTab.Active, MissionTab.Active) = (tab == LastOpenTab.DAILY_TASK, tab == LastOpenTab.MISSIONS);
        // The textures are read back from the tabs' Active, so the tabs have to be switched first.
        DailyTaskButton.Texture = DailyTaskTab.Active ? orangeButtonPressed : orangeButton;
        MissionsButton.Texture = MissionTab.Active ? orangeButtonPressed : orangeButton;
        ResetTopBar();
    }

    private void HandOver(LastOpenTab tab, Action display)
    {
        lastOpenTab = tab;
        // Removes whichever menu is on top. That is the hub when its own tabs are used, but the
        // hunt when MenuTreasureHunt calls AwardsOnClick.
        Menus.PopMenu();
        display();
    }
}

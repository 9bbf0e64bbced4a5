namespace Tumbleway.Game;

/// <summary>A page of the hub that is a menu of its own. Its tabs swap it for the others without a slide.</summary>
public abstract class LinkedHubPage : CalendarMenu
{
    public required Button tasksButton, missionsButton;

    /// <summary>The next show slides in, since it opens the hub.</summary>
    public bool animatedShow;

    protected override bool SlidesIn => animatedShow;

    public override void Show()
    {
        base.Show();
        animatedShow = false;
    }

    public override void GemClick()
    {
    }

    public void DailyTaskOnClick() => SwitchTo(LastOpenTab.DAILY_TASK, ref Menus.menuMissions.goToTaskTab);

    public void MissionsOnClick() => SwitchTo(LastOpenTab.MISSIONS, ref Menus.menuMissions.goToMissionsTab);

    protected override void OnFirstFrame()
    {
        tasksButton.Clicked += DailyTaskOnClick;
        missionsButton.Clicked += MissionsOnClick;
    }

    private static void SwitchTo(LastOpenTab tab, ref bool request)
    {
        Menus.PopMenu();
        (Menus.menuMissions.lastOpenTab, request) = (tab, true);
        Menus.DisplayMissionsMenu();
    }
}

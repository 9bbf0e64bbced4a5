namespace Tumbleway.Game;

/// <summary>A page of the hub, or the day's event. However it was reached, closing it leads home.</summary>
public abstract class CalendarMenu : SlidingMenu
{
    protected static bool IsAwardReady => Menus.menuAwards.awardPanel.AwardReadyToCollect();

    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day) => EventCalendar.NextWeekday(start, day);

    protected void SlideOutToHome() => SlideOut(() =>
    {
        // Tabs and the back key still work during the slide, and may have taken the player elsewhere.
        if (Menus.TopMenu == this)
        {
            GoHome();
        }
    });

    protected virtual void GoHome() => Menus.ClearToMainMenu();
}

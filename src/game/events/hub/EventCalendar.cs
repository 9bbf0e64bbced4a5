namespace Tumbleway.Game;

/// <summary>The days and weeks that the treasure hunt and the weekday events count.</summary>
public static class EventCalendar
{
    public const int DaysPerWeek = 7;

    /// <summary>A Monday. Days and weeks turn over a minute after midnight.</summary>
    private static readonly DateTime startDate = new(2018, 5, 14, 0, 1, 0);

    public static int Day => (Clock.Now - startDate).Days;

    public static int Week => Day / DaysPerWeek;

    public static TimeSpan ToNextWeek => startDate.AddDays((Week + 1) * DaysPerWeek) - Clock.Now;

    /// <summary>The first date on or after <paramref name="start"/> that falls on a weekday.</summary>
    public static DateTime NextWeekday(DateTime start, DayOfWeek day) =>
        start.AddDays((day - start.DayOfWeek + DaysPerWeek) % DaysPerWeek);
}

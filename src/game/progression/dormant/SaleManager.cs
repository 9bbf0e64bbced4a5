namespace Tumbleway.Game;

/// <summary>The clock of a weekend sale.</summary>
public static class SaleManager
{
    public static bool IsSaleDay() => Clock.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>The first date after <paramref name="curr"/> that falls on a weekday.</summary>
    public static DateTime Next(DateTime curr, DayOfWeek d) => EventCalendar.NextWeekday(curr.AddDays(1), d);

    public static string TimeUntilSaleEnd() => TimeUntil(DayOfWeek.Monday);

    public static string TimeUntilNextSale() => TimeUntil(DayOfWeek.Saturday);

    private static string TimeUntil(DayOfWeek day)
    {
        DateTime now = Clock.Now;
        TimeSpan remaining = Next(now.Date, day) - now;
        return $"{remaining.Days} DAYS {Countdown.Digits(remaining)}";
    }
}

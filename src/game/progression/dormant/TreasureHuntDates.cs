namespace Tumbleway.Game;

/// <summary>The fixed calendar of the treasure hunt's first twelve weeks, in the summer of 2018.</summary>
public static class TreasureHuntDates
{
    private const int Weeks = 12, WeeksPerCycle = 4;
    private const int FirstMonth = 5, LastMonth = 8;

    private static readonly DateTime FirstSunday = new(2018, FirstMonth, 27);

    /// <summary>For the week of a date: its last month, its number in its cycle, its last day, and the cycle.</summary>
    public static Vector4 EndDates(int year, int month, int currentDay)
    {
        if (year != FirstSunday.Year)
        {
            return Vector4.Zero;
        }

        if (month is < FirstMonth or > LastMonth)
        {
            Log.Info("Ran out of dates");
            return new(99, 99, 99, 0);
        }

        for (int week = 0; week < Weeks && currentDay <= DateTime.DaysInMonth(year, month); week++)
        {
            DateTime end = FirstSunday.AddDays(7 * week);
            if (end.Month > month || (end.Month == month && end.Day >= currentDay))
            {
                return new(end.Month, week % WeeksPerCycle + 1, end.Day, week / WeeksPerCycle + 1);
            }
        }

        return Vector4.Zero;
    }
}

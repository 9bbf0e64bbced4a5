namespace Tumbleway.Tests;

/// <summary>Launches of one save on chosen days of June 2026, whose 1st is the Monday that opens a hunt.</summary>
internal static class Almanac
{
    public static DailyTaskManager Word => DailyTaskManager.Manager;

    public static DateTime June(int day, double hour = 10) => new DateTime(2026, 6, 1).AddDays(day - 1).AddHours(hour);

    public static Player LaunchOn(DateTime date, TempFolder? folder = null, Action? prepare = null) =>
        Loop.Launch(prepare, new() { Date = date, DataFolder = folder?.Path });

    /// <summary>Collects the rest of today's word, and lets the next be drawn.</summary>
    public static void SpellWord(this Player player)
    {
        Assert.True(DailyTaskManager.WordAvailable);
        while (DailyTaskManager.WordAvailable)
        {
            Word.AwardLetter();
        }

        player.Step();
    }

    /// <summary>Stays away for whole days, and then long enough for the daily word to look at the date.</summary>
    public static void SleepFor(this Player player, int days)
    {
        player.LeaveFor(TimeSpan.FromDays(days));
        player.Wait(12);
    }
}

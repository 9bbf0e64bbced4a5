// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuDailyEvent : UnbuiltMenu
{
    public static bool isManicMonday() => Clock.Now.DayOfWeek == DayOfWeek.Monday;

    public static bool isTopNotchTuesday() => Clock.Now.DayOfWeek == DayOfWeek.Tuesday;

    public static bool isSuperSaturday() => Clock.Now.DayOfWeek == DayOfWeek.Saturday;

    public static bool isSuperSunday() => Clock.Now.DayOfWeek == DayOfWeek.Sunday;
}

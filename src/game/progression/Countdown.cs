namespace Tumbleway.Game;

/// <summary>How the time left is written and drawn.</summary>
public static class Countdown
{
    private const float Quarter = 0.25f, SweepPerFrame = 0.02f;

    public static TimeSpan ToMidnight => TimeSpan.FromDays(1) - Clock.Now.TimeOfDay;

    /// <summary>As in "07:05:09"; whole days are left out.</summary>
    public static string Digits(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>The two largest units, as in "3d  4h" or "59m  5s".</summary>
    public static string Brief(TimeSpan left) =>
        left.Days >= 1 ? $"{left.Days}d  {left.Hours}h"
        : left.Hours >= 1 ? $"{left.Hours}h  {left.Minutes}m"
        : $"{left.Minutes}m  {left.Seconds}s";

    /// <summary>Fills and empties a clock face a quarter at a time, for as long as its panel shows.</summary>
    public static IEnumerator<Wait> Tick(Image face, SceneObject panel, float pause)
    {
        face.Fill = 0;
        for (bool filling = true; panel.ActiveInScene; filling = face.Fill <= 0 || (filling && face.Fill < 1))
        {
            face.FillMode = filling ? FillMode.Clockwise : FillMode.Anticlockwise;
            float target = face.Fill + (filling ? Quarter : -Quarter);
            while (face.Fill != target)
            {
                yield return Wait.EndOfFrame;
                face.Fill = Math.Clamp(target, face.Fill - SweepPerFrame, face.Fill + SweepPerFrame);
            }

            yield return Wait.RealSeconds(pause);
        }
    }
}

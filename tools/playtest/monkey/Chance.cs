namespace Tumbleway.Playtest;

/// <summary>The monkey's ways of making up its mind.</summary>
internal static class Chance
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Weighted<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        double left = dice.NextDouble() * choices.Sum(weight);
        return choices.SkipWhile(choice => (left -= weight(choice)) > 0).DefaultIfEmpty(choices[^1]).First();
    }

    public static Vector2 Pixel(this Random dice) => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>From a moment to a month and more, and now and then backwards.</summary>
    public static TimeSpan Absence(this Random dice) => TimeSpan.FromHours(
        dice.Pick(0.001, 0.001, 0.1, 1, 5, 24, 24, 50, 200, 1000, -0.1, -30) * (0.5 + dice.NextDouble()));
}

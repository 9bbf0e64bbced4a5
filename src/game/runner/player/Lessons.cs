/*
 * Decides from a tile's name alone which swipes a learner may make and how far the runner slows
 * down. The start of the name gives the kind of tile, and its ending selects a row of the lesson
 * table through Of. GamePlayer asks Allows before it acts on a swipe, and feeds Pace back into its
 * speed every frame.
 */
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Game;

/// <summary>The tutorial's rules. A tile's name says which swipe it teaches and where it halts the runner.</summary>
public static class Lessons
{
    private const string Prefix = "Tutorial";
    private const string HaltingPrefix = "Tutorial Slow";

    // Places are shares of the tile's length.
    private static readonly Lesson[] All =
    [
        new("Swipe Left", SwipeDirection.Left, OpensAt: -1, SlowsAt: 0.2, HaltsAt: 0.4, Slope: 5),
        new("Swipe Left 2", SwipeDirection.Left, OpensAt: -1, SlowsAt: 0.2, HaltsAt: 0.4, Slope: 5),
        new("Swipe Right", SwipeDirection.Right, OpensAt: -1, SlowsAt: 0.2, HaltsAt: 0.4, Slope: 5),
        new("Sliding", SwipeDirection.Down, OpensAt: 0.22, SlowsAt: 0.3, HaltsAt: 0.4, Slope: 10),
        new("Sliding 2", SwipeDirection.Down, OpensAt: 0.22, SlowsAt: 0.3, HaltsAt: 0.4, Slope: 10),
        new("Jumping", SwipeDirection.Up, OpensAt: 0.35, SlowsAt: 0.35, HaltsAt: 0.42, Slope: 14),
        new("Jumping 2", SwipeDirection.Up, OpensAt: 0.35, SlowsAt: 0.35, HaltsAt: 0.42, Slope: 14),
    ];

    /// <summary>
    /// Used when no ending matches: no swipe to teach, but the same slowing as a lane change.
    /// </summary>
    private static readonly Lesson WithoutSwipe =
        new("", SwipeDirection.None, OpensAt: -1, SlowsAt: 0.2, HaltsAt: 0.4, Slope: 5);

    /// <summary>Whether a player who has not finished the tutorial may make this swipe here.</summary>
    public static bool Allows(string tile, float progress, SwipeDirection swipe)
    {
        // This prefix is wider than the one in IsLesson, so a "Tut FreeMove" tile allows swipes
        // without counting as a lesson.
        if (!Starts(tile, "Tut"))
        {
            return false;
        }

        Lesson lesson = Of(tile);
        // An OpensAt of -1 is open from the tile's start. A jumping tile refuses all swipes up to
        // 0.35 unless it is a free move tile; after that only Up passes.
        return lesson.Swipe != SwipeDirection.None && progress > lesson.OpensAt
            ? swipe == lesson.Swipe
            : IsFreeMove(tile);
    }

    public static bool IsFreeMove(string tile) => Starts(tile, "Tutorial FreeMove") || Starts(tile, "Tut FreeMove");

    public static SwipeDirection SwipeFor(string tile) => Of(tile).Swipe;

    public static bool IsLesson(string tile) => Starts(tile, Prefix);

    public static bool Teaches(string tile, SwipeDirection swipe) => IsLesson(tile) && SwipeFor(tile) == swipe;

    public static bool TeachesShield(string tile) =>
        IsLesson(tile) && tile.EndsWith("Invincibility", StringComparison.Ordinal);

    public static bool Halts(string tile) => Starts(tile, HaltingPrefix);

    /// <summary>The share of its speed that the runner has here; <paramref name="current"/> until it slows.</summary>
    public static float Pace(string tile, float progress, float current)
    {
        if (!Halts(tile))
        {
            return 1;
        }

        Lesson lesson = Of(tile);
        // On a "Swipe Left" tile the pace is 1 at 0.2, 0.5 at 0.3 and 0 from 0.4 on, where Max
        // keeps it from turning negative.
        return progress > lesson.SlowsAt ? (float)Math.Max(0, (lesson.HaltsAt - progress) * lesson.Slope) : current;
    }

    private static bool Starts(string tile, string prefix) => tile.StartsWith(prefix, StringComparison.Ordinal);

    private static Lesson Of(string tile)
    {
        // The whole ending must match, so "Swipe Left 2" needs its own row: it does not end with
        // "Swipe Left".
        foreach (Lesson lesson in All)
        {
            if (tile.EndsWith(lesson.Ending, StringComparison.Ordinal))
            {
                return lesson;
            }
        }

        return WithoutSwipe;
    }

    private sealed record Lesson(
        string Ending, SwipeDirection Swipe, double OpensAt, double SlowsAt, double HaltsAt, double Slope);
}

/*
 * Feeds the tile queue from segments that QZSegmentLoader files by list. AddSegments sorts them
 * into speed buckets when HasSortedLists is false, then draws from the current area's list, or
 * from its leaving list once enough time has built up in Update. A drawn segment with a rest time
 * is locked until that has passed.
 */
namespace Tumbleway.Game;

/// <summary>Chooses the next stretch of track by area, run speed and the time since the area last changed.</summary>
public static partial class HBSegmentManager
{
    public const float TimeBetweenTransitions = 30;

    /// <summary>The top speed of each bucket.</summary>
    public static readonly float[] spawnSpeeds = [0.45f, 0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f];

    public static readonly Dictionary<SegmentSpawnLoc, HBSegment[]> Segments = [];
    /// <summary>
    /// Derived from Segments, with one list per entry of spawnSpeeds, at the same index.
    /// </summary>
    public static readonly Dictionary<SegmentSpawnLoc, List<HBSegment>[]> SortedSegments = [];

    public static float timeSinceTransition;
    /// <summary>
    /// Must be set to false whenever Segments is refilled, or draws go on using the old buckets.
    /// </summary>
    public static bool HasSortedLists;

    /// <summary>
    /// Scratch space for DrawFrom, reused to avoid a new list per draw.
    /// </summary>
    private static readonly List<HBSegment> Unlocked = [];

    /// <summary>Appends the tiles of some drawn segments to the tile queue.</summary>
    public static void AddSegments(int numSegments)
    {
        if (!HasSortedLists)
        {
            SortSegments();
        }

        int bucket = BucketFor(TempData.PlayerRunSpeed);
        for (int i = 0; i < numSegments; i++)
        {
            if (Draw(bucket) is not { } segment)
            {
                // A failed draw still adds one tile, so the queue grows on every pass.
                TempData.TileSpawnList.Add(QZTile.StraightEmpty);
                continue;
            }

            TempData.TileSpawnList.AddRange(segment.Definitions);
            if (segment.TimeUntilNextAllowed > 0)
            {
                // The lock sits on the segment object, so it holds in each bucket and list that
                // shares it.
                NMenuManager.manager.Run(segment.LockSegmentForTime(segment.TimeUntilNextAllowed));
            }
        }
    }

    public static void SortSegments()
    {
        SortedSegments.Clear();
        foreach ((SegmentSpawnLoc list, HBSegment[] segments) in Segments)
        {
            // Segments are tested at a bucket's top speed: one with limits 0.5 and 0.6 lands in
            // buckets 1, 2 and 3.
            SortedSegments[list] = [.. spawnSpeeds.Select(speed => segments.Where(s => s.Suits(speed)).ToList())];
        }

        HasSortedLists = true;
    }

    public static void Update()
    {
        // Time in menus, pauses and the tutorial does not bring a transition nearer.
        if (TempData.GameState == GameState.Playing && SaveData.CompletedTutorial && !TempData.IsPaused)
        {
            timeSinceTransition += Clock.Delta;
        }
    }

    public static void ResetData() => timeSinceTransition = 0;

    /// <summary>Forgets the level data, before the editor hands over its own.</summary>
    public static void EditorReset()
    {
        SortedSegments.Clear();
        Segments.Clear();
    }

    /// <summary>Boosted speeds beyond the last bucket get the gentlest segments.</summary>
    private static int BucketFor(float speed)
    {
        for (int bucket = 0; bucket < spawnSpeeds.Length; bucket++)
        {
            // A speed of 0.52 gives bucket 2, whose top is 0.55, while 0.9 passes them all and
            // gives 0.
            if (speed <= spawnSpeeds[bucket])
            {
                return bucket;
            }
        }

        return 0;
    }

    private static (SegmentSpawnLoc Within, SegmentSpawnLoc? Leaving) ListsOf(enCellSubTheme area) => area switch
    {
        enCellSubTheme.Park1 => (SegmentSpawnLoc.Park, SegmentSpawnLoc.FromPark),
        enCellSubTheme.City2 => (SegmentSpawnLoc.City2, SegmentSpawnLoc.FromCity2),
        enCellSubTheme.Park2 => (SegmentSpawnLoc.Park2, SegmentSpawnLoc.FromPark2),
        enCellSubTheme.Tutorial => (SegmentSpawnLoc.Tutorial, null),
        _ => (SegmentSpawnLoc.City, SegmentSpawnLoc.FromCity),
    };

    private static HBSegment? Draw(int bucket)
    {
        (SegmentSpawnLoc within, SegmentSpawnLoc? leaving) = ListsOf(TempData.CurrentSubTheme);
        if (timeSinceTransition >= TimeBetweenTransitions)
        {
            // Reset even if no transition can be drawn, so the next attempt waits the full time
            // again.
            timeSinceTransition = 0;
            if (leaving is { } list && DrawFrom(list, bucket) is { } transition)
            {
                return transition;
            }
        }

        return DrawFrom(within, bucket);
    }

    private static HBSegment? DrawFrom(SegmentSpawnLoc list, int bucket)
    {
        if (!SortedSegments.TryGetValue(list, out List<HBSegment>[]? buckets))
        {
            return null;
        }

        Unlocked.Clear();
        // The slowest bucket steps in only when the wanted one is empty. If its segments are
        // merely locked, the result is null.
        foreach (HBSegment segment in buckets[buckets[bucket].Count > 0 ? bucket : 0])
        {
            if (segment.CanUseSegment)
            {
                Unlocked.Add(segment);
            }
        }

        return Unlocked.Count > 0 ? Dice.Game.Pick(Unlocked) : null;
    }
}

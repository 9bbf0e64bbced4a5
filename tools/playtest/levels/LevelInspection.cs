using static Tumbleway.Game.HBSegmentManager;

namespace Tumbleway.Playtest;

/// <summary>Starts the game on a set of levels, checks their rules and has the autopilot play each segment.</summary>
public sealed class LevelInspection : IDisposable
{
    private const float ReactionSeconds = 0.25f;

    private static readonly string[] LaneNames = ["left", "middle", "right"];

    private readonly Player player;
    private readonly float swipeGap;

    /// <param name="folder">Null for the game's own levels.</param>
    public LevelInspection(DirectoryInfo? folder, float swipeGap = Autopilot.QuickestSwipeGap)
    {
        this.swipeGap = swipeGap;
        player = new Player(prepare: () =>
        {
            Profiles.Newcomer();
            LevelFolder.Use(folder);
        })
        {
            StopsAtException = false,
        };
        player.WaitFor<MenuMain2>();
    }

    public int Trials { get; private set; }

    /// <summary>Plays as it is enumerated, which can be done once. The game's own complaints come last.</summary>
    public IEnumerable<LevelFault> Faults() => player.HasLogged(LevelDataException.Refusal)
        ? LoggedErrors()
        : LevelRules.Faults().Concat(PlayTutorial()).Concat(PlaySegments()).Concat(LoggedErrors());

    public void Dispose() => player.Dispose();

    /// <summary>The slowest and the fastest that ordinary play meets a segment at; none if it is never drawn.</summary>
    private static float[] SpeedsOf(HBSegment segment)
    {
        int first = Array.FindIndex(spawnSpeeds, segment.Suits);
        if (first < 0)
        {
            return [];
        }

        float fastest = MathF.Min(spawnSpeeds.Last(segment.Suits), GameConstants.MaxSpeed);
        return [first == 0 ? GameConstants.MinSpeed : spawnSpeeds[first - 1], MathF.Max(fastest, spawnSpeeds[first])];
    }

    private static QZTile WithoutPickUps(QZTile tile) => new()
    {
        Name = tile.Name,
        Type = tile.Type,
        Obstacles = tile.Obstacles,
        CoinLocations = tile.CoinLocations,
        CoinCurves = tile.CoinCurves,
    };

    private IEnumerable<LevelFault> LoggedErrors()
    {
        foreach (LogEntry error in player.Logged.Where(entry => entry.Level >= LogLevel.Error).Distinct())
        {
            yield return LevelFault.InFiles(error.Message);
        }
    }

    /// <summary>The lessons choose lane and speed themselves, so they are played once, as a newcomer would.</summary>
    private IEnumerable<LevelFault> PlayTutorial()
    {
        if (Segments[SegmentSpawnLoc.Tutorial] is not [var tutorial])
        {
            yield break;
        }

        Trials++;
        player.GetRunning();
        if (!new Autopilot(player).PlayUntil(() => SaveData.CompletedTutorial))
        {
            yield return LevelFault.In(tutorial, $"the lessons were not finished: {Autopilot.Whereabouts}");
        }
    }

    private IEnumerable<LevelFault> PlaySegments() =>
        from segment in LevelRules.Segments
        where Segments.Any(list => list.Key != SegmentSpawnLoc.Tutorial && list.Value.Contains(segment))
        from speed in SpeedsOf(segment)
        from lane in (int[])[-1, 0, 1]
        where !Clears(segment, speed, lane)
        select LevelFault.In(segment, $"not cleared from the {LaneNames[lane + 1]} lane: {Autopilot.Whereabouts}");

    private bool Clears(HBSegment segment, float speed, int lane)
    {
        Trials++;
        var trial = new Trial(player, [.. segment.Definitions.Select(WithoutPickUps)], speed, lane, swipeGap);

        // The segment before may hold the runner in this lane up to its own free end, and then a player has to react.
        float free = Trial.Start - LevelRules.FreeEnd + ReactionSeconds * speed * GameConstants.CellSpacing;
        player.WaitUntil(() => TempData.PlayerPosition.Z >= free || Trial.Runner.IsDead);
        return trial.Clear();
    }
}

/*
 * Checks the loaded segments against the rules that let them follow one another, and reports each
 * breach as a LevelFault without changing anything. Faults joins three groups: FileProblems looks
 * at the files as a whole, FilingProblems at the list a segment is in, and LayoutProblems at where
 * its obstacles and pick-up slots stand. They read HBSegmentManager's lists, so the levels must be
 * loaded first. Layout is measured in units along Z from the start of the segment, for which Along
 * converts places on a tile.
 */
using static Tumbleway.Game.HBSegmentManager;
using static Tumbleway.Game.SegmentSpawnLoc;

namespace Tumbleway.Playtest;

/// <summary>
/// What loaded level data has to keep to, so that the game can join its segments in any order. A list with nothing
/// to draw the game reports itself.
/// </summary>
public static class LevelRules
{
    /// <summary>The length without obstacles at each end of a segment.</summary>
    public const float FreeEnd = 8;

    private const float Cell = GameConstants.CellSpacing;

    /// <summary>Positions have two decimals, and a cell is a hair short of a round length.</summary>
    private const float Slack = 0.05f;

    /// <summary>How far a spring throws the runner at top speed.</summary>
    private const float LongestFlight = 25;

    /// <summary>
    /// The farthest that a slot may be from its tile's centre along Z. The two heights below are
    /// measured from the surface under the slot, not from the ground.
    /// </summary>
    private const float SlotReach = 18;
    private const float LowestSlot = 0.3f;
    private const float HighestSlot = 0.5f;

    private static readonly SegmentSpawnLoc[] Areas = [City, City2, Park, Park2];
    private static readonly SegmentSpawnLoc[] Transitions = [FromCity, FromCity2, FromPark, FromPark2];

    /// <summary>Every loaded segment, once.</summary>
    public static IEnumerable<HBSegment> Segments => Lists.Values.SelectMany(list => list).Distinct();

    /// <summary>The segments that make up the four areas.</summary>
    public static IEnumerable<HBSegment> AreaSegments => Areas.SelectMany(area => Lists[area]);

    /// <summary>
    /// This class's own Segments hides the one imported by using static, so the loaded lists go by
    /// another name here.
    /// </summary>
    private static Dictionary<SegmentSpawnLoc, HBSegment[]> Lists => HBSegmentManager.Segments;

    /// <summary>
    /// The collection expression runs all checks at the call, not as the result is enumerated.
    /// Distinct reports a problem once per segment, however many obstacles or tiles share it.
    /// </summary>
    public static IEnumerable<LevelFault> Faults() =>
    [
        .. FileProblems().Select(LevelFault.InFiles),
        .. from segment in Segments
           from problem in FilingProblems(segment).Concat(LayoutProblems(segment)).Distinct()
           select LevelFault.In(segment, problem),
    ];

    private static IEnumerable<string> FileProblems()
    {
        (string Tiles, string Segments) texts = (Text("tiles"), Text("segments"));
        // Both texts must equal the canonical form character for character, so a difference in
        // spacing alone is a fault.
        if (TidyCommand.Canonical(texts.Tiles, texts.Segments) != texts)
        {
            yield return "saving them in the editor would change them (see the tidy command)";
        }

        if (Lists[Tutorial].Length > 1)
        {
            yield return "there is more than one tutorial";
        }

        // Doubling avoids fractions: of 10 segments, 4 with a slot are too few (8 < 10) and 5 are
        // enough. With no segments, nothing is reported.
        if (AreaSegments.Count(segment => segment.Definitions.Any(HasSlot)) * 2 < AreaSegments.Count())
        {
            yield return "most segments have no pick-up slot";
        }

        static string Text(string file) => Resources.Require<string>($"JSON/LevelData/ServerData_{file}");
        static bool HasSlot(QZTile tile) => tile.Powerups.Length > 0;
    }

    /// <summary>Whether a segment's tiles suit the list that it is in.</summary>
    private static IEnumerable<string> FilingProblems(HBSegment segment)
    {
        // The rules below depend on the list, so a segment found in several gets this one fault
        // and no further filing checks.
        if (Lists.Where(list => list.Value.Contains(segment)).ToArray() is not [(var filedUnder, _)])
        {
            yield return "it is filed under Anywhere, which takes in the tutorial and the transitions";
            yield break;
        }

        if (segment.Definitions.Length == 0 || !spawnSpeeds.Any(segment.Suits))
        {
            yield return "it has no tiles, or no speed to be drawn at";
        }

        bool hasCoins = false;
        foreach ((int index, QZTile tile) in segment.Definitions.Index())
        {
            // Only the last tile of a transition is the gate. In one of three tiles, tiles 0 and 1
            // must be streets and tile 2 an AreaTransition; in other lists all tiles must be
            // streets.
            bool isGate = Transitions.Contains(filedUnder) && index == segment.Definitions.Length - 1;
            bool isStreet = tile.Type is enCellType.Run or enCellType.CrossRoad;
            if (isGate ? tile.Type != enCellType.AreaTransition : !isStreet)
            {
                yield return $"\"{tile.Name}\" has to be {(isGate ? "an AreaTransition" : "a Run or a CrossRoad")}";
            }

            if (filedUnder != Tutorial && tile.Name.StartsWith("Tut", StringComparison.Ordinal))
            {
                yield return $"\"{tile.Name}\" would be taken for a lesson";
            }

            // Tested before this tile's own coins are added, so coins on the halting tile itself
            // are allowed and only those on earlier tiles count.
            if (hasCoins && Lessons.Halts(tile.Name))
            {
                yield return "it has coins before its last lesson";
            }

            hasCoins |= tile.CoinLocations.Length + tile.CoinCurves.Length > 0;
        }
    }

    private static IEnumerable<string> LayoutProblems(HBSegment segment)
    {
        float end = segment.Definitions.Length * Cell;
        // An obstacle with several position nodes stands once at each of them, so each node is
        // checked by itself.
        Placed[] obstacles =
        [
            .. from tile in segment.Definitions.Index()
               from obstacle in tile.Item.Obstacles
               from node in obstacle.PositionNodes
               select new Placed(ObstacleCatalogue.Of(obstacle.Type), Along(tile.Index, node)),
        ];
        foreach ((Obstacle kind, Vector3 at) in obstacles)
        {
            // An obstacle reaches from at.Z to at.Z + Length. With the slack, it may start at 7.95
            // at the earliest and end 7.95 before the segment does.
            if (at.Z < FreeEnd - Slack || at.Z + kind.Length > end - FreeEnd + Slack)
            {
                yield return $"a {kind.Type} stands within {FreeEnd} units of an end";
            }
            else if (kind.Role is ObstacleRole.Spring or ObstacleRole.Slide && at.Z + kind.Length + LongestFlight > end)
            {
                // Checked only for what passed the end rule. In a segment 60 long, a spring of
                // length 2 may start at 33 at the latest, as 33 + 2 + 25 just reaches the end.
                yield return $"a {kind.Type} throws the runner into the next segment";
            }
        }

        foreach ((int index, QZTile tile) in segment.Definitions.Index())
        {
            if (!tile.Powerups.All(slot => IsWithinReach(slot.Position, Along(index, slot.Position), obstacles)))
            {
                yield return $"a slot of \"{tile.Name}\" is off a lane's centre, near an end, or at a wrong height";
            }
        }
    }

    /// <summary>A place on a tile, measured from the start of its segment.</summary>
    private static Vector3 Along(int tile, Vector3 place) => place + Vector3.UnitZ * ((tile + 0.5f) * Cell);

    private static bool IsWithinReach(Vector3 onTile, Vector3 onSegment, Placed[] obstacles)
    {
        // The highest surface under the slot counts. The appended 0 is the ground, and keeps Max
        // from throwing where there are no obstacles. A slot at 1.4 above a deck at 1 has height
        // 0.4, which lies within the allowed 0.25 to 0.55.
        float height = onTile.Y - obstacles.Select(obstacle => obstacle.SurfaceUnder(onSegment)).Append(0).Max();
        // X has to match a lane's centre exactly, without slack; the absolute value covers both
        // outer lanes.
        return MathF.Abs(onTile.X) is 0 or GamePlayer.LaneWidth
            && MathF.Abs(onTile.Z) <= SlotReach
            && height is > LowestSlot - Slack and < HighestSlot + Slack;
    }

    /// <summary>
    /// At is the middle of the obstacle's width and the near end of its length, which is why X is
    /// compared with half the width and Z with 0 to Length.
    /// </summary>
    private readonly record struct Placed(Obstacle Kind, Vector3 At)
    {
        public float SurfaceUnder(Vector3 place)
        {
            Vector3 within = place - At;
            bool carries = Kind.Role is ObstacleRole.Deck or ObstacleRole.Slide
                && MathF.Abs(within.X) < Kind.Width / 2 && within.Z >= 0 && within.Z <= Kind.Length;
            // The height is asked for at this distance along the obstacle, since a surface need
            // not be level. Beside it, or on a kind that carries nobody, the ground's 0 applies.
            return carries ? At.Y + Kind.SurfaceAt(within.Z) : 0;
        }
    }
}

using static Tumbleway.Game.enCellSubTheme;

namespace Tumbleway.Playtest;

/// <summary>Each of the four areas in mid-run, at two of its own segments.</summary>
public sealed class AreasLeg : TourLeg
{
    private const float Speed = 0.35f;

    private static readonly Stop[] Stops =
    [
        new("city1", City1, "Flyover", Along: 12),
        new("city1", City1, "Spring Sale", Along: 6),
        new("city2", City2, "Back Alley", Along: 0),
        new("city2", City2, "Scaffolding", Along: 18),
        new("park1", Park1, "Agility Course", Along: 21),
        new("park1", Park1, "Twin Slides", Along: 0),
        new("park2", Park2, "Boardwalk", Along: 0),
        new("park2", Park2, "Stepping Stones", Along: 28),
    ];

    protected override void Walk()
    {
        Player.WaitFor<MenuMain2>();
        foreach (Stop stop in Stops)
        {
            // The stretch is repeated, so that the run has a score and the street is busy to the horizon.
            QZTile[] tiles = LevelRules.Segments.Single(segment => segment.Name == stop.Segment).Definitions;
            float at = Trial.Start + tiles.Length * GameConstants.CellSpacing + stop.Along;
            var trial = new Trial(Player, [.. tiles, .. tiles, .. tiles], Speed, area: stop.Area);
            trial.Pilot.PlayUntil(() => TempData.PlayerPosition.Z >= at);
            Picture(stop.Name, after: 0);
        }
    }

    /// <param name="Along">How far into the segment the picture is taken.</param>
    private sealed record Stop(string Name, enCellSubTheme Area, string Segment, float Along);
}

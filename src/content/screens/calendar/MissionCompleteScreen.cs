/*
 * Builds the rows of a MissionCompleteMenu: a rank row and a set of mission rows, each made twice
 * so that a second set can slide in. Row makes the common parts, and RankRow and MissionRows wrap
 * them in the objects that the menu takes. The rows live in a space enlarged by Zoom, so what is
 * measured in canvas units is shrunk by the same factor.
 */
namespace Tumbleway.Content;

/// <summary>The plain rows of the mission-complete menu, for a scene that wants it.</summary>
public static class MissionCompleteScreen
{
    /// <summary>Canvas units to one of those that the menu places its rows in.</summary>
    private const float Zoom = 240;

    public static MissionCompleteMenu Build(MenuStage stage)
    {
        // One unit inside this widget is 240 on the canvas, while the depth scale stays at 1.
        var rows = new Widget("Rows") { LocalScale = new(Zoom, Zoom, 1) };
        return stage.Add(new MissionCompleteMenu
        {
            Panel = new Wallpaper { Children = [rows] },
            Rank = RankRow(rows),
            SlideInRank = RankRow(rows),
            MissionTabs = MissionRows(rows, "Mission"),
            SlideInMissionsTabs = MissionRows(rows, "Next mission"),
        });
    }

    private static MissionCompleteMenu.RankObject RankRow(Widget rows)
    {
        // There are stars enough for the rank that needs the most, so the same row can serve any
        // rank in the list.
        int most = Mission.Ranks.Max(rank => rank.StarsInLevel);
        (Widget row, Widget holder, _) = Row(rows, "Rank", Palette.Royal, most);
        holder.Alpha = 0.4f;
        return new() { ParentObject = row, StarHolder = holder, Stars = [.. holder.Children] };
    }

    /// <summary>
    /// One entry for each mission of a set. The positions count from 0 and the titles from 1, so
    /// pos 0 is "Mission 1".
    /// </summary>
    private static MissionCompleteMenu.MissionTabObject[] MissionRows(Widget rows, string title) =>
    [
        .. Enumerable.Range(0, Mission.MissionsPerSet).Select(pos =>
        {
            (Widget row, Widget holder, Card card) = Row(rows, $"{title} {pos + 1}", Palette.Cream, stars: 1);
            // The tick is a child of the card, not of the row, so its size and offset are in
            // canvas units. It starts hidden.
            return new MissionCompleteMenu.MissionTabObject
            {
                pos = pos,
                ParentObject = row,
                StarHolder = holder,
                Stars = [.. holder.Children],
                Complete = card.Add(new Icon(Icons.Done, 48)
                {
                    Anchor = Anchor.Right,
                    At = new(-14, 0),
                    Active = false,
                }),
            };
        }),
    ];

    private static (Widget Row, Widget Stars, Card Card) Row(Widget rows, string title, Colour paint, int stars)
    {
        Widget row = rows.Add(new Widget(title));
        // The scale 1 / 240 cancels the enlargement of the rows, so the card appears at 320 by 84.
        Card card = row.Add(new Card(paint) { Size = new(320, 84), LocalScale = new(1 / Zoom) });
        card.Add(new Heading(title) { Anchor = Anchor.Top, At = new(0, -6), Height = 32 });
        // The stars are created on one spot, without positions of their own. They are shrunk like
        // the card because their holder is in the enlarged space.
        SceneObject[] icons =
            [.. Enumerable.Range(0, stars).Select(_ => new Icon(Icons.Star) { LocalScale = new(1 / Zoom) })];
        // The holder is added after the card, so the stars lie over it. Its offset of -0.07 comes
        // to 16.8 canvas units down.
        return (row, row.Add(new Widget("Stars") { At = new(0, -0.07f), Children = icons }), card);
    }
}

/*
 * Builds a scrolling strip of advert tiles over a row of dots, starting from a single tile and a
 * single dot. MultiHouseAd receives the two templates and their parents so that it can add more,
 * while the ScrollLoop moves the strip and is shared with the dots. A standby picture behind the
 * strip shows while the grid has fewer than two tiles.
 */
namespace Tumbleway.Content;

/// <summary>The publisher's other games, one at a time over a row of dots.</summary>
public static class HouseAdCarousel
{
    /// <summary>
    /// Names the slot for both the tile's renderer and MultiHouseAd; the two have to agree.
    /// </summary>
    private const string Slot = "Results";

    /// <summary>The dots are laid out 50 and 60 units tall.</summary>
    private const float DotScale = 0.19f;

    private static readonly Vector2 TileSize = new(372, 82);

    private static Texture Placeholder => Assets.Picture("kit/poster");

    public static Widget Build()
    {
        var tile = new Template("House advert", () => new Button(Placeholder)
        {
            Components = [new QZAdRenderer { slotName = Slot }],
        });
        var grid = new Grid { Cell = TileSize, Children = [tile.Build()] };
        var view = new ScrollView
        {
            Size = TileSize,
            Anchor = Anchor.Top,
            Horizontal = true,
            Endless = true,
            Content = grid,
        };
        // Made before the dot template, whose factory captures it and gives it to a dot's
        // NavigationDots.
        var loop = new ScrollLoop { SelfScroll = true, gridLayout = grid, scrollRect = view };
        var dot = new Template("Dot", () => Dot(loop));
        // The scale brings a dot of 54 units to about 10 and the gap of 30 to about 6.
        var dots = new Row
        {
            Anchor = Anchor.Bottom,
            Height = 60,
            Gap = 30,
            LocalScale = new(DotScale),
            Children = [dot.Build()],
        };
        return new Widget("Carousel")
        {
            // With fewer than two adverts the carousel rests on no tile, and this one shows through.
            Children =
            [
                new Image(Placeholder) { Size = TileSize, Anchor = Anchor.Top, Components = [Standby(grid)] },
                view,
                dots,
            ],
            Components =
            [
                loop,
                new MultiHouseAd
                {
                    slot = Slot,
                    houseAdObjectToDuplicate = tile,
                    tileParent = grid,
                    navigationDotToDuplicate = dot,
                    dotParent = dots,
                },
            ],
        };
    }

    /// <summary>
    /// Counts the tiles anew whenever the motion runs, so tiles added later hide the picture: one
    /// tile gives alpha 1, two give 0.
    /// </summary>
    private static Motion Standby(Grid grid) =>
        new((picture, _) => ((Widget)picture).Alpha = grid.Children.Count < 2 ? 1 : 0);

    private static Box Dot(ScrollLoop loop)
    {
        var centre = new Box { Margin = 9, Radius = 99, Paint = Palette.Coin };
        return new()
        {
            Size = new(54),
            Radius = 99,
            Paint = Palette.Ink.WithAlpha(0.7f),
            Children = [centre],
            Components = [new NavigationDots { innerDot = centre, scrollLoop = loop }],
        };
    }
}

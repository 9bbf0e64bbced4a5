/*
 * Assembles shops and houses from flat panels, boxes and extrusions, with one style number
 * choosing paint, height, roof and ornaments through different remainders. Shop and BrickHouse are
 * the whole buildings; the rest are parts they share or place. Front details sit at small negative
 * depths, and those further out cover those behind. Details for the side wall are built as if on
 * the front, turned by -90 to face +x, then moved out to half the width.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>
/// Shops and houses, with their fronts at z = 0 facing -z. The runner comes from their +x side and sees the fronts
/// almost edge on, so what counts is whatever sticks out: awnings, signs, bays and eaves.
/// </summary>
internal static class Buildings
{
    /// <summary>
    /// CityArea also spaces its extra side windows by this.
    /// </summary>
    public const float Storey = 1.75f;

    private const float Depth = 4.5f;

    private static readonly (Colour Wall, Colour Trim)[] ShopPaints =
    [
        (Colour.Hex(0xFFB3C7), Red), (Colour.Hex(0x9FEBD0), Teal), (Colour.Hex(0xFFE48A), Orange),
        (Colour.Hex(0xCDB8FF), Violet), (Colour.Hex(0xFFC79A), Pink), (Colour.Hex(0x9ED9FF), Blue),
    ];

    private static readonly Colour[] Bricks =
        [Colour.Hex(0xD9573F), Colour.Hex(0xEB9A55), Colour.Hex(0xA8484F), Colour.Hex(0xE5744A), Colour.Hex(0x9A6A78)];

    /// <summary>
    /// Only even styles hang a sign, so the index is style / 2: styles 0, 2, 4 show the heart, the
    /// star and the bolt.
    /// </summary>
    private static readonly (float X, float Y)[][] Emblems =
        [Outlines.Heart(0.25f, 10), Outlines.Star(0.28f, 0.13f), Outlines.Bolt(0.27f)];

    /// <summary>A pastel shop; <paramref name="style"/> picks its paint, roof and sign.</summary>
    public static Shape Shop(this MeshKit kit, float width, int style) => kit.Group(_ =>
    {
        (Colour wall, Colour trim) = ShopPaints.Cycle(style);
        // Four heights, from 3.5 to 4.25. Style is expected to be zero or more.
        float height = 3.5f + style % 4 * 0.25f;
        // Remainders 1 and 3 give a flat roof with a doughnut or an ice cream standing on the
        // cornice; 0, 2 and 4 give a gable.
        if (style % 5 is 1 or 3)
        {
            kit.Box(wall, width, height, Depth).On(0, 0, Depth / 2).Grounded(height, 0.15f);
            kit.Box(Cream, width + 0.3f, 0.3f, Depth + 0.3f).On(0, height, Depth / 2);
            (style % 5 == 1 ? kit.Doughnut() : kit.IceCream()).Yaw(-90).At(width / 2 - 0.8f, height + 0.3f, 0.5f);
        }
        else
        {
            kit.GabledBody(wall, trim, width, height, 1.7f, Depth);
            kit.Flat(Cream, Outlines.Circle(0.4f, 6)).At(0, height + 0.55f, -0.02f);
        }

        kit.Panel(Cream, width - 0.7f, 1.5f).On(0, 0.1f, -0.02f);
        // The glass shares the front with the door below. At a width of 5.6 it runs from -1.05 to
        // 2.25, the door from -2.225 to -1.375, and the cream panel behind them from -2.45 to
        // 2.45. Narrow widths shrink the glass, not the door.
        kit.Panel(Glass, width - 2.3f, 1.05f).Gradient(Glass.Lighter(0.6f)).On(0.6f, 0.4f, -0.04f);
        kit.Panel(trim, 0.85f, 1.45f).On(1 - width / 2, 0, -0.04f);
        kit.Awning(trim, width - 1).At(0, 1.6f, 0);
        kit.Window(0.95f, 0.85f).At(width / 4, 2.95f, 0).Mirrored();
        kit.Window(0.6f, 0.85f).At(0, 1.2f, 0).Repeated(2, 0, Storey, 0).Yaw(-90).At(width / 2, 0, 0.6f);
        if (style % 2 == 0)
        {
            kit.Group(_ =>
            {
                kit.Panel(Iron, 1, 0.05f).At(0.1f, 0.42f, 0.01f);
                kit.Flat(Cream, Outlines.Circle(0.4f, 10));
                kit.Flat(trim, Emblems.Cycle(style / 2)).At(0, 0, -0.02f);
            }).Yaw(-90).At(width / 2 - 0.2f, 2.9f, -0.6f);
        }
    });

    /// <summary>A tall brick house with a stoop, and either a bay or balconies.</summary>
    public static Shape BrickHouse(this MeshKit kit, float width, int style) => kit.Group(_ =>
    {
        Colour brick = Bricks.Cycle(style);
        // Three storeys come to a height of 5.75 and four to 7.5, with the extra 0.5 above the top
        // windows.
        int storeys = style % 3 == 1 ? 4 : 3;
        float height = storeys * Storey + 0.5f;
        kit.Box(brick, width, height, Depth).On(0, 0, Depth / 2).Grounded(height, 0.18f);
        kit.Box(Cream, width + 0.3f, 0.35f, Depth + 0.6f).On(0, height, Depth / 2);
        kit.Box(Stone, width + 0.08f, 0.14f, Depth + 0.12f).On(0, Storey + 0.1f, Depth / 2);
        kit.Group(_ =>
        {
            kit.Window(0.55f, 1);
            Sill(kit, 0.75f).At(0, -0.56f, 0);
        }).At(0, 1.1f, 0).Repeated(storeys, 0, Storey, 0).Yaw(-90).At(width / 2, 0, 0.6f);

        // Stone quoins on the corner that the runner faces, and a chimney against the sky.
        kit.Panel(Stone, 0.24f, height - 0.1f).On(0, 0, -0.01f).Yaw(-90).At(width / 2, 0, 0.12f);
        kit.Panel(Brights.Cycle(style * 2 + 1), 0.95f, 1.3f).On(-width / 4, 0.45f, -0.03f);
        // The profile of two steps is drawn sideways, then turned so that it comes out 0.85 from
        // the wall. Its top at 0.48 just covers the foot of the door at 0.45.
        kit.Extrude(Stone, [(0, 0), (0, 0.48f), (0.45f, 0.48f), (0.45f, 0.24f), (0.85f, 0.24f), (0.85f, 0)], 1.3f)
            .Yaw(90).At(-width / 4, 0, 0);
        // Starts one storey up, with one window fewer, because the door takes the ground floor.
        kit.Window(0.95f, 1).At(-width / 4, 1.1f + Storey, 0).Repeated(storeys - 1, 0, Storey, 0);
        if (style % 2 == 0)
        {
            kit.Group(_ =>
            {
                // Four sides of radius 1, turned by 45, make a square reaching 0.707 each way;
                // scaling afterwards widens it to 0.85 in x. The side windows at 0.85 and the
                // front panes at -0.73 depend on these figures.
                kit.Lathe(brick.Sunlit(0.2f), [(1, 0), (1, height - 0.9f)], 4).Yaw(45).Scaled(1.2f, 1, 1);
                kit.Lathe(Teal, [(1.2f, height - 0.9f), (0, height)], 4).Yaw(45).Scaled(1.2f, 1, 1);
                // The spacing is 0.1 less than a storey, which lowers the upper windows towards
                // the bay's eaves, 0.9 below the top of the house.
                kit.Window(0.42f, 1).At(0, 1.1f, 0).Repeated(storeys, 0, Storey - 0.1f, 0).Yaw(-90)
                    .At(0.85f, 0, -0.36f);
                kit.Panel(Glass.Lighter(0.3f), 1.2f, 1).At(0, 1.1f, -0.73f).Repeated(storeys, 0, Storey - 0.1f, 0);
            }).At(width / 5, 0, 0);
        }
        else
        {
            kit.Window(1.1f, 1.1f).At(width / 4, 1.1f, 0).Repeated(storeys, 0, Storey, 0);
            // The ground floor has no balcony. The first deck is centred at 2.1, its top at 2.2,
            // just under the window glass that starts at 2.3.
            kit.Balcony(Brights.Cycle(style)).At(width / 4, Storey + 0.35f, 0).Repeated(storeys - 1, 0, Storey, 0);
        }

        // Every third style carries a water tower, resting on the cornice, which is 0.35 thick;
        // the others get a chimney.
        if (style % 3 == 0)
        {
            kit.WaterTower().Yaw(-90).At(0, height + 0.35f, 0.55f);
        }
        else
        {
            // Seen only from below, so it needs no top.
            kit.Post(brick.Darker(0.12f), 0.42f, 1.1f, 4).Yaw(45).Gradient(brick).At(width / 2 - 0.6f, height, 1.6f);
            kit.Post(Cream, 0.56f, 0.14f, 4).Yaw(45).At(width / 2 - 0.6f, height + 1.1f, 1.6f);
        }
    });

    /// <summary>Walls under a thick overhanging roof, its gable to the front.</summary>
    public static Shape GabledBody(
        this MeshKit kit, Colour wall, Colour roof, float width, float height, float rise, float depth)
        => kit.Group(_ =>
    {
        float half = width / 2;
        kit.Extrude(wall, [(-half, 0), (-half, height), (0, height + rise), (half, height), (half, 0)], depth)
            .At(0, 0, depth / 2).Grounded(height, 0.15f);
        (float eave, float drop) = (half + 0.25f, -0.25f * rise / half);
        // The roof carries the gable's slope 0.25 past the wall, so drop is how far it falls
        // there: a width of 5 and a rise of 1.7 give an eave at 2.75 and a drop of -0.17. The
        // extra 0.7 of depth overhangs 0.35 at front and back.
        kit.Extrude(roof, [(0, rise), (0, rise + 0.28f), (eave, drop + 0.28f), (eave, drop)], depth + 0.7f)
            .Gradient(roof.Lighter(0.25f)).At(0, height, depth / 2).Mirrored();
    });

    /// <summary>
    /// Centred on the origin, unlike the parts that stand on it, so callers give the height of its
    /// middle. Frame, glass and bar step forward by 0.02 to keep their surfaces apart.
    /// </summary>
    public static Shape Window(this MeshKit kit, float width, float height) => kit.Group(_ =>
    {
        kit.Panel(Snow, width + 0.18f, height + 0.18f).At(0, 0, -0.02f);
        kit.Panel(Glass, width, height).Gradient(Glass.Lighter(0.55f)).At(0, 0, -0.04f);
        kit.Panel(Snow, width, 0.06f).At(0, 0, -0.06f);
    });

    private static Shape Awning(this MeshKit kit, Colour cloth, float width) => kit.Group(_ =>
    {
        const int Stripes = 5;
        const float Hem = -0.16f;
        (float Y, float Z)[] curve = [(Hem, -1.05f), (0.08f, -1.03f), (0.5f, -0.62f), (0.7f, 0)];
        // Each pair of neighbouring curve points makes one sloping band, from the hem at z = -1.05
        // up to the wall at z = 0.
        for (int i = 0; i + 1 < curve.Length; i++)
        {
            var low = new Vector3(0, curve[i].Y, curve[i].Z);
            var high = new Vector3(0, curve[i + 1].Y, curve[i + 1].Z);
            var across = new Vector3(width / Stripes, 0, 0);
            for (int stripe = 0; stripe < Stripes; stripe++)
            {
                // With an odd number of stripes, both outer ones are in the cloth's colour.
                kit.Quad(stripe % 2 == 0 ? cloth : Snow, low, high, high + across, low + across)
                    .At(across.X * stripe - width / 2, 0, 0);
            }
        }

        // The cheek that faces the runner, striped and scalloped.
        float[] tops = [0.08f, 0.42f, 0.59f, 0.7f];
        // Three strips of 0.35 span the awning's depth of 1.05. The heights in tops are the
        // curve's at z = -1.05, -0.7, -0.35 and 0, so a change to the curve needs new ones or the
        // cheek parts from the cloth.
        for (int i = 0; i < 3; i++)
        {
            kit.Flat(
                i == 1 ? Snow : cloth,
                [(0, Hem), (0, tops[i]), (0.35f, tops[i + 1]), (0.35f, Hem), (0.175f, Hem - 0.12f)])
                .At(0.35f * i - 1.05f, 0, 0).Yaw(-90).At(width / 2, 0, 0);
        }
    });

    /// <summary>A balcony that stands well out from the wall, railed in its own bright paint.</summary>
    private static Shape Balcony(this MeshKit kit, Colour paint) => kit.Group(_ =>
    {
        kit.Box(Cream, 1.9f, 0.2f, 1).At(0, 0, -0.5f);
        kit.Panel(paint, 1.9f, 0.16f).At(0, 0.62f, -0.98f);
        kit.Panel(Iron, 1.8f, 0.5f).On(0, 0.1f, -0.97f);
        // Only the +x end gets a rail. It is drawn from x = -1 to 0, which the turn makes z = -1
        // to 0, the depth of the deck.
        kit.Group(_ =>
        {
            kit.Panel(paint, 1, 0.16f).At(-0.5f, 0.62f, 0);
            kit.Panel(Iron, 0.06f, 0.5f).On(-0.95f, 0.1f, 0).Repeated(3, 0.3f, 0, 0);
            kit.Flat(Pink, Outlines.Circle(0.17f, 5)).At(-0.85f, 0.78f, -0.02f);
        }).Yaw(-90).At(0.93f, 0, 0);
    });

    /// <summary>A ledge of stone under a window, standing proud of the wall.</summary>
    private static Shape Sill(MeshKit kit, float width) =>
        kit.Panel(Stone.Lighter(0.3f), width, 0.1f).Gradient(Stone.Darker(0.1f)).At(0, 0, -0.1f);
}

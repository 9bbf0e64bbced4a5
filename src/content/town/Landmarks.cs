/*
 * Builds the town's showpieces from MeshKit primitives, each through an extension method that
 * returns one Shape for the caller to place. Lathe profiles are pairs of radius and height, and
 * stacked parts often run slightly into each other so that no gap shows. Fronts look towards -z,
 * so flat details sit a little further along -z than the surface they decorate; at equal depth the
 * two could flicker. The methods share no state and can be called in any order.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The one-off sights, each standing on the origin and facing -z.</summary>
internal static class Landmarks
{
    /// <summary>The pets' headquarters, where every run begins.</summary>
    public static Shape Kennel(this MeshKit kit) => kit.Group(_ =>
    {
        kit.GabledBody(Colour.Hex(0xFFD873), Red, 2.3f, 1.35f, 0.95f, 2);
        kit.Panel(Colour.Hex(0xF0B94F), 2.3f, 0.03f).At(0, 0.25f, -0.01f).Repeated(5, 0, 0.26f, 0);
        kit.Extrude(Cream, Outlines.Arch(1.15f, 1.3f, 10), 0.12f).On(0, 0, -0.02f);
        // The arch is 0.12 deep around z = -0.02, so its face is at -0.08 and the doorway must lie
        // beyond that.
        kit.Flat(Ink, Outlines.Arch(0.9f, 1.17f, 10)).Gradient(Iron).On(0, 0, -0.09f);
        kit.Flat(Violet, Outlines.Circle(0.3f, 16)).At(0, 1.68f, -0.02f);
        kit.PawPrint(Cream, 0.22f).At(0, 1.68f, -0.04f);
        // The last profile point drops from 0.16 to 0.08 at the axis, which hollows the bowl.
        kit.Lathe(Blue, [(0.28f, 0), (0.22f, 0.16f), (0.18f, 0.16f), (0, 0.08f)], 12).At(0.95f, 0, -0.6f);
        kit.Ball(Red, 0.16f).Gradient(Orange).On(-0.9f, 0, -0.7f);
        kit.SoftShadow(2, 1.9f).At(0, 0, 0.8f);
    });

    public static Shape Bandstand(this MeshKit kit, Colour roof) => kit.Group(_ =>
    {
        kit.Lathe(Stone, [(1.9f, 0), (1.9f, 0.4f), (0, 0.4f)], 10);
        kit.Post(Snow, 0.09f, 2.4f, 4).At(1.6f, 0, 0).Around(6);
        // The canopy's hanging edge is 0.16 of its radius, so it reaches down to about y = 2.16
        // and hides the gap above the posts, which end at 2.4.
        kit.Canopy(roof, 2.1f, 1.3f).At(0, 2.5f, 0);
        kit.Flat(Yellow, [(0, 3.7f), (0, 4.4f), (-0.7f, 4.2f), (-0.05f, 4)]);
    });

    public static Shape Fountain(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Lathe(Stone, [(1.5f, 0), (1.55f, 0.45f), (1.3f, 0.45f)], 10);
        // Slightly wider than the basin's inner rim of 1.3 and just below its top, so the water's
        // edge stays tucked under the stone.
        kit.Disc(Water.Lighter(0.5f), 1.35f, 10, Water).At(0, 0.42f, 0);
        kit.Lathe(Stone, [(0.25f, 0.4f), (0.15f, 1), (0.75f, 1.3f)], 8);
        kit.Lathe(Water.Lighter(0.3f), [(0.7f, 1.3f), (0.12f, 1.45f), (0.12f, 1.9f), (0.4f, 2.1f), (0, 2.4f)], 7)
            .Gradient(Snow);
    });

    public static Shape Windmill(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Lathe(Cream, [(1.5f, 0), (1, 4)], 8);
        kit.Lathe(Red, [(1.25f, 3.9f), (0.8f, 4.8f), (0, 5.3f)], 8);
        kit.Flat(Bark, Outlines.Arch(0.7f, 1.2f, 4)).On(0, 0, -1.52f);
        for (int sail = 0; sail < 4; sail++)
        {
            // A sail is built upwards from the hub at the origin, then rolled to 25, 115, 205 or
            // 295 degrees, and only then lifted; moving it first would swing it about the ground.
            kit.Group(_ =>
            {
                kit.Panel(Bark, 0.12f, 2.7f).On(0, 0, -0.02f);
                kit.Panel(Snow, 0.65f, 2).On(0.36f, 0.65f, 0);
            }).Roll(25 + 90 * sail).At(0, 4, -1.5f);
        }
    });

    public static Shape Cabin(this MeshKit kit) => kit.Group(_ =>
    {
        kit.GabledBody(Colour.Hex(0xC8493A), Iron.Lighter(0.15f), 3.2f, 1.9f, 1.4f, 3);
        kit.Flat(Cream, Outlines.Arch(0.8f, 1.4f, 4)).On(-0.65f, 0, -0.02f);
        kit.Window(0.7f, 0.7f).At(0.7f, 1.1f, 0);
        kit.Flat(Yellow, Outlines.Circle(0.28f, 8)).At(0, 2.35f, -0.02f);
        kit.Box(Stone, 0.45f, 1.4f, 0.45f).On(0.9f, 2.2f, 1.2f);
    });

    public static Shape WaterTower(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Panel(Iron, 0.1f, 1).Roll(6).On(0.55f, 0, -0.3f).Mirrored();
        kit.Panel(Iron, 0.06f, 1.35f).Roll(52).At(0, 0.5f, -0.3f).Mirrored();
        kit.Post(Wood, 0.8f, 1.25f, 8).At(0, 0.95f, 0);
        kit.Post(Iron, 0.82f, 0.08f, 8).At(0, 1.45f, 0);
        // Starts 0.05 below the tank's top at 2.2 and is wider, so it covers the open end that
        // Post leaves.
        kit.Lathe(Teal, [(0.98f, 2.15f), (0, 2.85f)], 8);
    });

    /// <summary>
    /// The icing is chosen by height while the ring still lies flat, so painting must come before
    /// the pitch, which turns the iced side towards -z.
    /// </summary>
    public static Shape Doughnut(this MeshKit kit) =>
        kit.Torus(Wood, 0.6f, 0.32f, 10, 5).Painted((point, dough) => point.Y > 0.05f ? Pink.Lighter(0.2f) : dough)
            .Pitch(-90).On(0, 0, 0);

    public static Shape IceCream(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Lathe(Wood.Sunlit(0.2f), [(0.08f, 0), (0.45f, 1.1f)], 7);
        kit.Foliage(Pink.Lighter(0.3f), 0.55f).At(0, 1.3f, 0);
        kit.Foliage(Teal.Lighter(0.5f), 0.42f).At(0, 1.9f, 0);
    });
}

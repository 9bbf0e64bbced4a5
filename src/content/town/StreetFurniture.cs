/*
 * Builds pavement and lawn props as MeshKit groups, which callers colour, turn and place. The
 * methods hold no state beyond the shared lamplight colour, and larger props reuse smaller ones,
 * as CafeTable does with Canopy. Open-ended posts and lathes are cheap, so their ends are usually
 * tucked into the next part; moving one part alone can expose a hole. Flat details face -z and
 * stand slightly in front of their backing.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>What stands about on pavements and lawns: each on the origin, with the track to its left.</summary>
internal static class StreetFurniture
{
    private static readonly Colour Lamplight = Colour.Hex(0xFFF3B8);

    public static Shape LampPost(this MeshKit kit, Colour iron, Colour banner) => kit.Group(_ =>
    {
        kit.Lathe(iron, [(0.16f, 0), (0.06f, 0.5f), (0.05f, 2.5f)], 5);
        kit.Lathe(Lamplight, [(0.09f, 2.5f), (0.21f, 2.9f)], 6);
        // Begins 0.02 below the top of the glass and is wider, so it closes the lamp's open end.
        kit.Lathe(iron, [(0.29f, 2.88f), (0, 3.16f)], 6);
        // The shift by -0.48 hangs the banner on the track side, with its inner edge at -0.06,
        // just clear of the pole.
        kit.Flat(banner, [(0, 2.35f), (0.42f, 2.35f), (0.42f, 1.6f), (0.21f, 1.75f), (0, 1.6f)]).At(-0.48f, 0, 0);
        kit.Flat(Cream, Outlines.Circle(0.11f, 4)).At(-0.27f, 2.07f, -0.02f);
    });

    /// <summary>A tall lamp that leans out over the road.</summary>
    public static Shape CrookLamp(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Tube(Iron, t => 0.09f - 0.05f * t, [(0, 0, 0), (0, 3.5f, 0), (-0.3f, 3.95f, 0), (-0.8f, 3.9f, 0)], 4);
        // The shade is 0.26 high, so from 3.64 its top meets the end of the arm at y = 3.9.
        kit.Lathe(Iron, [(0.3f, 0), (0.05f, 0.26f)], 6).At(-0.8f, 3.64f, 0);
        kit.Lathe(Lamplight, [(0, -0.2f), (0.2f, 0)], 6).At(-0.8f, 3.64f, 0);
    });

    public static Shape TrafficLight(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Post(Iron, 0.07f, 1.9f);
        // The case starts at 1.8, which hides the post's open top at 1.9. Its front is at z =
        // -0.15, so the lamps sit at -0.17.
        kit.Extrude(Yellow, Outlines.Softened([(-0.24f, 0), (-0.24f, 1.1f), (0.24f, 1.1f), (0.24f, 0)], 1, 0.15f), 0.3f)
            .At(0, 1.8f, 0);
        // Listed from the bottom up; green is brightened and the others darkened, so green reads
        // as lit.
        Colour[] lamps = [Green.Lighter(0.15f), Orange.Darker(0.45f), Red.Darker(0.45f)];
        for (int i = 0; i < lamps.Length; i++)
        {
            kit.Flat(lamps[i], Outlines.Circle(0.14f, 8)).At(0, 2.03f + 0.32f * i, -0.17f);
        }
    });

    public static Shape PottedTree(this MeshKit kit, Colour leaves, Colour pot) => kit.Group(_ =>
    {
        kit.Lathe(pot, [(0.24f, 0), (0.36f, 0.42f), (0, 0.42f)], 6);
        kit.RoundTree(leaves).Scaled(0.72f).At(0, 0.2f, 0);
        // Set back towards +z, away from the sun in Sky.
        kit.SunShadow(0.62f).At(0, 0, 0.3f);
    });

    /// <summary>A cone of cloth in two colours, its rim at y = 0.</summary>
    public static Shape Canopy(this MeshKit kit, Colour cloth, float radius, float height) => kit.Group(_ =>
    {
        // Must be even, or two gores of the same colour would meet where the ring closes.
        const int Gores = 10;
        // Half the side of a regular polygon whose sides lie at the given radius, so the turned
        // gores meet edge to edge. A radius of 0.72 gives about 0.234.
        float half = radius * float.TanPi(1f / Gores);
        for (int i = 0; i < Gores; i++)
        {
            kit.Group(_ =>
            {
                var peak = new Vector3(0, height, 0);
                Colour colour = i % 2 == 0 ? cloth : Cream;
                // The peak is given twice, which narrows the quad to a triangle.
                kit.Quad(colour, new(-half, 0, -radius), peak, peak, new(half, 0, -radius));
                kit.Panel(colour, 2 * half, radius * 0.16f).At(0, -radius * 0.08f, -radius);
            }).Yaw(360f * i / Gores);
        }
    });

    public static Shape CafeTable(this MeshKit kit, Colour cloth) => kit.Group(_ =>
    {
        kit.Post(Cream, 0.035f, 1.6f, 4);
        kit.Lathe(cloth.Lighter(0.6f), [(0.42f, 0.42f), (0.4f, 0.56f), (0, 0.56f)], 7);
        // The rim at 1.5 and peak at 1.9 enclose the open top of the pole at 1.6.
        kit.Canopy(cloth, 0.72f, 0.4f).At(0, 1.5f, 0);
        kit.SunShadow(0.66f).At(0, 0, 0.3f);
    });

    public static Shape Balloons(this MeshKit kit, int firstColour) => kit.Group(_ =>
    {
        for (int i = 0; i < 3; i++)
        {
            Colour colour = Brights.Cycle(firstColour + i);
            float height = i == 1 ? 2 : 1.6f;
            kit.Group(_ =>
            {
                kit.Panel(Cream, 0.02f, height).On(0, 0, 0);
                // The balloon is centred on the end of its string, and the roll that follows turns
                // both about the origin, so the three strings fan out from one point at -9, 0 and
                // 9 degrees.
                kit.Ellipsoid(colour, 0.24f, 0.29f, 0.24f, 7).Gradient(colour.Lighter(0.4f)).At(0, height, 0);
            }).Roll(9 * (i - 1));
        }
    });

    /// <summary>A stubby car that drives along x.</summary>
    public static Shape Car(this MeshKit kit, Colour paint) => kit.Group(_ =>
    {
        kit.RoundedBox(paint, 2.3f, 0.6f, 1.15f, 0.22f).On(0, 0.2f, 0);
        // Sunk 0.04 into the body, whose top is at 0.8, so that no gap shows.
        kit.Extrude(paint, [(-0.7f, 0), (-0.4f, 0.5f), (0, 0.58f), (0.6f, 0.5f), (0.9f, 0)], 0.95f).At(0, 0.76f, 0);
        kit.Flat(Glass.Lighter(0.5f), [(-0.52f, 0), (-0.32f, 0.36f), (0.52f, 0.36f), (0.7f, 0)]).At(0, 0.84f, -0.49f);
        // Wheels, hubs and glass are on the -z side only, stepped outwards from the body's face at
        // -0.575 to -0.59 and -0.61.
        kit.Flat(Ink, Outlines.Circle(0.28f, 9)).At(0.68f, 0.27f, -0.59f).Mirrored();
        kit.Flat(Cream, Outlines.Circle(0.13f, 6)).At(0.68f, 0.27f, -0.61f).Mirrored();
        kit.SoftShadow(1.5f, 0.9f);
    });

    public static Shape SailingBoat(this MeshKit kit, Colour hull) => kit.Group(_ =>
    {
        kit.Extrude(hull, [(-1.1f, 0.45f), (1, 0.45f), (0.75f, 0), (-0.65f, 0)], 0.8f);
        // The mast starts inside the hull at 0.4 and ends at 2.6, above both sails.
        kit.Panel(Bark, 0.07f, 2.2f).On(0, 0.4f, 0);
        kit.Flat(Snow, [(0.08f, 0.65f), (0.08f, 2.5f), (1.1f, 0.65f)]);
        kit.Flat(Yellow, [(-0.08f, 0.65f), (-0.08f, 2.1f), (-0.9f, 0.65f)]);
    });

    /// <summary>Posts and two rails along z.</summary>
    public static Shape Fence(this MeshKit kit, Colour colour, float from, float to, float spacing) => kit.Group(_ =>
    {
        // Posts stand in the middle of their steps, so fences laid end to end keep an even rhythm.
        // From 0 to 10 with a spacing of 2 they stand at 1, 3, 5, 7 and 9, while the rails run the
        // full length and join up.
        foreach ((int _, float z, float _) in Markings.Steps(from, to, spacing))
        {
            kit.Lathe(colour, [(0.1f, 0), (0.1f, 0.7f), (0, 0.82f)], 4).Yaw(45).At(0, 0, z);
        }

        kit.Box(colour.Lighter(0.15f), 0.06f, 0.1f, to - from).At(0, 0.28f, (from + to) / 2).Repeated(2, 0, 0.28f, 0);
    });
}

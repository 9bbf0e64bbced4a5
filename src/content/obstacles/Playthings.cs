/*
 * Builds the pond, the springboard, the hoop with its pad, and the tunnel. There is no common last
 * step: Pond draws about its middle and moves everything back at the end, while the others place
 * their parts from the front edge at z = 0. Pond and Tunnel make curved surfaces from functions of
 * two shares, u and v. The hoop and the tunnel add no shadow here, since ObstacleCatalogue gives
 * them one from the measurements.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The pond, the springs and the tunnel. Whatever bounces the runner is green, with arrows.</summary>
internal static class Playthings
{
    /// <summary>
    /// The height of the ring's centre. With the radius and tube below, the opening runs from 1.45
    /// to 3.15.
    /// </summary>
    private const float HoopHeight = 2.3f;

    // From 40 units away the ring has to be the thing that the eye finds first.
    private const float HoopRadius = 1.05f;
    /// <summary>
    /// The ring's outer radius is 1.05 + 0.2 = 1.25, a number that the catalogue repeats for the
    /// hoop's shadow.
    /// </summary>
    private const float HoopTube = 0.2f;

    private const float PondKerb = 0.16f;
    private const float PondKerbHeight = 0.14f;

    private static readonly Colour Bouncy = Colour.Hex(0x3FD94A);
    private static readonly Colour DeepWater = Colour.Hex(0x1677E0);

    public static void Pond(MeshKit kit, Obstacle size)
    {
        (float x, float z) = (size.Width / 2 + 0.05f, size.Length / 2 + 0.1f);
        // Both outlines list their corners in the same order and are softened alike, so that the
        // same share of the way round falls at matching points on each. Otherwise the kerb between
        // them would twist.
        var shore = Outlines.Softened([(-x, -z), (-x, z), (x, z), (x, -z)], 2, 0.22f);
        (float X, float Y)[] outside = Outlines.Softened(
            [(-x - PondKerb, -z - PondKerb), (-x - PondKerb, z + PondKerb), (x + PondKerb, z + PondKerb),
                (x + PondKerb, -z - PondKerb)], 2, 0.22f);
        kit.Patch(Water, shore)
            .Painted((point, water) => Colour.Lerp(water.Lighter(0.3f), DeepWater, point.Z / z * 0.5f + 0.5f))
            .At(0, size.Height, 0);

        // A raised kerb of stone stands up from the road, where flat water would be only a sliver.
        kit.Surface(Snow, shore.Length, 3, (u, v) =>
        {
            // Across the kerb, the first third of v climbs the inner wall, the second crosses the
            // top and the last goes down to the road. Only the second moves outwards, so the walls
            // stand upright. The paint then tells the three apart by position: near full height is
            // the top, within the shore is the inner wall, and the rest is the outer one.
            float edge = Math.Clamp(v * 3 - 1, 0, 1);
            float height = v < 1 / 3f ? float.Lerp(size.Height, PondKerbHeight, v * 3)
                : v > 2 / 3f ? float.Lerp(PondKerbHeight, 0, v * 3 - 2) : PondKerbHeight;
            (float X, float Y) near = Along(shore, u), far = Along(outside, u);
            return new(float.Lerp(near.X, far.X, edge), height, float.Lerp(near.Y, far.Y, edge));
        }).Painted((point, stone) => point.Y > PondKerbHeight - 0.01f ? stone
            : MathF.Abs(point.X) < x + 0.01f && MathF.Abs(point.Z) < z + 0.01f ? Water.Lighter(0.2f) : Stone);
        // Water, foam and lily pads lie 0.005 apart in height, so that no two of these flat
        // patches share a plane.
        kit.Patch(Green, Outlines.Circle(0.22f, 7)).At(-0.25f, size.Height + 0.01f, -1.2f).Repeated(2, 0.5f, 0, 2);
        kit.Patch(Snow, Outlines.Circle(0.3f, 8)).Scaled(1, 1, 0.35f).At(0.3f, size.Height + 0.005f, -0.3f)
            .Repeated(2, -0.55f, 0, 1.3f);

        // The reeds and the frog stand up too, and give it away from afar.
        kit.Group(_ =>
        {
            kit.Tuft(Leaf).Scaled(1.6f, 2.8f, 1).TwoSided();
            kit.Cone(Bark, 0.065f, 0.045f, 0.34f, 4).At(0, 0.86f, 0);
        }).At(0.68f, 0, -1.6f).Repeated(2, 0, 0, 3).Mirrored();
        kit.Group(_ =>
        {
            kit.Bush(Green, 0.2f);
            kit.Ball(Snow, 0.07f, 5).At(0.09f, 0.22f, -0.06f).Mirrored();
            kit.Flat(Ink, Outlines.Circle(0.03f, 4)).At(0.09f, 0.23f, -0.135f).Mirrored();
        }).Scaled(1.8f).At(0, size.Height, 1.1f);
        kit.All.At(0, 0, size.Length / 2);
    }

    public static void Springboard(MeshKit kit, Obstacle size)
    {
        // Moved back before it is pitched, so that the board turns about its front edge and the
        // far end rises by about 0.52. The collider stays flat and low; the slope is only for
        // show.
        kit.Group(_ =>
        {
            kit.RoundedBox(Snow, size.Width, 0.1f, size.Length, 0.05f);
            kit.Floor(Bouncy, size.Width - 0.18f, size.Length - 0.18f).At(0, 0.055f, 0);
            kit.Chevron(Snow, 0.8f, 0.6f).Pitch(90).At(0, 0.065f, -0.3f).Repeated(2, 0, 0, 0.62f);
        }).At(0, 0, size.Length / 2).Pitch(-19).At(0, 0.02f, 0);
        // Two and a half turns, 0.45 high. At z = 1.35 the underside of the board is at about
        // 0.43, so the coil's end is hidden inside it.
        var coil = Curves.Sample(14, t => new(0.16f * float.CosPi(5 * t), 0.45f * t, 0.16f * float.SinPi(5 * t)));
        kit.Tube(Steel, 0.035f, coil, 3).At(0.55f, 0, 1.35f).Mirrored();
        kit.SoftShadow(1, 1.1f).At(0, 0, 1);
    }

    public static void Hoop(MeshKit kit, Obstacle size)
    {
        Trampoline(kit, size.Length).At(0, 0, size.Length / 2);

        // The pad is too flat to show from afar, so two signs point up from it.
        kit.Group(_ =>
        {
            kit.Post(Snow, 0.025f, 0.5f, 4);
            kit.Flat(Snow, Outlines.Circle(0.23f, 10)).TwoSided().At(0, 0.62f, -0.03f);
            kit.Chevron(Leaf, 0.28f, 0.28f).At(0, 0.64f, -0.05f);
        }).At(0.6f, 0, size.Length).Mirrored();
        kit.Group(_ =>
        {
            // Keep this even, or two bands of the same colour meet where the ring closes.
            const int Bands = 14;
            for (int i = 0; i < Bands; i++)
            {
                Colour band = i % 2 == 0 ? Bouncy : Yellow;
                kit.Surface(band, 5, 1, (u, v) =>
                {
                    // Here u goes round the tube and v along the band. A band ends at the angle
                    // where the next begins, which leaves no gap.
                    float radius = HoopRadius + HoopTube * float.CosPi(2 * u);
                    (float y, float x) = float.SinCosPi(2 * (i + v) / Bands);
                    return new(radius * x, HoopHeight + radius * y, HoopTube * float.SinPi(2 * u));
                }).Painted((point, colour) => point.Z < -0.1f ? colour.Sunlit(0.35f) : colour);
            }

            kit.Post(Snow, 0.07f, HoopHeight, 5).At(HoopRadius, 0, 0).Mirrored();
            kit.Flat(Pink, Outlines.Star(0.42f, 0.2f)).TwoSided().At(0, HoopHeight + HoopRadius + 0.45f, 0);
        }).At(0, 0, ObstacleCatalogue.HoopDistance);
    }

    /// <summary>A play tunnel with a see-through roof, so that the pet stays in view.</summary>
    public static void Tunnel(MeshKit kit, Obstacle size)
    {
        const float Eaves = 0.3f;
        Vector3 Arch(float t, float z)
        {
            (float sin, float cos) = float.SinCosPi(1.3f * t - 0.15f);
            // The arc covers 1.3 half turns, from -27 to 207 degrees. At t = 0.5 it reaches the
            // full height, and at either end it dips about 0.015 below the road, so that no gap
            // shows at its foot.
            return new(-cos * (size.Width / 2 + 0.03f), 0.38f + sin * (size.Height - 0.38f), z);
        }

        foreach ((int number, float z, float length) in Markings.Steps(0, size.Length, 2))
        {
            (float radius, int sides) = number == 0 ? (0.1f, 5) : (0.045f, 3);
            kit.Tube(Yellow, radius, Curves.Sample(10, t => Arch(t, z - length / 2)), sides);
            // Covers one side from the foot up to Eaves. The arch is symmetrical, so the mirrored
            // copy fits the other side, and the clear roof fills the shares from 0.3 to 0.7
            // between them.
            kit.Sheet(number % 2 == 0 ? Violet : Teal, 3, 1, (u, v) => Arch(u * Eaves, z + (v - 0.5f) * length))
                .Mirrored();
        }

        // The loop puts a rib only at the near edge of each step, so the far end needs its own.
        kit.Tube(Yellow, 0.045f, Curves.Sample(10, t => Arch(t, size.Length)), 3);
        kit.Sheet(Violet.WithAlpha(0.3f), 4, 1, (u, v) => Arch(float.Lerp(Eaves, 1 - Eaves, u), v * size.Length));
        kit.Chevron(Snow, 0.6f, 0.8f).Pitch(90).At(0, 0.006f, -0.5f);
        kit.Strip(Violet.Darker(0.25f), -0.62f, 0.62f, 0, size.Length, Markings.ShadowLevel);
    }

    /// <summary>The point a share <paramref name="u"/> of the way round a closed outline, by its corners.</summary>
    private static (float X, float Y) Along((float X, float Y)[] loop, float u)
    {
        float place = Math.Clamp(u, 0, 1) * loop.Length;
        // At u = 1 the place equals the length, so the corner is held at the last one with t = 1,
        // and the wrap to the first closes the loop. With 8 corners, u = 0.3 gives place 2.4:
        // corner 2, then 0.4 of the way to corner 3.
        int corner = Math.Min((int)place, loop.Length - 1);
        (float X, float Y) a = loop[corner], b = loop[(corner + 1) % loop.Length];
        float t = place - corner;
        return (float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));
    }

    /// <summary>
    /// Made round, 1.36 across, then stretched along the road to the length asked for: 1.6 gives a
    /// factor of about 1.18. It is centred on the origin, so the caller has to place it.
    /// </summary>
    public static Shape Trampoline(MeshKit kit, float length) => kit.Group(_ =>
    {
        kit.Lathe(Bouncy, [(0.68f, 0), (0.68f, 0.12f), (0.6f, 0.17f), (0.5f, 0.1f)], 12).Gradient(Bouncy.Sunlit(0.3f));
        kit.Disc(Leaf, 0.52f, 12, Leaf.Darker(0.3f)).At(0, 0.1f, 0);
        kit.Chevron(Snow, 0.6f, 0.6f).Pitch(90).At(0, 0.11f, 0);
    }).Scaled(1, 1, length / 1.36f);
}

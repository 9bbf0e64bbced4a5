using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The pond, the springs and the tunnel. Whatever bounces the runner is green, with arrows.</summary>
internal static class Playthings
{
    private const float HoopHeight = 2.3f;
    private const float HoopRadius = 0.9f;
    private const float HoopTube = 0.15f;

    private static readonly Colour Bouncy = Colour.Hex(0x3FD94A);

    public static void Pond(MeshKit kit, Obstacle size)
    {
        (float x, float z) = (size.Width / 2 + 0.05f, size.Length / 2 + 0.1f);
        var rim = Outlines.Softened([(-x, -z), (-x, z), (x, z), (x, -z)], 2, 0.22f);
        kit.Patch(Water, rim).Painted((point, water) => Colour.Lerp(water.Lighter(0.4f), water, point.Z / z + 0.5f))
            .At(0, size.Height, 0);
        kit.Tube(Snow, 0.08f, [.. rim.Append(rim[0]).Select(point => (point.X, 0.04f, point.Y))], 4);
        kit.Patch(Green, Outlines.Circle(0.2f, 7)).At(-0.25f, size.Height + 0.01f, -1.2f).Repeated(2, 0.5f, 0, 2);
        kit.Floor(Snow, 0.35f, 0.08f).At(0.25f, size.Height + 0.01f, -1).Repeated(3, -0.25f, 0, 0.9f);

        // Flat water is only a sliver from afar; the reeds and the frog give it away.
        kit.Group(_ =>
        {
            kit.Tuft(Leaf).Scaled(1.3f, 1.9f, 1).TwoSided();
            kit.Lathe(Bark, [(0, 0.48f), (0.05f, 0.54f), (0.05f, 0.7f), (0, 0.76f)], 4);
        }).At(0.6f, 0, -1.5f).Repeated(2, 0, 0, 2.8f).Mirrored();
        kit.Group(_ =>
        {
            kit.Bush(Green, 0.2f);
            kit.Ball(Snow, 0.07f, 5).At(0.09f, 0.22f, -0.06f).Mirrored();
            kit.Flat(Ink, Outlines.Circle(0.03f, 4)).At(0.09f, 0.23f, -0.135f).Mirrored();
        }).Scaled(1.5f).At(0, size.Height, 1.1f);
        kit.All.At(0, 0, size.Length / 2);
    }

    public static void Springboard(MeshKit kit, Obstacle size)
    {
        kit.Group(_ =>
        {
            kit.RoundedBox(Snow, size.Width, 0.1f, size.Length, 0.05f);
            kit.Floor(Bouncy, size.Width - 0.18f, size.Length - 0.18f).At(0, 0.055f, 0);
            kit.Chevron(Snow, 0.8f, 0.6f).Pitch(90).At(0, 0.065f, -0.3f).Repeated(2, 0, 0, 0.62f);
        }).At(0, 0, size.Length / 2).Pitch(-19).At(0, 0.02f, 0);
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
            const int Bands = 12;
            for (int i = 0; i < Bands; i++)
            {
                kit.Surface(i % 2 == 0 ? Bouncy : Snow, 5, 1, (u, v) =>
                {
                    float radius = HoopRadius + HoopTube * float.CosPi(2 * u);
                    (float y, float x) = float.SinCosPi(2 * (i + v) / Bands);
                    return new(radius * x, HoopHeight + radius * y, HoopTube * float.SinPi(2 * u));
                });
            }

            kit.Post(Yellow, 0.06f, HoopHeight, 4).At(HoopRadius, 0, 0).Mirrored();
            kit.Flat(Pink, Outlines.Star(0.26f, 0.12f)).TwoSided().At(0, HoopHeight + HoopRadius + 0.28f, 0);
        }).At(0, 0, ObstacleCatalogue.HoopDistance);
    }

    /// <summary>A play tunnel with a see-through roof, so that the pet stays in view.</summary>
    public static void Tunnel(MeshKit kit, Obstacle size)
    {
        const float Eaves = 0.3f;
        Vector3 Arch(float t, float z)
        {
            (float sin, float cos) = float.SinCosPi(1.3f * t - 0.15f);
            return new(-cos * (size.Width / 2 + 0.03f), 0.38f + sin * (size.Height - 0.38f), z);
        }

        foreach ((int number, float z, float length) in Markings.Steps(0, size.Length, 2))
        {
            (float radius, int sides) = number == 0 ? (0.1f, 5) : (0.045f, 3);
            kit.Tube(Yellow, radius, Curves.Sample(10, t => Arch(t, z - length / 2)), sides);
            kit.Sheet(number % 2 == 0 ? Violet : Teal, 3, 1, (u, v) => Arch(u * Eaves, z + (v - 0.5f) * length))
                .Mirrored();
        }

        kit.Tube(Yellow, 0.045f, Curves.Sample(10, t => Arch(t, size.Length)), 3);
        kit.Sheet(Violet.WithAlpha(0.3f), 4, 1, (u, v) => Arch(float.Lerp(Eaves, 1 - Eaves, u), v * size.Length));
        kit.Chevron(Snow, 0.6f, 0.8f).Pitch(90).At(0, 0.006f, -0.5f);
        kit.Strip(Violet.Darker(0.25f), -0.62f, 0.62f, 0, size.Length, Markings.ShadowLevel);
    }

    public static Shape Trampoline(MeshKit kit, float length) => kit.Group(_ =>
    {
        kit.Lathe(Bouncy, [(0.68f, 0), (0.68f, 0.12f), (0.6f, 0.17f), (0.5f, 0.1f)], 12).Gradient(Bouncy.Sunlit(0.3f));
        kit.Disc(Leaf, 0.52f, 12, Leaf.Darker(0.3f)).At(0, 0.1f, 0);
        kit.Chevron(Snow, 0.6f, 0.6f).Pitch(90).At(0, 0.11f, 0);
    }).Scaled(1, 1, length / 1.36f);
}

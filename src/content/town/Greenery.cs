using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>Trees, bushes and flowers, each standing on the origin.</summary>
internal static class Greenery
{
    /// <summary>A ball of leaves, lit from above.</summary>
    public static Shape Foliage(this MeshKit kit, Colour colour, float radius, int sides = 7) =>
        kit.Ellipsoid(colour.Darker(0.08f), radius, radius * 0.88f, radius, sides).Gradient(colour.Sunlit());

    /// <summary>A round clump of leaves, lit from above, for the trees that stand on the track and are seen close.</summary>
    public static Shape Crown(this MeshKit kit, Colour leaves, float radius, int steps) =>
        kit.Orb(leaves.Darker(0.1f), radius, steps).Scaled(1, 0.9f, 1).Gradient(leaves.Sunlit());

    /// <summary>A broad tree about 4 high, whose crown is three clumps.</summary>
    public static Shape BroadTree(this MeshKit kit, Colour leaves, Colour trunk) => kit.Group(_ =>
    {
        kit.Lathe(trunk, [(0.34f, 0), (0.19f, 0.4f), (0.16f, 2.2f)], 5);
        kit.Foliage(leaves, 1.2f, 10).At(0, 3.05f, 0.2f);
        kit.Foliage(leaves, 0.85f, 8).At(-0.85f, 2.35f, -0.2f);
        kit.Foliage(leaves, 0.75f).At(0.85f, 2.45f, -0.3f);
        kit.SunShadow(1.45f).At(0, 0, 0.5f);
    });

    /// <summary>One ball on a stick, about 3 high: for pavements, and for woods seen from afar.</summary>
    public static Shape RoundTree(this MeshKit kit, Colour leaves, int sides = 8) => kit.Group(_ =>
    {
        kit.Post(Bark, 0.12f, 1.5f, 4);
        kit.Foliage(leaves, 0.95f, sides).At(0, 2.1f, 0);
    });

    public static Shape Fir(this MeshKit kit, Colour needles) => kit.Group(_ =>
    {
        kit.Post(Bark, 0.16f, 0.8f, 4);
        for (int tier = 0; tier < 3; tier++)
        {
            kit.Lathe(needles, [(1.25f - 0.3f * tier, 0), (0, 1.9f - 0.2f * tier)], 7)
                .Gradient(needles.Sunlit(0.5f)).At(0, 0.7f + 1.05f * tier, 0);
        }
    });

    public static Shape Bush(this MeshKit kit, Colour leaves, float radius) =>
        kit.Dome(leaves.Darker(0.12f), radius, 7).Scaled(1, 1.1f, 1).Gradient(leaves.Sunlit());

    /// <summary>A bush dotted with blooms on the runner's side.</summary>
    public static Shape FloweringBush(this MeshKit kit, Colour bloom, float radius) => kit.Group(_ =>
    {
        kit.Bush(Leaf, 1);
        foreach ((int pitch, int yaw) in (ReadOnlySpan<(int, int)>)[(20, -25), (25, 60), (55, 15), (18, 18)])
        {
            kit.Flat(bloom, Outlines.Circle(0.17f, 5)).At(0, 0, -1.03f).Pitch(pitch).Yaw(yaw);
        }
    }).Scaled(radius);

    /// <summary>A daisy that turns its face to the runner.</summary>
    public static Shape Flower(this MeshKit kit, Colour petals) => kit.Group(_ =>
    {
        kit.Flat(Leaf, [(-0.05f, 0), (0, 0.34f), (0.05f, 0)]);
        kit.Bloom(petals).Pitch(20).At(0, 0.34f, -0.02f);
    });

    public static Shape Bloom(this MeshKit kit, Colour petals) => kit.Group(_ =>
    {
        kit.Flat(petals, Outlines.Star(0.165f, 0.11f));
        kit.Flat(Yellow, Outlines.Circle(0.06f, 5)).At(0, 0, -0.015f);
    });

    public static Shape Tuft(this MeshKit kit, Colour grass) =>
        kit.Flat(
            grass, [(-0.1f, 0), (-0.2f, 0.24f), (-0.05f, 0.1f), (0, 0.34f), (0.05f, 0.1f), (0.2f, 0.26f), (0.1f, 0)]);

    public static Shape Toadstool(this MeshKit kit) => kit.Group(_ =>
    {
        kit.Post(Cream, 0.1f, 0.3f);
        kit.Dome(Red, 0.3f, 7).Scaled(1, 0.8f, 1).At(0, 0.27f, 0);
        kit.Flat(Snow, Outlines.Circle(0.06f, 5)).At(0, 0, -0.28f).Pitch(28).Yaw(25).At(0, 0.25f, 0).Mirrored();
    });

    public static Shape Hill(this MeshKit kit, Colour grass, float radius, float height) =>
        kit.Dome(grass, 1, 10).Scaled(radius, height, radius).Gradient(grass.Sunlit(0.3f));
}

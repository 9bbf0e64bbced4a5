using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The tall things to dodge.</summary>
internal static class Blockers
{
    public static void PostBox(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Iron, [(0.58f, 0), (0.58f, 0.26f), (0.48f, 0.32f)], 12);
        kit.Lathe(Red.Darker(0.1f), [(0.5f, 0.3f), (0.5f, 2)], 12).Gradient(Red);
        kit.Lathe(Cream, [(0.5f, 1.92f), (0.62f, 1.98f), (0.62f, 2.1f), (0.5f, 2.14f)], 12);
        kit.Dome(Red, 0.56f, 12).Scaled(1, 0.65f, 1).Gradient(Red.Sunlit(0.3f)).At(0, 2.12f, 0);
        kit.Ball(Cream, 0.1f, 6).At(0, 2.53f, 0);
        kit.Box(Cream, 0.66f, 0.26f, 0.2f).At(0, 1.62f, -0.43f);
        kit.Panel(Ink, 0.54f, 0.12f).At(0, 1.62f, -0.54f);
        kit.Box(Snow, 0.6f, 0.42f, 0.2f).At(0, 1, -0.42f);
        kit.Flat(Steel, [(-0.3f, 0.21f), (0.3f, 0.21f), (0, -0.04f)]).At(0, 1, -0.53f);
        kit.Flat(Red, Outlines.Heart(0.08f, 8)).At(0, 0.98f, -0.54f);
        Hurdles.Settle(kit, size);
    }

    public static void Tree(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Red, [(0.5f, 0), (0.58f, 0.36f), (0.48f, 0.36f)], 8);
        kit.Disc(Bark.Darker(0.3f), 0.5f, 8).At(0, 0.33f, 0);
        kit.Lathe(Bark, [(0.34f, 0.3f), (0.2f, 0.6f), (0.2f, 1.3f)], 6);
        kit.Foliage(Leaf.Darker(0.15f), 0.7f, 10).At(0, 1.55f, 0);
        kit.Foliage(Leaf, 0.54f, 9).At(0, 2.2f, 0);
        foreach ((float x, float y, float z) in (ReadOnlySpan<(float, float, float)>)
            [(-0.32f, 1.45f, -0.6f), (0.3f, 1.7f, -0.58f), (-0.1f, 2.28f, -0.5f)])
        {
            kit.Ball(Red, 0.13f, 5).At(x, y, z);
        }

        Hurdles.Settle(kit, size);
    }
}

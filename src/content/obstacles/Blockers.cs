/*
 * Models a post box and three trees, each as a run of lathes, crowns and flat pieces added to the
 * kit. The post box's fittings, the fruit and the blossoms sit on the -z side. Each public method
 * ends with Hurdles.Settle, the one place where it uses the obstacle's size, so its parts are all
 * in the kit before that call. BlossomTree and AutumnTree share Trunk and Fallen; the potted Tree
 * has its own trunk and hangs up Fruit.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The tall things to dodge.</summary>
internal static class Blockers
{
    private static readonly Colour Blossom = Colour.Hex(0xFF8FC4);
    /// <summary>
    /// The order matters: AutumnTree gives the first to the main crown, the third to the top and
    /// the second to the small side crown, and Fallen cycles through them all.
    /// </summary>
    private static readonly Colour[] Autumn = [Colour.Hex(0xFF8A2B), Colour.Hex(0xE8482E), Colour.Hex(0xFFB52E)];

    /// <summary>Where fallen leaves or petals lie round a park tree's foot.</summary>
    private static readonly (float X, float Z)[] FallenAt =
        [(-0.55f, -0.35f), (0.48f, -0.5f), (0.1f, -0.72f), (-0.28f, 0.48f), (0.62f, 0.2f), (-0.72f, 0.1f)];

    public static void PostBox(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Iron, [(0.58f, 0), (0.58f, 0.26f), (0.48f, 0.32f)], 12);
        // The body starts at 0.3, under the foot's top at 0.32, and the collar starts at 1.92,
        // under the body's top at 2, so that no gap shows between them.
        kit.Lathe(Red.Darker(0.1f), [(0.5f, 0.3f), (0.5f, 2)], 12).Gradient(Red);
        kit.Lathe(Cream, [(0.5f, 1.92f), (0.62f, 1.98f), (0.62f, 2.1f), (0.5f, 2.14f)], 12);
        // Squashing works about the origin, so it comes before the move; done after, it would pull
        // a point at height 2.12 down to about 1.38.
        kit.Dome(Red, 0.56f, 12).Scaled(1, 0.65f, 1).Gradient(Red.Sunlit(0.3f)).At(0, 2.12f, 0);
        kit.Ball(Cream, 0.1f, 6).At(0, 2.53f, 0);
        kit.Box(Cream, 0.66f, 0.26f, 0.2f).At(0, 1.62f, -0.43f);
        kit.Panel(Ink, 0.54f, 0.12f).At(0, 1.62f, -0.54f);
        kit.Box(Snow, 0.6f, 0.42f, 0.2f).At(0, 1, -0.42f);
        // The flap lies at z = -0.53 and the heart at -0.54: flat pieces in one plane would
        // flicker through each other.
        kit.Flat(Steel, [(-0.3f, 0.21f), (0.3f, 0.21f), (0, -0.04f)]).At(0, 1, -0.53f);
        kit.Flat(Red, Outlines.Heart(0.08f, 8)).At(0, 0.98f, -0.54f);
        Hurdles.Settle(kit, size);
    }

    /// <summary>The city's tree: an apple tree in a pot.</summary>
    public static void Tree(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Red.Darker(0.1f), [(0.44f, 0), (0.57f, 0.42f), (0.47f, 0.47f)], 10).Gradient(Red.Sunlit(0.25f));
        // The soil's radius of 0.48 is a little more than the pot's opening of 0.47 just above it,
        // which hides its edge. The trunk starts lower still, at 0.42.
        kit.Disc(Bark.Darker(0.3f), 0.48f, 10).At(0, 0.44f, 0);
        kit.Lathe(Bark, [(0.26f, 0.42f), (0.16f, 0.7f), (0.15f, 1.3f)], 6);
        kit.Crown(Leaf, 0.74f, 3).At(0, 1.62f, 0);
        kit.Crown(Leaf.Lighter(0.1f), 0.5f, 2).At(0.06f, 2.2f, 0.06f);
        foreach ((float x, float y, float z) in (ReadOnlySpan<(float, float, float)>)
            [(-0.44f, 1.48f, -0.52f), (0.38f, 1.8f, -0.58f), (-0.12f, 2.3f, -0.42f)])
        {
            Fruit(kit, Red, 0.12f).At(x, y, z);
        }

        Hurdles.Settle(kit, size);
    }

    /// <summary>Park1's tree: a cherry in blossom, rooted in the lawn.</summary>
    public static void BlossomTree(MeshKit kit, Obstacle size)
    {
        Trunk(kit, Bark);
        kit.Crown(Blossom, 0.76f, 3).At(0, 1.7f, 0);
        kit.Crown(Blossom.Lighter(0.35f), 0.5f, 2).At(-0.08f, 2.28f, 0.08f);
        foreach ((float x, float y, float z) in (ReadOnlySpan<(float, float, float)>)
            [(-0.45f, 1.55f, -0.56f), (0.38f, 1.86f, -0.6f), (-0.1f, 2.42f, -0.4f), (0.56f, 1.42f, -0.4f),
                (0.02f, 1.98f, -0.72f)])
        {
            kit.Flat(Snow, Outlines.Star(0.13f, 0.08f)).At(x, y, z - 0.02f);
        }

        Fallen(kit, [Blossom, Snow, Blossom.Lighter(0.3f)]);
        Hurdles.Settle(kit, size);
    }

    /// <summary>Park2's tree: a maple in its autumn colours, shedding onto the path.</summary>
    public static void AutumnTree(MeshKit kit, Obstacle size)
    {
        Trunk(kit, Bark.Darker(0.1f));
        kit.Crown(Autumn[0], 0.76f, 3).At(0, 1.66f, 0);
        kit.Crown(Autumn[2], 0.5f, 2).At(0.12f, 2.26f, 0.05f);
        kit.Crown(Autumn[1], 0.34f, 2).At(-0.52f, 1.92f, -0.2f);
        Fallen(kit, Autumn);
        Hurdles.Settle(kit, size);
    }

    /// <summary>A trunk that flares into roots where it meets the ground.</summary>
    private static void Trunk(MeshKit kit, Colour bark)
    {
        kit.Lathe(bark, [(0.34f, 0), (0.2f, 0.2f), (0.15f, 0.6f), (0.14f, 1.3f)], 7).Gradient(bark.Sunlit(0.2f));
        kit.Patch(Shadow.WithAlpha(0.18f), Outlines.Circle(0.48f, 8)).At(0, Markings.ShadowLevel, 0);
    }

    /// <summary>A few leaves or petals on the ground round the foot.</summary>
    private static void Fallen(MeshKit kit, Colour[] colours)
    {
        for (int i = 0; i < FallenAt.Length; i++)
        {
            (float x, float z) = FallenAt[i];
            // Cycle is given indices up to 5 while the callers pass three colours, so each colour
            // falls twice. The turn comes before the move, to spin a petal on its own spot and not
            // round the trunk. Twice ShadowLevel keeps it out of the plane of Trunk's shadow.
            kit.Patch(colours.Cycle(i), [(-0.07f, 0.03f), (0, 0.16f), (0.07f, 0.03f), (0.045f, -0.07f), (-0.045f, -0.07f)])
                .Yaw(47 * i).At(x, 2 * Markings.ShadowLevel, z);
        }
    }

    /// <summary>A small glossy fruit: a smooth ball with the sun caught on it.</summary>
    private static Shape Fruit(MeshKit kit, Colour skin, float radius) => kit.Group(_ =>
    {
        kit.Ball(skin.Darker(0.1f), radius, 6).Gradient(skin.Sunlit(0.25f));
        // The offsets put the highlight's centre about 1.05 radii from the ball's middle (the root
        // of 0.36² + 0.4² + 0.9²), just outside its skin.
        kit.Flat(Snow, Outlines.Circle(radius * 0.32f, 5)).Pitch(-25).Yaw(-25)
            .At(radius * 0.36f, radius * 0.4f, -radius * 0.9f);
    });
}

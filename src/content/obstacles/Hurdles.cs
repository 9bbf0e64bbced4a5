/*
 * Builds the meshes of the obstacles that the runner jumps over. Each model is drawn about the
 * origin with negative z towards the runner, then passed to Settle, which adds the shadow and
 * moves the whole back by half the obstacle's length. ObstacleCatalogue pairs the methods with
 * their measurements. Here only Settle reads those, and the colliders are fitted from the same
 * record rather than from the mesh, so a new shape does not change what the runner hits.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>The low, wide things to jump over.</summary>
internal static class Hurdles
{
    public static void Barricade(MeshKit kit, Obstacle size)
    {
        kit.StripedBoard(Yellow, Ink, 1.3f, 0.27f, 0.08f).At(0, 0.55f, -0.1f);
        kit.StripedBoard(Yellow, Ink, 1.3f, 0.18f, 0.08f).At(0, 0.22f, -0.16f);
        kit.Extrude(
            Snow, [(-0.24f, 0), (-0.06f, 0.72f), (0.06f, 0.72f), (0.24f, 0), (0.13f, 0), (0, 0.5f), (-0.13f, 0)], 0.12f)
            .Yaw(90).At(0.48f, 0, 0.03f).Mirrored();
        kit.Dome(Red, 0.1f, 7).Gradient(Yellow).At(0.48f, 0.7f, 0).Mirrored();
        Settle(kit, size);
    }

    /// <summary>A park bench with a solid back, so that from afar it reads as a block to jump rather than slats.</summary>
    public static void Bench(MeshKit kit, Obstacle size)
    {
        Colour paint = Colour.Hex(0xFF5A1F);
        kit.RoundedBox(paint, 1.3f, 0.13f, 0.5f, 0.05f).Gradient(paint.Sunlit(0.3f)).At(0, 0.33f, -0.03f);
        kit.RoundedBox(paint.Darker(0.08f), 1.3f, 0.32f, 0.1f, 0.05f).Gradient(paint.Sunlit(0.35f))
            .Pitch(-10).At(0, 0.6f, 0.24f);
        // Placed first in the backrest's own space, 0.006 in front of its face (half its depth of
        // 0.1 is 0.05), then given the backrest's pitch and position, so that the stripe lies flat
        // on the tilted board.
        kit.Panel(Yellow, 1.14f, 0.07f).At(0, 0.02f, -0.056f).Pitch(-10).At(0, 0.6f, 0.24f);
        // The profile is drawn from the side, and the turn of -90 sends its tall part, at 0.25 to
        // 0.33, to the back, where the backrest is.
        kit.Extrude(
            Cream,
            [(-0.26f, 0), (-0.26f, 0.5f), (0.2f, 0.5f), (0.25f, 0.84f), (0.33f, 0.84f), (0.33f, 0), (0.25f, 0),
                (0.25f, 0.28f), (-0.18f, 0.28f), (-0.18f, 0)],
            0.07f).Yaw(-90).At(0.62f, 0, 0).Mirrored();
        Settle(kit, size);
    }

    public static void Hydrant(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Red, [(0.33f, 0), (0.33f, 0.08f), (0.24f, 0.1f), (0.24f, 0.5f)], 9);
        kit.Lathe(Cream, [(0.31f, 0.48f), (0.31f, 0.56f), (0, 0.56f)], 9);
        kit.Dome(Red, 0.25f, 9).Scaled(1, 0.75f, 1).Gradient(Red.Sunlit()).At(0, 0.55f, 0);
        kit.Cone(Cream, 0.06f, 0.05f, 0.1f, 5).On(0, 0.71f, 0);
        kit.Lathe(Red, [(0.11f, 0.2f), (0.11f, 0.38f)], 6).Roll(90).At(0, 0.32f, 0).Mirrored();
        kit.Cylinder(Cream, 0.15f, 0.12f, 6).Roll(90).At(0.43f, 0.32f, 0).Mirrored();
        kit.Cylinder(Cream, 0.11f, 0.1f, 6).Pitch(90).At(0, 0.3f, -0.26f);
        kit.Patch(Water.Lighter(0.3f), Outlines.Circle(0.55f, 10)).At(0, 0.002f, 0);
        Settle(kit, size);
    }

    public static void TrashCan(MeshKit kit, Obstacle size)
    {
        Colour tin = Steel.Lighter(0.3f);
        kit.Group(_ =>
        {
            kit.Lathe(tin, [(0.29f, 0), (0.35f, 0.56f)], 10);
            // The can widens from 0.29 to 0.35 over a height of 0.56, about 6 degrees, which the
            // pitch follows. Halfway up, its radius is 0.32, so the ribs stand 0.005 proud.
            kit.Panel(Iron.Lighter(0.4f), 0.035f, 0.36f).Pitch(-6).At(0, 0.28f, -0.325f).Around(10);
            kit.Lathe(Blue, [(0.39f, 0.54f), (0.39f, 0.62f), (0, 0.72f)], 10);
            kit.Box(tin, 0.22f, 0.07f, 0.06f).On(0, 0.71f, 0);
        }).At(-0.24f, 0, 0);
        kit.Foliage(Leaf.Darker(0.15f), 0.3f, 8).On(0.35f, -0.03f, -0.03f);
        kit.Lathe(Leaf, [(0.04f, 0.46f), (0.13f, 0.66f), (0, 0.62f)], 5).At(0.35f, 0, -0.03f);
        kit.Post(Yellow, 0.07f, 0.06f).At(0.35f, 0.48f, -0.03f);
        Settle(kit, size);
    }

    public static void Log(MeshKit kit, Obstacle size)
    {
        // Drawn upright from -0.65 to 0.65, then rolled to lie across the lane and lifted by about
        // its radius to rest on the road.
        kit.Group(_ =>
        {
            kit.Lathe(Bark.Darker(0.25f), [(0.33f, -0.65f), (0.35f, -0.2f), (0.32f, 0.25f), (0.34f, 0.65f)], 9);
            kit.Disc(Wood, 0.34f, 9, Wood.Sunlit(0.7f)).At(0, 0.65f, 0).Copies(2, (end, _) => end.Roll(180));
        }).Roll(90).At(0, 0.33f, 0).Gradient(Bark.Sunlit(0.12f));
        kit.Group(_ =>
        {
            kit.Lathe(Bark.Lighter(0.1f), [(0.17f, 0), (0.13f, 0.22f)], 7);
            kit.Disc(Wood, 0.13f, 7, Cream).At(0, 0.22f, 0);
        }).Pitch(-55).At(-0.25f, 0.48f, -0.2f);
        kit.Panel(Bark.Darker(0.3f), 0.5f, 0.03f).At(0.25f, 0.36f, -0.36f).Repeated(2, -0.5f, -0.12f, 0.01f);
        kit.Bush(Green, 1).Scaled(0.5f, 0.2f, 0.3f).At(0.08f, 0.5f, -0.03f);
        kit.Toadstool().Scaled(0.5f).At(0.35f, 0.62f, -0.05f);
        kit.Tuft(Green).At(0.52f, 0, -0.38f).Mirrored();
        Settle(kit, size);
    }

    public static void Nest(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Bark, [(0.36f, 0), (0.58f, 0.2f), (0.58f, 0.38f), (0.44f, 0.42f), (0, 0.25f)], 9).Gradient(Wood);
        kit.Panel(Wood.Sunlit(0.5f), 0.6f, 0.045f).Roll(20).At(0, 0.28f, -0.59f).Around(9);
        // Nine straws are 40 degrees apart, so a yaw of 20 sets this second ring midway between
        // those of the first.
        kit.Panel(Bark.Darker(0.2f), 0.55f, 0.04f).Roll(-18).At(0, 0.25f, -0.575f).Yaw(20).Around(9);
        kit.Ellipsoid(Colour.Hex(0x8FE3F0), 0.16f, 0.21f, 0.16f, 7).Gradient(Snow).Roll(-15).At(0.28f, 0.47f, -0.1f)
            .Mirrored();
        kit.Group(_ =>
        {
            kit.Foliage(Yellow, 0.22f, 8);
            kit.Lathe(Orange, [(0.07f, 0), (0, 0.14f)], 4).Pitch(-90).At(0, -0.02f, -0.19f);
            kit.Flat(Ink, Outlines.Circle(0.03f, 5)).At(0.09f, 0.06f, -0.205f).Mirrored();
        }).At(0, 0.6f, 0.05f);
        Settle(kit, size);
    }

    /// <summary>Adds the shadow to a model built about the origin, and moves it behind its front edge.</summary>
    public static void Settle(MeshKit kit, Obstacle size)
    {
        // The shadow does not exist yet, so grounding the shapes leaves it alone. The move comes
        // last in order to take the shadow along: 0.3 for the bench, which is 0.6 long.
        kit.All.Grounded(0.35f, 0.2f);
        kit.SoftShadow(size.Width * 0.75f, size.Length / 2 + 0.55f);
        kit.All.At(0, 0, size.Length / 2);
    }
}

/*
 * Builds the meshes of the obstacles that the runner slides under. Each model method draws its own
 * supports and ornaments about the origin, then calls Finish for the striped bar, the shadow and
 * the move behind the front edge. The gap is only for the eye: the collider reaches down to the
 * road, on a layer of its own. The birds' wings have to move, so Wings makes them as separate
 * objects, which the catalogue adds to the finished model; Birds and Wings share Flock to stay
 * together.
 */
using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>
/// The things to slide under. Each has a red and white bar over a clear gap, and is airy above it, because the camera
/// follows straight through.
/// </summary>
internal static class Overheads
{
    private const float Gap = 0.8f;
    private const float BarHeight = 0.28f;
    private const float BarTop = Gap + BarHeight;
    /// <summary>
    /// Just outside the three lanes, which end at 2.25 from the middle.
    /// </summary>
    private const float PoleX = 2.35f;

    /// <summary>Just above the camera, so that the duck never covers the road ahead.</summary>
    private const float SignHeight = 2.42f;

    /// <summary>
    /// The centres of the birds. Each must be higher than BarTop, since the cord below a bird is as
    /// long as the difference.
    /// </summary>
    private static readonly Vector3[] Flock = [new(-0.48f, 1.6f, 0), new(0.48f, 1.6f, 0), new(0, 2.25f, 0)];
    private static readonly Colour Plumage = Colour.Hex(0x2F9CF5);

    private static readonly (float X, float Y)[] DuckBody =
        [(-0.42f, 0.14f), (-0.15f, -0.02f), (0.2f, 0.06f), (0.36f, -0.12f), (0.18f, -0.32f), (-0.26f, -0.32f)];

    /// <summary>
    /// Built once and shared by the three pairs. Static fields are set in the order they are
    /// written, so this has to stay below Plumage, whose colour it reads.
    /// </summary>
    private static readonly Mesh WingMesh = MeshKit.Build(kit =>
        kit.Flat(Plumage.Darker(0.2f), [(0.1f, -0.05f), (0.1f, 0.08f), (0.28f, 0.27f), (0.47f, 0.28f), (0.36f, 0.06f)])
            .Gradient(Plumage.Lighter(0.4f)).Mirrored().TwoSided());

    public static void TelephoneLine(MeshKit kit, Obstacle size)
    {
        kit.Group(_ =>
        {
            kit.Lathe(Bark, [(0.14f, 0), (0.1f, 3.1f), (0, 3.15f)], 6).Gradient(Wood);
            kit.Box(Wood, 0.9f, 0.12f, 0.12f).At(0, 2.75f, -0.1f);
            kit.Lathe(Snow, [(0.08f, 0), (0.06f, 0.16f), (0, 0.2f)], 5).At(0.35f, 2.8f, -0.1f).Mirrored();
        }).At(PoleX, 0, 0).Mirrored();
        kit.Tube(Ink, 0.025f, Sag(2, 2.9f, 2.45f), 3);
        kit.Tube(Ink, 0.03f, Sag(PoleX, 2.5f, 1.4f), 3);
        // These cords rise from the bar at 1.08 to 1.83. The lower wire is at about 1.74 there, so
        // they reach it; a change to its sag can leave the bar hanging from nothing.
        kit.Box(Ink, 0.04f, 0.75f, 0.04f).On(1.3f, BarTop, 0).Mirrored();
        kit.Tube(Teal, 0.07f, [(-0.26f, 1.25f, 0), (-0.2f, 1.45f, 0), (0.2f, 1.45f, 0), (0.26f, 1.25f, 0)], 4)
            .At(0, 0, -0.08f);
        kit.Dome(Teal, 0.14f, 6).At(0.27f, 1.14f, -0.08f).Mirrored();
        Finish(kit, size);
    }

    public static void Bunting(MeshKit kit, Obstacle size)
    {
        kit.Post(Snow, 0.08f, 2.7f, 6).At(PoleX, 0, 0).Mirrored();
        kit.Ball(Pink, 0.16f, 6).At(PoleX, 2.78f, 0).Mirrored();
        for (int row = 0; row < 2; row++)
        {
            // The lower line dips to 1.5 and its flags hang 0.4 below it, so their tips stop at
            // about 1.1, just clear of the bar's top at 1.08.
            var line = Sag(PoleX, 1.9f + 0.75f * row, 1.5f + 0.8f * row, 9);
            for (int i = 0; i + 1 < line.Length; i++)
            {
                var (a, b) = (line[i], line[i + 1]);
                kit.Flat(Snow, [(a.X, a.Y), (a.X, a.Y + 0.035f), (b.X, b.Y + 0.035f), (b.X, b.Y)]).TwoSided();
                var tip = ((a.X + b.X) / 2, (a.Y + b.Y) / 2 - 0.4f);
                kit.Flat(Brights.Cycle(i + 2 * row), [(a.X + 0.05f, a.Y), (b.X - 0.05f, b.Y), tip]).TwoSided();
            }
        }

        Finish(kit, size);
    }

    public static void Branch(MeshKit kit, Obstacle size)
    {
        // Drawn with the trunk on the right, and flipped by the sign of the offset: -0.75 puts it
        // on the left. An offset of zero would flatten the tree to nothing.
        kit.Group(_ =>
        {
            kit.Lathe(Bark, [(0.48f, 0), (0.3f, 0.4f), (0.26f, 2.7f)], 6).At(2.55f, 0, 0);
            (float, float, float)[] bough = [(2.5f, 1.1f, 0), (1.6f, 1.5f, 0), (0.5f, 1.35f, 0), (-0.55f, 1.5f, 0)];
            kit.Tube(Bark, t => 0.22f - 0.13f * t, bough, 5).Gradient(Wood);
            kit.Tube(Bark, 0.06f, [(0.6f, 1.4f, 0), (0.2f, 2.1f, 0)], 4);
            kit.Crown(Leaf, 1.05f, 3).At(2.4f, 3, 0);
            kit.Crown(Green, 0.38f, 2).At(0.15f, 2.25f, 0);
            kit.Crown(Leaf, 0.4f, 2).At(1.45f, 1.9f, 0);
            kit.Crown(Green, 0.28f, 2).At(-0.45f, 1.66f, 0);
            kit.Panel(Cream, 0.04f, 0.35f).On(-0.2f, BarTop, 0).Repeated(2, 1.7f, 0, 0);
        }).Scaled(Math.Sign(size.Offset), 1, 1);
        Finish(kit, size);
    }

    public static void DuckSign(MeshKit kit, Obstacle size)
    {
        kit.Lathe(Iron, [(0.11f, 0), (0.05f, 0.14f), (0.05f, SignHeight)], 5).At(0.66f, 0, 0.06f).Mirrored();
        kit.Box(Iron, 1.4f, 0.08f, 0.08f).At(0, SignHeight, 0.06f);
        kit.Group(_ =>
        {
            kit.Extrude(Snow, Outlines.Circle(0.56f, 18), 0.06f);
            // The flat layers step towards the runner by 0.01, so that they don't share a plane.
            // The duck's body and head do share one, but are of one colour.
            kit.Flat(Blue, Outlines.Circle(0.49f, 18)).At(0, 0, -0.04f);
            kit.Flat(Orange, [(0.24f, 0.22f), (0.43f, 0.15f), (0.24f, 0.08f)]).At(0, 0, -0.05f);
            kit.Flat(Yellow, Outlines.Softened(DuckBody)).At(0, 0, -0.06f);
            kit.Flat(Yellow, Outlines.Circle(0.16f, 10)).At(0.12f, 0.17f, -0.06f);
            kit.Flat(Orange, [(-0.2f, -0.08f), (0.1f, -0.1f), (0.04f, -0.21f), (-0.1f, -0.2f)]).At(0, 0, -0.07f);
            kit.Flat(Ink, Outlines.Circle(0.03f, 5)).At(0.17f, 0.21f, -0.07f);
        }).Scaled(0.85f).At(0, SignHeight, -0.03f);
        Finish(kit, size);
    }

    /// <summary>Three bluebirds that carry the bar between them.</summary>
    public static void Birds(MeshKit kit, Obstacle size)
    {
        foreach (Vector3 place in Flock)
        {
            kit.Group(_ =>
            {
                // Painted before the group is placed, so the height is measured from the middle of
                // the bird, not from the road.
                kit.Ball(Plumage, 0.21f, 7).Painted((point, blue) => point.Y < -0.05f ? Cream : blue);
                kit.Lathe(Orange, [(0.07f, 0), (0, 0.15f)], 4).Pitch(-90).At(0, 0, -0.18f);
                kit.Flat(Snow, Outlines.Circle(0.06f, 6)).At(0.085f, 0.08f, -0.2f).Mirrored();
                kit.Flat(Ink, Outlines.Circle(0.032f, 5)).At(0.08f, 0.08f, -0.21f).Mirrored();
                // Runs from the bird's centre down to the bar: at a height of 1.6 it is 0.52 long,
                // with its middle 0.26 below the bird.
                kit.Panel(Cream, 0.025f, place.Y - BarTop).At(0, (BarTop - place.Y) / 2, 0);
            }).At(place);
        }

        Finish(kit, size);
    }

    /// <summary>
    /// Finish does not move these, so the 0.25 repeats its shift, half the birds' length of 0.5;
    /// change the two together. The phases of 0, 2 and 4 radians keep the pairs from beating in
    /// step.
    /// </summary>
    public static SceneObject Wings() => new("Wings")
    {
        LocalPosition = new(0, 0, 0.25f),
        Children =
        [
            .. Flock.Select((place, i) => new SceneObject("Pair")
            {
                LocalPosition = place,
                Components = [new MeshView(WingMesh), new Flutter { Phase = 2 * i }],
            }),
        ],
    };

    /// <summary>
    /// A parabola from -reach to reach, with its lowest point in the middle. With a reach of 2,
    /// ends at 2.9 and a middle at 2.45, t = 0.75 gives x = 1 and y = 2.45 + 0.45 * 0.25, about
    /// 2.56.
    /// </summary>
    private static (float X, float Y, float Z)[] Sag(float reach, float ends, float middle, int steps = 6) =>
        Curves.Sample(steps, t => new(reach * (2 * t - 1), float.Lerp(middle, ends, (2 * t - 1) * (2 * t - 1)), 0));

    private static void Finish(MeshKit kit, Obstacle size)
    {
        float width = size.Width + 0.1f;
        // Only the bar and the shadow take the offset, because the branch is already drawn to its
        // side. They are added before the final move so that it carries them too.
        kit.StripedBoard(Snow, Red, width, BarHeight, 0.1f).On(size.Offset, Gap, -0.04f);
        kit.SoftShadow(width / 2 + 0.15f, 0.6f).At(size.Offset, 0, 0.2f);
        kit.All.At(0, 0, size.Length / 2);
    }
}

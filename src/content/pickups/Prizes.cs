/*
 * Models the prizes from coloured shapes while the class initialises, and Show wraps a mesh for
 * display. Boxes come as a base and a lid in the same coordinates, so BoxRig can move the lid by
 * itself, while Joined merges the pair for a pick-up. BoxBase, BoxLid and Bow hold what the gift
 * and mega boxes share. Static initialisers run from top to bottom, so a mesh that reads another,
 * as GiftBox does, must stand below it.
 */
using static Tumbleway.Content.Paints;

namespace Tumbleway.Content;

/// <summary>Treasure for track and prize screens: centred, about one unit across, its front towards -z.</summary>
public static class Prizes
{
    private const float LidHeight = 0.2f;

    /// <summary>
    /// Show hands this one instance to the views it creates, so a caller that wants another finish
    /// assigns a new Material to its view, as PinataRig does for the rope and the bat.
    /// </summary>
    private static readonly Material Finish = new() { Outline = 0.022f, Glow = 0.35f, Gloss = 0.7f };

    public static Mesh Coin { get; } = MeshKit.Build(kit => kit.Group(_ =>
    {
        kit.Lathe(Colour.Hex(0xFFDC5E), [(0.42f, 0.05f), (0, 0.05f)], 28).Pitch(-90);
        kit.Torus(Amber, 0.43f, 0.075f, 36, 10).Pitch(-90).Gradient(Gold).At(0, 0, -0.025f);
        kit.PawPrint(Amber, 20).Scaled(0.28f).At(0, 0, -0.06f);
    }).MirroredInDepth());

    public static Mesh Gem { get; } = MeshKit.Build(kit =>
    {
        // Each half-width is its depth times the tangent of 22.5 degrees, as in 0.5 * 0.41421 =
        // 0.20711, so eight wedges turned by 45 degrees close the ring. An even number also keeps
        // neighbouring tones different.
        for (int i = 0; i < 8; i++)
        {
            Colour tone = i % 2 == 0 ? Magenta : Magenta.Lighter(0.25f);
            (Vector3 left, Vector3 right) = (new(-0.20711f, 0.14f, -0.5f), new(0.20711f, 0.14f, -0.5f));
            (Vector3 topLeft, Vector3 topRight) = (new(-0.12013f, 0.38f, -0.29f), new(0.12013f, 0.38f, -0.29f));
            (Vector3 point, Vector3 table) = (new(0, -0.45f, 0), new(0, 0.38f, 0));
            // The lower and the top facets meet on the axis, so their quads repeat that corner and
            // collapse to triangles.
            kit.Group(_ =>
            {
                kit.Quad(Colour.Lerp(tone, Royal, 0.5f), point, left, right, point).Gradient(tone);
                kit.Quad(tone.Lighter(0.2f), left, topLeft, topRight, right);
                kit.Quad(Magenta.Lighter(0.65f), topLeft, table, table, topRight);
            }).Yaw(45 * i);
        }

        // An outline would split at sharp edges, so only their colours tell the facets apart.
        kit.All.LitAsBall();
    });

    /// <summary>The ladybird of the treasure hunt, showing its back.</summary>
    public static Mesh Token { get; } = MeshKit.Build(kit =>
    {
        kit.Ellipsoid(Red, 0.4f, 0.4f, 0.26f, 24).At(0, -0.08f, 0);
        kit.Ellipsoid(Ink, 0.24f, 0.19f, 0.19f, 16).At(0, 0.29f, -0.03f);
        kit.Tube(Ink, 0.016f, Curves.Sample(8, t => OnShell(0, 0.78f * t - 0.39f)), 4);
        kit.Group(_ =>
        {
            foreach ((float x, float y) in new[] { (0.2f, 0.13f), (0.27f, -0.09f), (0.12f, -0.2f) })
            {
                // The flat spot is bent onto the shell and then lifted by 0.012 towards the front,
                // or it would share the red surface.
                kit.Oval(Ink, 0.068f, 0.068f, 14).At(x, y, 0).Warped(p => OnShell(p.X, p.Y) - Vector3.UnitZ * 0.012f);
                kit.Tube(Ink, 0.025f, [(0.3f, y - 0.06f, 0), (0.48f - 0.2f * Math.Abs(y), 1.5f * y - 0.1f, 0)], 5);
            }

            kit.Ellipsoid(White, 0.07f, 0.075f, 0.04f, 8).At(0.09f, 0.34f, -0.18f);
            kit.Ellipsoid(Ink, 0.035f, 0.04f, 0.02f, 6).At(0.08f, 0.34f, -0.215f);
            kit.Tube(Ink, 0.016f, [(0.07f, 0.42f, 0), (0.11f, 0.53f, 0), (0.19f, 0.57f, 0)], 4);
            kit.Ball(Red, 0.042f, 6).At(0.2f, 0.57f, 0);
        }).Mirrored();

        // Takes x and y from the shell's centre and finds the depth of its front. 0.16 is the
        // radius 0.4 squared and 0.26 the half-depth, so both must follow the red ellipsoid. The
        // centre gives z = -0.26; beyond the rim Max keeps the root from NaN and z is 0.
        static Vector3 OnShell(float x, float y) =>
            new(x, y - 0.08f, -0.26f * MathF.Sqrt(Math.Max(0, 1 - (x * x + y * y) / 0.16f)));
    });

    /// <summary>The gift box without its lid; shown at the same place, the two make the whole box.</summary>
    public static Mesh GiftBase { get; } = MeshKit.Build(kit => BoxBase(kit, Blue, Red));

    public static Mesh GiftLid { get; } = MeshKit.Build(kit => BoxLid(kit, Blue.Lighter(0.25f), Red));

    public static Mesh GiftBox { get; } = Joined(GiftBase, GiftLid);

    public static Mesh MegaBase { get; } = MeshKit.Build(kit =>
    {
        BoxBase(kit, Royal, Gold);
        kit.Extrude(Lemon, Outlines.Softened(Outlines.Star(0.24f, 0.12f), 1, 0.15f), 0.07f, 0.02f)
            .At(0, -0.17f, -0.39f).Around(4);
    });

    public static Mesh MegaLid { get; } = MeshKit.Build(kit =>
    {
        BoxLid(kit, Magenta, Gold);
        Bow(kit, Lemon).Scaled(0.85f).Yaw(90).At(0, 0.33f, 0);
    });

    public static Mesh MegaBox { get; } = Joined(MegaBase, MegaLid);

    /// <summary>A paper donkey in rainbow frills, side on.</summary>
    public static Mesh Pinata { get; } = MeshKit.Build(kit =>
    {
        kit.Sides = 14;
        // The roll lays the stack along the body: six steps of 0.105 lead from x = 0.36 to -0.27,
        // and the two ellipsoids that follow close its ends.
        Frills(0.21f, 6, 0.105f, 0).Roll(90).At(0.36f, -0.08f, 0);
        kit.Ellipsoid(Red, 0.1f, 0.19f, 0.19f).At(0.35f, -0.08f, 0);
        kit.Ellipsoid(Royal, 0.1f, 0.19f, 0.19f).At(-0.24f, -0.08f, 0);
        Frills(0.125f, 3, 0.09f, 3).Roll(15).At(-0.19f, 0.03f, 0);
        kit.Group(_ =>
        {
            Frills(0.085f, 3, 0.085f, 2).At(-0.15f, -0.48f, 0.11f).Repeated(2, 0.42f, 0, 0);
            kit.Ellipsoid(Orange, 0.05f, 0.13f, 0.04f, 8).Turned(14, 0, -14).At(-0.2f, 0.52f, 0.09f);
            kit.Ellipsoid(White, 0.055f, 0.06f, 0.025f, 8).At(-0.31f, 0.36f, 0.125f);
            kit.Ellipsoid(Ink, 0.03f, 0.036f, 0.015f, 6).At(-0.32f, 0.36f, 0.145f);
        }).MirroredInDepth();
        kit.Ellipsoid(Magenta, 0.18f, 0.15f, 0.145f, 16).At(-0.28f, 0.32f, 0);
        kit.Ellipsoid(Lemon, 0.12f, 0.105f, 0.115f).At(-0.43f, 0.27f, 0);
        kit.Tube(Green, 0.028f, Curves.Through([(0.42f, 0.02f, 0), (0.52f, 0.04f, 0), (0.58f, -0.18f, 0)]), 5)
            .Copies(3, (strand, i) => strand.Painted(Rainbow[2 * i]).At(-0.02f, -0.03f, 0.1f * i - 0.15f));

        // A frill spans 1.2 steps and so reaches 0.2 of a step into the next, which hides the
        // seam. Colours begin at firstColour and wrap round the rainbow.
        Shape Frills(float radius, int count, float step, int firstColour) => kit.Group(_ =>
        {
            for (int i = 0; i < count; i++)
            {
                kit.Lathe(
                        Rainbow[(firstColour + i) % Rainbow.Length],
                        [(0, 0), (0.85f * radius, 0), (1.06f * radius, 0.3f * step), (0.88f * radius, 1.2f * step)],
                        16)
                    .At(0, i * step, 0);
            }
        });
    });

    /// <summary>An object that shows a prize with its outline and shine.</summary>
    public static SceneObject Show(Mesh prize) => new("Prize") { Components = [new MeshView(prize, Finish)] };

    private static Mesh Joined(Mesh first, Mesh second) => MeshKit.Build(kit =>
    {
        kit.Add(first.Data);
        kit.Add(second.Data);
    });

    private static void BoxBase(MeshKit kit, Colour paper, Colour ribbon)
    {
        kit.RoundedBox(paper.Darker(0.12f), 0.74f, 0.64f, 0.74f, 0.06f, 3).Gradient(paper).On(0, -0.48f, 0);
        kit.RoundedBox(ribbon, 0.18f, 0.65f, 0.77f, 0.03f).On(0, -0.49f, 0).Copies(2, (band, _) => band.Yaw(90));
        // The box is solid: its top lies at -0.48 + 0.64 = 0.16, and this dark sheet just above it
        // passes for the hollow once the lid is off.
        kit.Floor(paper.Darker(0.65f), 0.62f, 0.62f).At(0, 0.165f, 0);
    }

    private static void BoxLid(MeshKit kit, Colour paper, Colour ribbon)
    {
        // The lid stands out 0.06 beyond the base on each side and begins 0.06 below its top, so
        // no gap shows between them.
        kit.RoundedBox(paper, 0.86f, LidHeight, 0.86f, 0.06f, 3).On(0, 0.1f, 0);
        kit.RoundedBox(ribbon, 0.19f, LidHeight + 0.03f, 0.89f, 0.05f).On(0, 0.085f, 0)
            .Copies(2, (band, _) => band.Yaw(90));
        Bow(kit, ribbon).At(0, 0.33f, 0);
    }

    private static Shape Bow(MeshKit kit, Colour ribbon) => kit.Group(_ =>
    {
        kit.Ball(ribbon, 0.08f, 8).At(0, 0.03f, 0);
        kit.Torus(ribbon, 0.1f, 0.042f, 18, 8).Scaled(1.3f, 2, 0.85f).Pitch(90).At(0.17f, 0, 0).Roll(32).Mirrored()
            .Gradient(ribbon.Lighter(0.25f));
    });
}

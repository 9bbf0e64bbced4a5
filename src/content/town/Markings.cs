using static Tumbleway.Content.TownColours;

namespace Tumbleway.Content;

/// <summary>Flat paint for grounds and walls: most of the town's detail, at two triangles a time.</summary>
internal static class Markings
{
    // The track and its paint lie just under y = 0, so that every shadow falls on top of them.
    public const float TrackLevel = -0.024f;
    public const float FirstCoat = -0.016f;
    public const float SecondCoat = -0.008f;
    public const float ShadowLevel = 0.004f;

    public static Shape Strip(
        this MeshKit kit, Colour colour, float left, float right, float from, float to, float y) =>
        kit.Floor(colour, right - left, to - from).At((left + right) / 2, y, (from + to) / 2);

    /// <summary>An outline laid on the ground, its top pointing ahead.</summary>
    public static Shape Patch(this MeshKit kit, Colour colour, ReadOnlySpan<(float X, float Y)> outline) =>
        kit.Flat(colour, outline).Pitch(90);

    /// <summary>A shadow that fades towards its rim.</summary>
    public static Shape SoftShadow(this MeshKit kit, float halfWidth, float halfDepth) =>
        kit.Disc(Shadow.WithAlpha(0.6f), 1, 10, Shadow.WithAlpha(0)).Scaled(halfWidth, 1, halfDepth)
            .At(0, ShadowLevel, 0);

    /// <summary>The shadow of a tree top or a parasol, soft like every other, so that it never reads as a stain.</summary>
    public static Shape SunShadow(this MeshKit kit, float radius) => kit.SoftShadow(radius * 1.15f, radius * 1.15f);

    /// <summary>A board with slanting stripes on its front.</summary>
    public static Shape StripedBoard(
        this MeshKit kit, Colour board, Colour stripe, float width, float height, float depth) =>
        kit.Group(_ =>
        {
            kit.Box(board, width, height, depth);
            int count = Math.Max(2, (int)MathF.Round(width / 0.42f));
            (float step, float y, float z) = (width / count, height / 2, -depth / 2 - 0.008f);
            kit.Quad(stripe, new(0, -y, z), new(step * 0.45f, y, z), new(step, y, z), new(step * 0.55f, -y, z))
                .At(-width / 2, 0, 0).Repeated(count, step, 0, 0);
        });

    /// <summary>An upright prism without ends, standing on the origin: a pole for the fewest triangles.</summary>
    public static Shape Post(this MeshKit kit, Colour colour, float radius, float height, int sides = 5) =>
        kit.Lathe(colour, [(radius, 0), (radius, height)], sides);

    /// <summary>A paw print facing -z.</summary>
    public static Shape PawPrint(this MeshKit kit, Colour colour, float size) => kit.Group(_ =>
    {
        kit.Flat(colour, Outlines.Circle(0.5f, 8)).Scaled(1.1f, 0.9f, 1).At(0, -0.3f, 0);
        kit.Flat(colour, Outlines.Circle(0.24f, 6)).At(0.28f, 0.55f, 0).Mirrored();
        kit.Flat(colour, Outlines.Circle(0.22f, 6)).At(0.72f, 0.18f, 0).Mirrored();
    }).Scaled(size);

    /// <summary>An arrowhead facing -z and pointing up.</summary>
    public static Shape Chevron(this MeshKit kit, Colour colour, float width, float height) =>
        kit.Flat(colour, [(-1, -1), (-1, 0), (0, 1), (1, 0), (1, -1), (0, 0)]).Scaled(width / 2, height / 2, 1);

    /// <summary>The middles of equal steps, each about <paramref name="step"/> long, that fill a stretch.</summary>
    public static IEnumerable<(int Number, float Z, float Length)> Steps(float from, float to, float step)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / step));
        float length = (to - from) / count;
        return Enumerable.Range(0, count).Select(i => (i, from + (i + 0.5f) * length, length));
    }
}

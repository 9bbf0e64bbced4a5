using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>Thin lines in the world that last for one frame. Cameras that draw into the screen show them.</summary>
public static class Lines
{
    private static readonly List<Vertex> Ends = [];
    private static long frame;

    public static Material Material { get; } = new() { Lit = false, Fogged = false, Blending = Blending.Alpha };

    /// <summary>Two for each line.</summary>
    internal static ReadOnlySpan<Vertex> Vertices => frame == Clock.Frame ? CollectionsMarshal.AsSpan(Ends) : [];

    public static void Draw(Vector3 from, Vector3 to, Colour colour)
    {
        if (frame != Clock.Frame)
        {
            frame = Clock.Frame;
            Ends.Clear();
        }

        Ends.Add(new Vertex(from, default, default, colour));
        Ends.Add(new Vertex(to, default, default, colour));
    }

    /// <summary>The twelve edges of a box.</summary>
    public static void Draw(Bounds box, Colour colour)
    {
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            Vector3 share = default;
            (share[(axis + 1) % 3], share[(axis + 2) % 3]) = (edge & 1, edge >> 1 & 1);
            Vector3 from = box.Min + box.Size * share;
            Draw(from, from.WithElement(axis, box.Max[axis]), colour);
        }
    }
}

using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>Thin lines in the world that last for one frame. Cameras that draw into the screen show them.</summary>
public static class Lines
{
    private static readonly List<Vertex> Ends = [];
    private static long frame;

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
}

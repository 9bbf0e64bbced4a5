namespace Tumbleway.Engine;

/// <summary>
/// The picture that the game draws into, without the window's letterbox. The host keeps it up to date.
/// </summary>
public static class Screen
{
    public static int Width { get; set; } = 640;

    public static int Height { get; set; } = 960;

    /// <summary>Asks for a wide window in place of the upright one, from the next frame on.</summary>
    public static bool Landscape { get; set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// What a window of another shape shows round the picture: this, at the picture's size or large enough to fill the
    /// bar, on each side. Black without one.
    /// </summary>
    public static Texture? Backdrop { get; set; }

    /// <summary>As if the picture were a phone's, six inches tall, so that gestures scale with the window.</summary>
    public static float PixelsPerInch => Height / 6f;
}

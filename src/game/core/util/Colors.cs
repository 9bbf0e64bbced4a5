/*
 * Gives red, green, blue and alpha the same level, so that 0.5 is a mid grey at half opacity and 0
 * is fully transparent black.
 */
namespace Tumbleway.Game;

/// <summary>Tints that darken as they fade.</summary>
public static class Colors
{
    public static readonly Colour transparent_SLIGHT = Faded(0.75f);
    public static readonly Colour transparent_HALF = Faded(0.5f);
    public static readonly Colour transparent_QUARTER = Faded(0.25f);
    public static readonly Colour transparent_FULL = Faded(0);

    private static Colour Faded(float level) => new(level, level, level, level);
}

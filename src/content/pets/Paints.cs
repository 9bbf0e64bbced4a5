/*
 * Gathers named colours as shared static fields, some taken from Palette and others given in hex,
 * and adds MeshKit extension methods that build flat ovals and paw prints.
 */
namespace Tumbleway.Content;

/// <summary>The colours and finishes that pets, pick-ups and effects share.</summary>
internal static class Paints
{
    public static readonly Colour Ink = Palette.Ink;
    public static readonly Colour White = Colour.White;
    public static readonly Colour Cream = Palette.Cream;
    public static readonly Colour Blush = Colour.Hex(0xFF8FA8);
    public static readonly Colour Red = Colour.Hex(0xF2473F);
    public static readonly Colour Orange = Colour.Hex(0xFF9427);
    public static readonly Colour Amber = Colour.Hex(0xF59A23);
    public static readonly Colour Gold = Palette.Coin;
    public static readonly Colour Lemon = Colour.Hex(0xFFEB70);
    public static readonly Colour Green = Palette.Go;
    public static readonly Colour Blue = Colour.Hex(0x3FB4F7);
    public static readonly Colour Royal = Palette.Royal;
    public static readonly Colour Magenta = Palette.Gem;
    public static readonly Colour Steel = Colour.Hex(0xE6EEF8);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the colours it lists;
    /// above them it would copy values not yet set. The array is shared, so a write to one element
    /// reaches all its users.
    /// </summary>
    public static readonly Colour[] Rainbow = [Red, Orange, Lemon, Green, Blue, Royal];

    /// <summary>A flat oval facing -z.</summary>
    public static Shape Oval(this MeshKit kit, Colour colour, float x, float y, int sides = 14) =>
        kit.Disc(colour, 1, sides).Pitch(-90).Scaled(x, y, 1);

    /// <summary>A paw print of radius 1, facing -z.</summary>
    public static Shape PawPrint(this MeshKit kit, Colour colour, int sides = 10) => kit.Group(_ =>
    {
        Pad(0.56f, 0.46f).At(0, -0.38f, 0);
        Pad(0.25f, 0.32f).At(0, 0.6f, 0);
        // Tilts the toe about its own centre before moving it out, and the mirrored copy makes the
        // fourth pad.
        Pad(0.23f, 0.3f).Roll(-28).At(0.62f, 0.3f, 0).Mirrored();

        Shape Pad(float x, float y) => kit.Flat(colour, Outlines.Circle(1, sides)).Scaled(x, y, 1);
    });
}

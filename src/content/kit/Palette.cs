namespace Tumbleway.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x252B4A);
    public static readonly Colour Cream = Colour.Hex(0xFFF6E0);
    public static readonly Colour Sky = Colour.Hex(0x5EC2F5);
    public static readonly Colour Go = Colour.Hex(0x5CCB4A);
    public static readonly Colour Coin = Colour.Hex(0xFFC531);
    public static readonly Colour Gem = Colour.Hex(0xE85BD0);
    public static readonly Colour Alert = Colour.Hex(0xF2574B);
    public static readonly Colour Royal = Colour.Hex(0x6B5BE8);

    /// <summary>Cream in shadow: lips, grooves and the lines round cards.</summary>
    public static readonly Colour Sand = Colour.Hex(0xEBD3A2);

    /// <summary>Ink for small print.</summary>
    public static readonly Colour Slate = Colour.Hex(0x5B628D);

    /// <summary>A colour in shadow. It leans towards the ink, which is livelier than black.</summary>
    public static Colour Shaded(this Colour colour, float amount = 0.3f) =>
        Colour.Lerp(colour, colour * colour * new Colour(0.45f, 0.4f, 0.55f), amount * 1.5f);

    public static string InSvg(this Colour colour) =>
        $"#{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}";
}

namespace Tumbleway.Content;

/// <summary>The paint box that the town and its obstacles share.</summary>
internal static class TownColours
{
    public static readonly Colour Ink = Colour.Hex(0x252B4A);
    public static readonly Colour Cream = Colour.Hex(0xFFF6E0);
    public static readonly Colour Snow = Colour.White;
    public static readonly Colour Red = Colour.Hex(0xF2473F);
    public static readonly Colour Orange = Colour.Hex(0xFF8A2B);
    public static readonly Colour Yellow = Colour.Hex(0xFFD040);
    public static readonly Colour Green = Colour.Hex(0x5CCB4A);
    public static readonly Colour Teal = Colour.Hex(0x1FB5A8);
    public static readonly Colour Blue = Colour.Hex(0x2F8FF0);
    public static readonly Colour Violet = Colour.Hex(0x7B68EE);
    public static readonly Colour Pink = Colour.Hex(0xFF62B0);
    public static readonly Colour Wood = Colour.Hex(0xD9964F);
    public static readonly Colour Bark = Colour.Hex(0x86502F);
    public static readonly Colour Iron = Colour.Hex(0x39466E);
    public static readonly Colour Steel = Colour.Hex(0xB9C6DC);
    public static readonly Colour Stone = Colour.Hex(0xE4DAD0);
    public static readonly Colour Leaf = Colour.Hex(0x2FA84F);
    public static readonly Colour Water = Colour.Hex(0x2FB2F0);
    public static readonly Colour Glass = Colour.Hex(0x3F86D6);
    public static readonly Colour Shadow = Colour.Hex(0x2A2460, 0.24f);

    public static readonly Colour[] Brights = [Red, Teal, Orange, Violet, Pink, Blue];

    /// <summary>Where the sun catches a colour: paler and warmer, without turning grey.</summary>
    public static Colour Sunlit(this Colour colour, float amount = 0.4f) =>
        Colour.Lerp(colour, Colour.Hex(0xFFFFB0), amount);

    /// <summary>The entry for a running number, starting over at the end of the list.</summary>
    public static T Cycle<T>(this T[] items, int number) => items[number % items.Length];
}

/*
 * Builds four SVG pictures by copying the inner shapes of vector icons into one drawing. Each
 * static field hands Of a list of pieces, and Of joins what Place returns for them in list order,
 * so a piece's place in the list decides what it covers. The shapes are copied and edited as text,
 * so the result depends on how the icons' SVG is written.
 */
using static System.FormattableString;

namespace Tumbleway.Content;

/// <summary>Larger pictures, heaped together from icons.</summary>
public static class Collage
{
    private const float IconSize = 64, IconOutline = 3, Outline = 3.6f;

    public static readonly Texture Jackpot = Of(
        "jackpot",
        (Icons.Star, 100, 30, 50, 8), (Icons.Gem, 42, 46, 44, -24), (Icons.Gem, 160, 50, 40, 22),
        (Icons.Coin, 18, 92, 32, -20), (Icons.Coin, 183, 98, 30, 20), (Icons.Coin, 76, 76, 48, -14),
        (Icons.Coin, 126, 74, 48, 16), (Icons.Coin, 66, 108, 46, -20), (Icons.Coin, 136, 108, 46, 24),
        (Icons.Gem, 101, 102, 56, 4), (Assets.Picture("calendar/open-box"), 100, 122, 160, 0));

    public static readonly Texture GiftBoxes = Of(
        "gift boxes", (Icons.Gift, 44, 128, 88, -14), (Icons.Gift, 158, 130, 84, 14), (Icons.Gift, 100, 112, 150, 0));

    public static readonly Texture CoinParty = Of(
        "coin party",
        (Icons.Coin, 30, 44, 38, -20), (Icons.Coin, 72, 20, 28, 10), (Icons.Coins, 36, 158, 72, 0),
        (Icons.Coins, 166, 160, 68, 0), (Icons.CoinBoost, 106, 100, 144, 0));

    public static readonly Texture MegaBox = Of(
        "mega box",
        (Icons.Gems, 34, 160, 64, -8), (Icons.Coins, 168, 158, 64, 0), (Icons.MegaGift, 100, 104, 168, 0),
        (Icons.Star, 20, 44, 32, -15), (Icons.Star, 180, 34, 36, 15));

    /// <summary>Lays icons on a square of 200, by their centres from the top left. Later ones lie on top.</summary>
    private static VectorTexture Of(string name, params (Texture Icon, int X, int Y, int Size, int Turn)[] pieces) =>
        new(name, () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
              {string.Concat(pieces.Select(piece => Place(piece.Icon, piece.X, piece.Y, piece.Size, piece.Turn)))}
            </svg>
            """);

    private static string Place(Texture icon, int x, int y, int size, int turn)
    {
        // The cast throws for a texture that is not a VectorTexture, so a bitmap cannot be a
        // piece.
        string svg = ((VectorTexture)icon).Svg;
        // At size 150 the scale is 2.34, so an outline of 3.6 / 2.34 = 1.54 is drawn at 3.6 again.
        // At size 32 the scale is 0.5 and 7.2 is capped at 4, which is drawn at 2.
        float scale = size / IconSize;

        // An enlarged icon keeps a line as fine as its neighbours'.
        string shapes = svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf('<')]
            .Replace(LineStyle(IconOutline), LineStyle(MathF.Min(4, Outline / scale)));
        // SVG applies these from right to left: the icon's middle (32, 32) goes to the origin
        // first, so that it scales and turns about its own centre before it moves to x, y.
        string pose = Invariant($"translate({x} {y}) rotate({turn}) scale({scale}) translate(-32 -32)");
        return $"""<g transform="{pose}">{shapes}</g>""";

        // The text must match the icon's attributes exactly, in this order, or Replace leaves the
        // line as it was. Invariant keeps a decimal point in every culture.
        static string LineStyle(float width) => Invariant($"stroke-width=\"{width}\" stroke-linejoin");
    }
}

/*
 * Draws a word as a centred row of tiles, with the label's own Text as the full word and a hidden
 * child label as the progress. Draw compares the two lengths: the first tiles, as many as Found
 * has characters, are gold and bob, and the rest stay pale. Whoever changes either text changes
 * the picture, with no further call.
 */
namespace Tumbleway.Content;

/// <summary>The daily word with each letter on a tile. Those of <see cref="Found"/> turn gold and dance.</summary>
public sealed class LetterTiles : Label
{
    private const float TileSize = 70, Pitch = 78, Lip = 6;

    /// <summary>
    /// One ready-made string for each ASCII code, so that Draw need not create strings each time.
    /// </summary>
    private static readonly string[] Letters = [.. Enumerable.Range(0, 128).Select(code => $"{(char)code}")];

    private static readonly BoxStyle Edge = new(Palette.Ink, Palette.Ink, 16);
    private static readonly BoxStyle Pale = new(Colour.White, Palette.Cream, 13);
    private static readonly BoxStyle Gold = new(Palette.Coin.Lighter(0.4f), Palette.Coin, 13);
    private static readonly TextStyle Missing =
        new(46, Palette.Slate.Lighter(0.45f), Anchor.Centre, true, false, 0, Palette.Ink, 0);
    private static readonly TextStyle Collected = new(46, Colour.White, Anchor.Centre, true, false, 4, Palette.Ink, 3);

    /// <summary>
    /// Alpha 0 hides the label, but its Text can still be set and read.
    /// </summary>
    public LetterTiles() => Found = Add(new Label { Alpha = 0 });

    /// <summary>Holds the letters collected so far. It is not drawn itself.</summary>
    public Label Found { get; }

    protected override void Draw(DrawList list)
    {
        for (int i = 0; i < Text.Length; i++)
        {
            // What counts is how many letters were found, not which: with two characters in Found,
            // tiles 0 and 1 are gold.
            bool found = i < Found.Text.Length;
            float hop = found ? 3 * MathF.Sin(4 * Clock.Time - i) : 0;
            // Centres the row on 0: four letters stand at -117, -39, 39 and 117. An empty word
            // draws nothing.
            var centre = new Vector2((i - (Text.Length - 1) / 2f) * Pitch, hop);
            // The tile is 70 by 76, and the uneven inset leaves a square face of 64 by 64 with the
            // lip showing.
            Rect tile = Rect.Around(centre, new(TileSize, TileSize + Lip)), face = tile.Inset(new(3, 3, 3, 3 + Lip));
            list.Box(tile, Edge);
            list.Box(tile.Inset(3), found ? Palette.Coin.Shaded() : Palette.Sand, 13);
            list.Box(face, found ? Gold : Pale);
            // The remainder keeps the index inside the table, so a character past code 127 shows
            // as another one instead of throwing.
            list.Text(face, Letters[Text[i] % Letters.Length], found ? Collected : Missing);
        }
    }
}

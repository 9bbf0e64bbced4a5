namespace Tumbleway.Content;

/// <summary>The daily word with each letter on a tile. Those of <see cref="Found"/> turn gold and dance.</summary>
public sealed class LetterTiles : Label
{
    private static readonly string[] Letters =
        [.. Enumerable.Range(0, 128).Select(code => $"{char.ToUpperInvariant((char)code)}")];

    private readonly float size;
    private readonly TextStyle missing, collected;

    /// <param name="size">The width of a tile.</param>
    public LetterTiles(float size)
    {
        this.size = size;
        missing = new(0.66f * size, Palette.Slate.Lighter(0.15f), Anchor.Centre, Bold: true);
        collected = missing with { Colour = Palette.Ink };
        Found = Add(new Label { Alpha = 0 });
    }

    /// <summary>Holds the letters collected so far. It is not drawn itself.</summary>
    public Label Found { get; }

    protected override void Draw(DrawList list)
    {
        float pitch = 1.1f * size, lip = 0.09f * size, rim = MathF.Max(2, 0.043f * size), radius = 0.19f * size;
        float first = Rect.Left + (Rect.Width - Text.Length * pitch) * Align.X + pitch / 2;
        for (int i = 0; i < Text.Length; i++)
        {
            bool found = i < Found.Text.Length;
            float hop = found ? lip / 2 * MathF.Sin(4 * Clock.Time - i) : 0;
            Rect tile = Rect.Around(new(first + i * pitch, Rect.Centre.Y + hop), new(size, size + lip));
            Rect face = tile.Inset(new(rim, rim, rim, rim + lip));
            Colour paint = found ? Palette.Coin : Palette.Cream;
            list.Box(tile, Palette.Ink, radius + rim);
            list.Box(tile.Inset(rim), found ? paint.Shaded() : Palette.Sand, radius);
            list.Box(face, new BoxStyle(paint.Lighter(0.4f), paint, radius));
            list.Text(face, Letters[Text[i] % Letters.Length], found ? collected : missing);
        }
    }
}

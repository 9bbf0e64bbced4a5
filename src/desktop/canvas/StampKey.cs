using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>Names a stamp, and holds all that is needed to paint it on any thread. Sizes are in pixels.</summary>
internal readonly record struct StampKey
{
    private DrawKind Kind { get; init; }

    private Texture? Picture { get; init; }

    private int Width { get; init; }

    private int Height { get; init; }

    private char Letter { get; init; }

    private bool Bold { get; init; }

    private float Stroke { get; init; }

    private float Shift { get; init; }

    /// <summary>Whether it is of a picture that came from outside the game, such as a house ad's.</summary>
    public bool IsFromOutside => Picture is EncodedTexture;

    public static StampKey OfPicture(Texture picture, Vector2 size) =>
        new() { Kind = DrawKind.Picture, Picture = picture, Width = (int)size.X, Height = (int)size.Y };

    /// <summary>Four white corners with one pixel between them: solid, or a ring as thick as the border.</summary>
    public static StampKey OfCorners(int radius, int border) =>
        new() { Kind = DrawKind.Box, Width = radius, Stroke = border };

    /// <summary>A white letter, fattened by an outline and shifted right by a fraction of a pixel.</summary>
    public static StampKey OfLetter(char letter, bool bold, int size, float outline, float shift) =>
        new() { Kind = DrawKind.Text, Letter = letter, Bold = bold, Height = size, Stroke = outline, Shift = shift };

    /// <summary>The side of one corner of <see cref="OfCorners"/>.</summary>
    public static int CornerSize(int radius, int border) => Math.Max(radius, border);

    public Stamp Paint() => Kind switch
    {
        DrawKind.Box => PaintCorners(Width, (int)Stroke),
        DrawKind.Text => PaintLetter(),
        _ => PaintPicture(Picture!, Width, Height),
    };

    private static Stamp PaintPicture(Texture picture, int width, int height) =>
        Stamp.Paint(width, height, canvas => Pictures.Draw(canvas, picture, width, height));

    private static Stamp PaintCorners(int radius, int border)
    {
        int side = 2 * CornerSize(radius, border) + 1;
        return Stamp.Paint(side, side, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            var rect = SKRect.Create(side, side);
            canvas.DrawRoundRect(rect, radius, radius, paint);
            if (border > 0)
            {
                int inner = Math.Max(0, radius - border);
                paint.BlendMode = SKBlendMode.Clear;
                canvas.DrawRoundRect(SKRect.Inflate(rect, -border, -border), inner, inner, paint);
            }
        });
    }

    private Stamp PaintLetter()
    {
        using SKFont font = Typefaces.Font(Bold, Height);
        using SKPath path = font.GetTextPath(Letter.ToString(), new SKPoint(Shift, 0));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * Stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKRectI ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, Stroke, Stroke), outwards: true);
        return Stamp.Paint(ink.Width, ink.Height, Draw, new Vector2(ink.Left, -ink.Bottom));

        void Draw(SKCanvas canvas)
        {
            canvas.Translate(-ink.Left, -ink.Top);
            canvas.DrawPath(path, paint);
        }
    }
}

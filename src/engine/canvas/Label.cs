using System.Globalization;

namespace Tumbleway.Engine;

/// <summary>A text. It shrinks as far as it must to fit its rectangle, so it is never cut off.</summary>
public class Label(string text = "") : Widget
{
    private (long Value, string? Text) lastNumber;

    public string Text { get; set => field = value ?? ""; } = text;

    /// <summary>The largest size; a line is 1.2 times as high.</summary>
    public float FontSize { get; set; } = 18;

    public bool Bold { get; set; }

    /// <summary>The letters' colour. Its alpha also fades the outline and the shadow.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Lines break between words as well as at line ends.</summary>
    public bool Wrap { get; set; }

    /// <summary>Wrapped lines come out of a length, rather than full lines over a word or two.</summary>
    public bool Balance { get; set; }

    /// <summary>The width of the line round each letter.</summary>
    public float Outline { get; set; }

    /// <summary>How far a shadow drops below the letters.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Shows a plain number. It allocates only when the number changes, so call it every frame.</summary>
    public void ShowNumber(long value)
    {
        if (lastNumber.Text is null || lastNumber.Value != value)
        {
            lastNumber = (value, value.ToString(CultureInfo.InvariantCulture));
        }

        Text = lastNumber.Text;
    }

    protected override void Draw(DrawList list)
    {
        list.Tint *= Colour.White.WithAlpha(MathF.Min(Colour.A, 1));
        var style = new TextStyle(
            FontSize, Colour.WithAlpha(1), Align, Bold, Wrap, Outline, OutlineColour, Shadow, Balance: Balance);
        list.Text(Rect, Text, style);
    }
}

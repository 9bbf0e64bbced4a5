using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Numbers on labels, cheap enough to write every frame.</summary>
public static class NumberText
{
    /// <summary>With thousands separators and no decimals.</summary>
    public const string Grouped = "N0";

    /// <summary>Shows a whole number. A text is only made when it differs from the one on show.</summary>
    public static void ShowNumber(this Label label, double value, string format = "F0", string prefix = "")
    {
        Span<char> text = stackalloc char[64];
        prefix.CopyTo(text);
        value.TryFormat(text[prefix.Length..], out int digits, format, CultureInfo.InvariantCulture);
        text = text[..(prefix.Length + digits)];
        if (!text.SequenceEqual(label.Text))
        {
            label.Text = new string(text);
        }
    }
}

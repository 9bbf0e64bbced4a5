using System.Globalization;
using System.Text;

namespace Tumbleway.Game;

// Formatting, wrapping, escaping and scrambling.
public static partial class QZUtility
{
    private const string UriPunctuation = "-._~:/?#[]@!$&'()*+,;=";

    public static string NumberWithCommas(int val) => val.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"Blue Whale" becomes "Blue W." if that fits, and is simply cut if not.</summary>
    public static string ShortenName(string name, int length)
    {
        if (name.Length <= length)
        {
            return name;
        }

        string[] words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string initialled = words is [var first, var second, ..] ? $"{first} {second[0]}." : name;
        return initialled.Length <= length ? initialled : name[..length];
    }

    /// <summary>Every line of the result, the last too, ends in a line feed.</summary>
    public static string WordWrap(string text, int width)
    {
        if (width <= 0 || text.Length == 0)
        {
            return text;
        }

        var wrapped = new StringBuilder();
        foreach (string line in (text.EndsWith('\n') ? text[..^1] : text).Split('\n'))
        {
            string rest = line;
            do
            {
                int length = rest.Length > width ? BreakLine(rest, 0, width) : rest.Length;
                wrapped.Append(rest, 0, length).Append('\n');
                rest = rest[length..].TrimStart();
            }
            while (rest.Length > 0);
        }

        return wrapped.ToString();
    }

    /// <summary>How many characters from <paramref name="pos"/> go on a line, breaking at white space if any.</summary>
    public static int BreakLine(string text, int pos, int max)
    {
        for (int i = max; i >= 0; i--)
        {
            if (char.IsWhiteSpace(text[pos + i]))
            {
                return text.AsSpan(pos, i).TrimEnd().Length;
            }
        }

        return max;
    }

    /// <summary>Escapes a whole address: the characters that give it its structure stay.</summary>
    public static string URLEscape(string url)
    {
        try
        {
            return string.Concat(url.EnumerateRunes().Select(rune => rune.ToString()).Select(
                character => UriPunctuation.Contains(character) ? character : Uri.EscapeDataString(character)));
        }
        catch (Exception failure)
        {
            Log.Error($"QZUtility.URLEscape Exception on URL [{url}]: {failure.Message}");
            return url;
        }
    }

    public static string ScrambleStringFlip(string src) => Scramble.Flip(src);

    public static string ScrambleString(string src) => Scramble.ShiftDown(src);
}

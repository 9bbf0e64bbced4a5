/*
 * Parses forgiving JSON into a tree of JsonItem in one pass; an instance reads one document, since
 * its position only moves forward. ReadValue chooses between object, array and scalar by the next
 * character, and the two containers call it back for their contents. Structural checks skip white
 * space first, while quoted text is read raw. Malformed text, or text that ends early, raises a
 * FormatException.
 */
using System.Globalization;
using System.Text;

namespace Tumbleway.Engine;

/// <summary>The recursive-descent reader behind <see cref="JsonItem.Parse"/>.</summary>
internal sealed class JsonReader(string text)
{
    /// <summary>Deeper than any real document, and far too shallow to exhaust the stack.</summary>
    private const int MaxDepth = 64;

    /// <summary>
    /// A bare word runs until one of these, so its inner spaces stay: in {big box: 1} the key is
    /// "big box".
    /// </summary>
    private const string Punctuation = "{}[],:\"";
    private const char ByteOrderMark = '\uFEFF';

    private int at;

    public JsonItem ReadDocument()
    {
        // The mark does not count as white space, so left in place it would hide an opening
        // bracket and join a bare word.
        if (text.StartsWith(ByteOrderMark))
        {
            at++;
        }

        JsonItem root = ReadValue(0);
        // Peek would throw at the end of the text, which is just where a good document stops.
        SkipSpace();
        return at == text.Length ? root : throw Error("there is more text after the end");
    }

    private JsonItem ReadValue(int depth)
    {
        // The root has depth 0 and each container adds 1, so a value inside the 65th nested
        // container is refused.
        if (depth > MaxDepth)
        {
            throw Error($"it is nested more than {MaxDepth} deep");
        }

        if (Take('{'))
        {
            return ReadObject(depth + 1);
        }

        if (Take('['))
        {
            return ReadArray(depth + 1);
        }

        string scalar = ReadScalar();
        return scalar.Length == 0 ? JsonItem.Absent : new JsonItem(scalar);
    }

    private JsonItem ReadObject(int depth)
    {
        var members = new Dictionary<string, JsonItem>();
        while (HasEntryBefore('}'))
        {
            string key = ReadScalar();
            if (!Take(':'))
            {
                throw Error("a key and ':' are expected");
            }

            JsonItem value = ReadValue(depth);
            // An empty value still overrides an earlier one: {a: 1, a: ""} ends without a, while
            // {} and [] exist and are kept.
            if (value.Exists)
            {
                members[key] = value;
            }
            else
            {
                members.Remove(key);
            }

            ExpectCommaOr('}');
        }

        return new JsonItem(members);
    }

    private JsonItem ReadArray(int depth)
    {
        var items = new List<JsonItem>();
        while (HasEntryBefore(']'))
        {
            JsonItem item = ReadValue(depth);
            if (item.Exists)
            {
                items.Add(item);
            }

            ExpectCommaOr(']');
        }

        return new JsonItem(items);
    }

    /// <summary>Steps over any number of commas, and over the closing bracket if that comes next.</summary>
    private bool HasEntryBefore(char closing)
    {
        // Commas are consumed here, as ExpectCommaOr only looks at them, so [,1,,2,] gives two
        // items.
        while (Take(','))
        {
        }

        return !Take(closing);
    }

    // Every entry ends here, so a loop over entries either consumes text or stops.
    private void ExpectCommaOr(char closing)
    {
        char next = Peek();
        if (next != ',' && next != closing)
        {
            throw Error($"',' or '{closing}' is expected");
        }
    }

    private string ReadScalar()
    {
        if (Take('"'))
        {
            return ReadQuoted();
        }

        int start = at;
        while (at < text.Length && !Punctuation.Contains(text[at]))
        {
            at++;
        }

        return text[start..at].TrimEnd();
    }

    private string ReadQuoted()
    {
        var quoted = new StringBuilder();
        for (char next = Next(); next != '"'; next = Next())
        {
            quoted.Append(next == '\\' ? ReadEscape() : next);
        }

        return quoted.ToString();
    }

    /// <summary>
    /// Any other escaped character stands for itself, which covers the quote, the backslash and the
    /// slash.
    /// </summary>
    private char ReadEscape() => Next() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCodeUnit(),
        char other => other,
    };

    private char ReadCodeUnit()
    {
        ReadOnlySpan<char> digits = [Next(), Next(), Next(), Next()];
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit)
            ? (char)unit
            : throw Error("\\u needs four hexadecimal digits");
    }

    private bool Take(char wanted)
    {
        if (Peek() != wanted)
        {
            return false;
        }

        at++;
        return true;
    }

    private char Peek()
    {
        SkipSpace();
        return Current();
    }

    private char Next()
    {
        // Current throws before the position moves, so it never passes the text's length and Error
        // can slice up to it.
        char current = Current();
        at++;
        return current;
    }

    private char Current() => at < text.Length ? text[at] : throw Error("the text ends too early");

    private void SkipSpace()
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
        {
            at++;
        }
    }

    private FormatException Error(string problem)
    {
        ReadOnlySpan<char> read = text.AsSpan(0, at);
        int line = read.Count('\n') + 1;
        // LastIndexOf gives -1 on the first line, so position 0 is column 1, as is position 5
        // after a line break at 4.
        int column = at - read.LastIndexOf('\n');
        return new FormatException($"not readable as JSON at line {line}, column {column}: {problem}");
    }
}

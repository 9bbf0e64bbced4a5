using System.Globalization;

namespace Tumbleway.Engine;

/// <summary>A value read from forgiving JSON: a scalar kept as its text, an array or an object.</summary>
/// <remarks>Asking for what is not there gives <see cref="Absent"/>, so look-ups chain without checks.</remarks>
public sealed class JsonItem
{
    private static readonly Dictionary<string, JsonItem> NoMembers = [];

    /// <summary>Stands for a missing key or element: empty text, no items, no members.</summary>
    public static readonly JsonItem Absent = new("");

    internal JsonItem(string text) => Text = text;

    internal JsonItem(List<JsonItem> items)
    {
        Items = items;
        IsArray = true;
    }

    internal JsonItem(Dictionary<string, JsonItem> members)
    {
        Members = members;
        IsObject = true;
    }

    /// <summary>A scalar's text, whether it was quoted or bare; empty for anything else.</summary>
    public string Text { get; } = "";

    public IReadOnlyList<JsonItem> Items { get; } = [];

    public IReadOnlyDictionary<string, JsonItem> Members { get; } = NoMembers;

    public bool IsArray { get; }

    public bool IsObject { get; }

    public bool Exists => this != Absent;

    /// <summary>The words true and false in any case; any other text is true, and no text is false.</summary>
    public bool AsBool => bool.TryParse(Text, out bool value) ? value : Text.Length > 0;

    /// <summary>The text as a whole number, or 0.</summary>
    public int AsInt => TryParse(Text, out int value) ? value : 0;

    /// <summary>The text as a number, or 0.</summary>
    public float AsFloat => TryParse(Text, out float value) ? value : 0;

    public JsonItem this[string key] => Members.GetValueOrDefault(key, Absent);

    public JsonItem this[int index] => index >= 0 && index < Items.Count ? Items[index] : Absent;

    /// <summary>Reads a document. Stray commas, repeated keys (the last wins) and bare words are accepted,
    /// and empty texts are dropped as if they had not been written.</summary>
    /// <exception cref="FormatException">The text is beyond repair; the message gives line and column.</exception>
    public static JsonItem Parse(string text) => new JsonReader(text).ReadDocument();

    /// <summary>Like <see cref="Parse"/>, but a text beyond repair gives <see cref="Absent"/>.</summary>
    public static JsonItem ParseOrAbsent(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (FormatException)
        {
            return Absent;
        }
    }

    /// <summary>Reads a finite decimal number with an optional sign and exponent, in any culture.</summary>
    public static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>Reads digits with an optional sign, in any culture.</summary>
    public static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public bool Has(string key) => Members.ContainsKey(key);

    public override string ToString() => Text;
}

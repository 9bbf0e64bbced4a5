using System.Collections;
using System.Text;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>One object of level data, written as a collection initialiser that reads like the text it gives.</summary>
internal sealed class RecordText : IEnumerable
{
    private readonly StringBuilder members = new();

    private StringBuilder Next => members.Length > 0 ? members.Append(',') : members;

    /// <summary>Joins JSON texts with commas. An empty one leaves no comma behind.</summary>
    public static string Join(IEnumerable<string> texts) => string.Join(',', texts.Where(text => text.Length > 0));

    public void Add(string key, string? value) => AppendKeyValueJSONPair(key, value, Next);

    public void Add(string key, Enum value) => Add(key, value.ToString());

    public void Add(string key, int value) => AppendKeyValueJSONPair(key, value, Next);

    public void Add(string key, float value) => AppendKeyValueJSONPair(key, value, Next);

    public void Add(string key, bool value) => AppendKeyValueJSONPair(key, value, Next);

    public void Add(string key, Vector3 value) => AppendKeyValueJSONPair(key, value, Next);

    public void Add(string key, IEnumerable<string> texts) => Next.Append($"\"{key}\":[{Join(texts)}]");

    public override string ToString() => $"{{{members}}}";

    IEnumerator IEnumerable.GetEnumerator() => ToString().GetEnumerator();
}

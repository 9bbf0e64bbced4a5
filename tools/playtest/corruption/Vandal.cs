/*
 * Turns a JSON tree into damaged bytes, with random choices that repeat for the same seed and the
 * same order of calls. Damage works on a clone: in four cases of five DamageAValue changes a few
 * values and the JSON stays well-formed, otherwise Break spoils the bytes of the intact text. New
 * values mostly come from OfTheSameKind and Like, which stay close to the old value so that simple
 * type checks let them through.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbleway.Playtest;

/// <summary>Damages JSON as a failing disk, a careless hand or a confused server might.</summary>
public sealed class Vandal(int seed) : Random(seed)
{
    private static readonly int[] Integers =
    [
        0, 1, 2, 3, 4, 5, 6, 7, 9, 16, 60, 99, 1000, 100_000, 999_999_999, int.MaxValue - 1, int.MaxValue,
        -1, -2, -7, -1000, int.MinValue + 1, int.MinValue,
    ];

    /// <summary>
    /// Kept as text, because a parsed node writes its number as it was spelt. As a double, 1e999
    /// would be infinity, which JSON cannot hold.
    /// </summary>
    private static readonly string[] Numbers =
        ["0.0", "-0.0", "0.5", "-1.5", "1e-40", "1e9", "-1e9", "4294967296", "1e20", "3.4e38", "-3.4e38", "1e999"];

    private static readonly string[] Dates =
    [
        "1/1/0001", "1/1/0001 12:00:01 AM", "12/31/9999", "12/31/9999 11:59:59 PM", "9999-12-31T23:59:59-14:00",
        "1/1/1970", "6/9/2026", "6/11/2026 9:00:00 AM", "1/1/2100", "2/30/2026", "31/12/2026", "23:59", "yesterday",
    ];

    private static readonly string[] Texts =
    [
        "", " ", ",", "NaN", "Infinity", "true", "False", "null", "{0}", "%s%", "\"", "\\", "\0", "a\nb", "é猫🐈",
        "../../x", "/", "file:///x", "http://", "http://[", "http://a:99999/", "https://a.invalid/%?#", "mailto:",
        new('W', 3000),
    ];

    private static readonly string[] OtherKinds = ["null", "true", "false", "[]", "{}", "[[]]", "[null]", "[1,\"a\"]"];

    /// <summary>
    /// Raw pieces for Break to insert anywhere, so they need not be valid JSON. The 5000 brackets
    /// nest far deeper than the 64 levels that System.Text.Json reads by default.
    /// </summary>
    private static readonly string[] Splinters =
        ["\\ud800", "\\u0000", "\\u12", "\uFEFF", "\"", ",", ":", "{", "}", "[", "]", "-", "e99", new('[', 5000)];

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public bool OneIn(int cases) => Next(cases) == 0;

    /// <summary>Mostly well-formed JSON with wrong values, since that gets furthest; at times broken bytes.</summary>
    public byte[] Damage(JsonNode original, int mostValues)
    {
        JsonNode copy = original.DeepClone();
        bool breaksBytes = OneIn(5);
        // Small counts are likelier: with mostValues at 4 the result is 1 to 4, and 1 comes up in
        // about half of the cases.
        for (int left = breaksBytes ? 0 : 1 + Next(1 + Next(mostValues)); left > 0; left--)
        {
            DamageAValue(copy);
        }

        byte[] bytes = Encoding.UTF8.GetBytes(copy.ToJsonString());
        return breaksBytes ? Break(bytes) : bytes;
    }

    public byte[] Break(byte[] bytes)
    {
        // The range from..to covers 1 to 200 bytes, cut off at the end of the data. The input must
        // not be empty, since the bit flip reads bytes[from].
        int from = Next(bytes.Length), to = Math.Min(bytes.Length, from + 1 + Next(1 + Next(200)));
        byte[] noise = new byte[to - from];
        NextBytes(noise);
        // With "abcdef" and the range 2..4, case 1 gives "abef" and case 2 gives "abcdcdef". Rolls
        // 7 and 8 share the last arm, so a splinter is twice as likely as any other damage.
        return Next(9) switch
        {
            0 => bytes[..from],
            1 => [.. bytes[..from], .. bytes[to..]],
            2 => [.. bytes[..to], .. bytes[from..]],
            3 => [.. bytes[..from], .. noise, .. bytes[to..]],
            4 => [.. bytes[..from], .. new byte[bytes.Length - from]],
            5 => [.. bytes[..from], (byte)(bytes[from] ^ (1 << Next(8))), .. bytes[(from + 1)..]],
            6 => Encoding.UTF8.GetBytes(Pick([.. OtherKinds, .. Texts])),
            _ => [.. bytes[..from], .. Encoding.UTF8.GetBytes(Pick(Splinters)), .. bytes[from..]],
        };
    }

    /// <summary>
    /// Lists the descendants, parents before children, without the node itself, so whatever is
    /// picked has a parent to be replaced in. A JSON null is a null reference here and OfType drops
    /// it.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// Items of a list share one key, such as "tiles[]", and so do members of the same name in
    /// different objects. The root has to be an object, because a root list has no property name
    /// and GetPropertyName would throw.
    /// </summary>
    private static string KeyOf(JsonNode node) =>
        node.Parent is JsonArray list ? $"{KeyOf(list)}[]" : node.GetPropertyName();

    private void DamageAValue(JsonNode root)
    {
        if (Below(root).ToList() is not { Count: > 0 } nodes)
        {
            return;
        }

        // A key first, so that a rare one is hit as often as a common one.
        JsonNode victim = Pick([.. Pick([.. nodes.GroupBy(KeyOf)])]);
        // Roll 1 copies list items only; for a member of an object it falls through to the
        // default, which therefore gets seven rolls of ten there and six in a list.
        switch (Next(10), victim.Parent)
        {
            case (0, JsonObject owner):
                owner.Remove(victim.GetPropertyName());
                break;
            case (0, JsonArray list):
                list.Remove(victim);
                break;
            case (1, JsonArray list):
                Array.ForEach(new int[Pick([1, 2, 150])], _ => list.Add(victim.DeepClone()));
                break;
            case (2, _):
                // Cloned because a node can have only one parent. The pick may be an ancestor of
                // the victim, or the victim itself, which changes nothing.
                victim.ReplaceWith(Pick(nodes).DeepClone());
                break;
            case (3, _):
                victim.ReplaceWith(OfAnyKind());
                break;
            default:
                victim.ReplaceWith(OfTheSameKind(victim));
                break;
        }
    }

    private JsonNode? OfAnyKind() => Next(4) switch
    {
        0 => Pick(Integers),
        1 => JsonNode.Parse(Pick(Numbers)),
        2 => Pick([.. Texts, .. Dates]),
        _ => JsonNode.Parse(Pick(OtherKinds)),
    };

    /// <summary>
    /// A list keeps its first item or nothing. Booleans and objects have no near relative and
    /// become anything.
    /// </summary>
    private JsonNode? OfTheSameKind(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => JsonNode.Parse(Number()),
        JsonValueKind.String => Like($"{value}"),
        JsonValueKind.Array => new JsonArray([.. value.AsArray().Take(Next(2)).Select(item => item?.DeepClone())]),
        _ => OfAnyKind(),
    };

    private string Number() => OneIn(3) ? Pick(Numbers) : FormattableString.Invariant($"{Pick(Integers)}");

    /// <summary>A wrong date for a date, a wrong list for a list, and so on.</summary>
    private string Like(string text)
    {
        // A single item has no comma, so the recursion ends after one level. If "two" in "one,two"
        // becomes "x", the result is "one", "one,x,one,x" or, in half of the cases, "one,x".
        string[] items = text.Split(',');
        if (items.Length > 1 && !OneIn(4))
        {
            int at = Next(items.Length);
            items[at] = Like(items[at]);
            return string.Join(',', Next(4) switch { 0 => items[..at], 1 => [.. items, .. items], _ => items });
        }

        // OneIn rolls anew each time: a text that is no number becomes one of Texts in 4 cases of
        // 16, a number in 3, and in the other 9 a date or the old text with something inserted.
        return OneIn(4) ? Pick(Texts)
            : JsonItem.TryParse(text, out float _) || OneIn(4) ? Number()
            : StoredDate.Read(text) is not null || text == "" ? Pick(Dates)
            : text.Insert(Next(text.Length), Pick(Texts));
    }
}

using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tumbleway.Engine;

/// <summary>One stored value: a whole number, a float or a text. In JSON a float always shows its point.</summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Throws unless the bytes are a JSON object. Members of a kind that we never write are skipped.</summary>
    public static Dictionary<string, Preference> ParseAll(byte[] json)
    {
        // Through a stream, because that skips the byte-order mark which a text editor may have added.
        using var document = JsonDocument.Parse(new MemoryStream(json));
        var entries = new Dictionary<string, Preference>();
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (Parse(member.Value) is { } value)
            {
                entries[member.Name] = value;
            }
        }

        return entries;
    }

    public static byte[] FormatAll(IEnumerable<KeyValuePair<string, Preference>> entries)
    {
        var json = new MemoryStream();
        using (var writer = new Utf8JsonWriter(json, Readable))
        {
            writer.WriteStartObject();
            foreach ((string key, Preference value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        return json.ToArray();
    }

    private static Preference? Parse(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new Preference(Text: value.GetString()),
        JsonValueKind.Number when value.TryGetInt32(out int whole) => new Preference(Int: whole),
        JsonValueKind.Number when float.IsFinite(value.GetSingle()) => new Preference(Float: value.GetSingle()),
        _ => null,
    };

    private void WriteTo(Utf8JsonWriter writer)
    {
        if (Int is { } whole)
        {
            writer.WriteNumberValue(whole);
        }
        else if (Float is { } number && float.IsFinite(number))
        {
            string digits = number.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
        }
        else
        {
            // JSON has no NaN or infinity: such a float becomes null, and reads as its default next time.
            writer.WriteStringValue(Text);
        }
    }
}

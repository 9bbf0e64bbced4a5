using System.Globalization;

namespace Tumbleway.Game;

/// <summary>A remote value, in each of the types that it can be read as.</summary>
public sealed class RemoteConfigDataFile
{
    public bool BooleanValue { get; set; }

    public double DoubleValue { get; set; }

    public long LongValue { get; set; }

    public string? StringValue { get; set; }

    /// <summary>Each conversion is tried on its own; one that fails leaves false or 0.</summary>
    public static RemoteConfigDataFile FromService(string text) => new()
    {
        BooleanValue = bool.TryParse(text, out bool flag) ? flag : text == "1",
        DoubleValue = double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? number : 0,
        LongValue = long.TryParse(text, CultureInfo.InvariantCulture, out long whole) ? whole : 0,
        StringValue = text.Replace("\"", ""),
    };

    public static RemoteConfigDataFile FromDefault(object value) => value switch
    {
        bool flag => new() { BooleanValue = flag },
        double number => new() { DoubleValue = number },
        int whole => new() { LongValue = whole },
        long whole => new() { LongValue = whole },
        _ => new() { StringValue = value.ToString() },
    };
}

using System.Globalization;

namespace Tumbleway.Playtest;

/// <summary>Prints a command's results as "name: value" lines.</summary>
public static class Report
{
    public static void Line(string name, string value) => Console.WriteLine($"{name}: {value}");

    public static void Line(string name, double value) =>
        Line(name, value.ToString("0.##", CultureInfo.InvariantCulture));
}

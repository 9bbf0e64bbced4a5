using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Dates as the save holds them: in American order, whatever the machine's culture.</summary>
public static class StoredDate
{
    // Some systems put this before AM and PM. We write a plain space and read either.
    private const char NarrowSpace = '\u202F';

    /// <summary>A wait or a streak that began later than this would never end.</summary>
    private const int LastYear = 2200;

    /// <summary>As in "3/7/2024 1:05:09 PM".</summary>
    public static string Write(DateTime date) => Format(date, "M/d/yyyy h:mm:ss tt");

    /// <summary>As in "3/7/2024".</summary>
    public static string WriteShort(DateTime date) => Format(date, "M/d/yyyy");

    /// <summary>As in "Thursday, March 7, 2024".</summary>
    public static string WriteLong(DateTime date) => Format(date, "dddd, MMMM d, yyyy");

    /// <summary>Reads any of the three. What is no believable date counts as unset, like the empty text.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParse(text?.Replace(NarrowSpace, ' '), CultureInfo.InvariantCulture, out DateTime date)
        && date.Year <= LastYear
            ? date
            : null;

    private static string Format(DateTime date, string pattern) => date.ToString(pattern, CultureInfo.InvariantCulture);
}

using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleway.Local;

/// <summary>The contents of settings.json. With every address unset, nothing leaves the machine.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private const int MaxBytes = 64 * 1024;

    /// <summary>The longest mail address that mail servers must carry.</summary>
    private const int LongestMail = 254;

    /// <summary>Where to ask whether the player is in the European Economic Area.</summary>
    public Uri? EeaStatusAddress { get; init => field = Web(value); }

    public Uri? HouseAdFeedAddress { get; init => field = Web(value); }

    /// <summary>A level store for the track editor. Without a path, the usual one is taken.</summary>
    public Uri? LevelStoreAddress { get; init => field = Web(value); }

    public string? LevelStoreToken { get; init; }

    /// <summary>The page that store and rating links open, with "id=" and the package added to its query.</summary>
    public Uri? StoreAddress { get; init => field = Web(value); }

    public string? StoreDeveloperId { get; init; }

    /// <summary>The site that holds terms.html and privacy.html, in place of the pages shipped with the game.</summary>
    public Uri? PublisherSiteAddress { get; init => field = Web(value); }

    /// <summary>One address alone: it goes into a mail link, where more would add recipients or fields.</summary>
    public string? SupportMail { get; init => field = Mail(value); }

    /// <summary>
    /// What the local status service answers; unless this is false, the player counts as in the area.
    /// </summary>
    public bool? InEea { get; init; }

    // The game's identifiers at an advert network. The sample adverts take any.
    public string? AdvertPublisherId { get; init; }

    public string? AdvertApplicationId { get; init; }

    public string? BannerUnitId { get; init; }

    public string? InterstitialUnitId { get; init; }

    public string? VideoUnitId { get; init; }

    /// <summary>Separated by commas.</summary>
    public string? AdvertTestDevices { get; init; }

    internal bool NamesAServer => (EeaStatusAddress ?? HouseAdFeedAddress ?? LevelStoreAddress) is not null;

    /// <summary>Reads the file, first writing one with every setting in it if there is none.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read or understood. It is left as it is.</exception>
    public static Settings Load(string path, Disk? disk = null)
    {
        try
        {
            if (!Path.Exists(path))
            {
                byte[] defaults = JsonSerializer.SerializeToUtf8Bytes(new(), SettingsJson.Default.Settings);
                new DurableFile(path, disk).Write([.. defaults, .. "\n"u8]);
            }

            using FileStream file = File.OpenRead(path);
            return file.Length > MaxBytes
                ? throw new JsonException("It is too large.")
                : JsonSerializer.Deserialize(file, SettingsJson.Default.Settings)
                    ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(
                $"The settings in \"{path}\" cannot be read. {e.Message} Mend the file, or delete it to start afresh.");
        }
    }

    private static Uri? Web(Uri? address, [CallerMemberName] string setting = "") =>
        address is null or { IsAbsoluteUri: true, Scheme: "http" or "https" }
            ? address
            : throw Refused(setting, $"{address}", "an http or https address");

    private static string? Mail(string? address, [CallerMemberName] string setting = "") =>
        address is null || IsPlainMail(address) ? address : throw Refused(setting, address, "one plain mail address");

    /// <summary>A name, an at sign and a domain, with nothing that a mail link would read as more than that.</summary>
    private static bool IsPlainMail(string address)
    {
        int at = address.IndexOf('@');
        return at > 0 && address.Length <= LongestMail && IsPlain(address[..at], "._+-")
            && address[(at + 1)..].Split('.') is { Length: > 1 } labels && labels.All(label => IsPlain(label, "-"));
    }

    private static bool IsPlain(string part, string marks) =>
        part.Length > 0 && part.All(letter => char.IsAsciiLetterOrDigit(letter) || marks.Contains(letter));

    private static JsonException Refused(string setting, string value, string wanted) => new(
        $"\"{JsonNamingPolicy.CamelCase.ConvertName(setting)}\" is \"{value}\", which is not {wanted}.");
}

[JsonSerializable(typeof(Settings))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    WriteIndented = true)]
internal sealed partial class SettingsJson : JsonSerializerContext;

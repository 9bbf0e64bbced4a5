namespace Tumbleway.Engine;

/// <summary>
/// The outside world as the game sees it. A window, a test and the playtest tool each hand in their own.
/// </summary>
public sealed record Host
{
    /// <summary>Everything the game writes goes under this folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What every file that the game keeps is written through, by a <see cref="DurableFile"/>.</summary>
    public Disk Disk { get; init; } = new();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public string DeviceModel { get; init; } = "Desktop";

    public int Seed { get; init; }

    public bool IsOnline { get; init; } = true;

    /// <summary>Answers every <see cref="WebRequest"/>; without one they all fail.</summary>
    public HttpMessageHandler? Web { get; init; }

    public AdvertNetwork Adverts { get; init; } = new();

    public AnalyticsService Analytics { get; init; } = new();

    public Notifier Notifier { get; init; } = new();

    /// <summary>Finds a class of the system's application layer by name.</summary>
    public Func<string, INativeObject?> OpenNativeClass { get; init; } = _ => null;

    /// <summary>Decodes a PNG or JPEG file; null for anything else.</summary>
    public Func<byte[], CheckedPicture?> ReadPicture { get; init; } = _ => null;

    /// <summary>The site that knows whether the player is in the European Economic Area, without a path.</summary>
    public string EeaStatusSite { get; init; } = "";

    public string HouseAdFeed { get; init; } = "";

    /// <summary>Where the track editor keeps its records. Its query may hold an access token.</summary>
    public string LevelStoreAddress { get; init; } = "";

    /// <summary>The store's web site, without a path. By default it is reached like any other store link.</summary>
    public string StoreSite { get; init; } = "market://web";

    public string StoreDeveloperId { get; init; } = App.Name;

    /// <summary>Opens a web, mail or store address.</summary>
    public Action<string> OpenLink { get; init; } = address => Log.Info($"Link: {address}");

    public string SupportMail { get; init; } = "support@tumbleway.example";

    /// <summary>A link to the terms of service; by default the page shipped with the game.</summary>
    public string TermsPage { get; init; } = "page:terms";

    public string PrivacyPage { get; init; } = "page:privacy";

    public Action SendToBackground { get; init; } = () => { };

    /// <summary>Writes a picture of the screen to a PNG file.</summary>
    public Action<string> CaptureScreen { get; init; } = path => Log.Info($"No screen to capture for {path}");

    /// <summary>Whether the program was started for the track editor's desktop tools.</summary>
    public bool OpensEditor { get; init; }
}

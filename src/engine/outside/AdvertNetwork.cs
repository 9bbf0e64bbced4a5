namespace Tumbleway.Engine;

/// <summary>The limits that hold for every advert.</summary>
public sealed record AdvertAudience(string HighestRating, bool IsChild, IReadOnlyList<string> TestDevices);

/// <summary>The game's identifiers at its advert network.</summary>
public sealed record AdvertAccount(
    string Publisher = "sample-publisher",
    string Application = "sample-application",
    string BannerUnit = "sample-banner",
    string InterstitialUnit = "sample-interstitial",
    string VideoUnit = "sample-video")
{
    public IReadOnlyList<string> TestDevices { get; init; } =
        [.. Enumerable.Range(1, 11).Select(number => $"sample-device-{number}")];
}

/// <summary>Supplies adverts and shows them over the game. This one has none; a host hands in one that has.</summary>
public class AdvertNetwork
{
    public AdvertAccount Account { get; init; } = new();

    /// <summary>Whether the player has agreed to personalised adverts.</summary>
    public bool HasConsent { get; set; }

    /// <summary>Facts that the network passes on to its partners.</summary>
    public Dictionary<(string Category, string Key), string> PartnerFacts { get; } = [];

    public AdvertAudience? Audience { get; set; }

    /// <summary>Banner widths are given in points.</summary>
    public virtual float PixelsPerPoint => 1;

    /// <summary>While an advert fills the screen, it gets the frames and the input and the game gets none.</summary>
    public virtual bool FillsScreen => false;

    public virtual void Start(Action started) => App.Post(started);

    /// <param name="width">The points that a banner should adapt to; with none, it has the standard size.</param>
    public virtual Advert Make(AdvertKind kind, string unit, int? width = null) => new();

    /// <summary>Whether an advert lies over a point of the canvas.</summary>
    public virtual bool Covers(Vector2 point) => false;

    /// <summary>One frame of the advert that fills the screen.</summary>
    public virtual void Frame(float seconds)
    {
    }

    /// <summary>Adds what is on show to a list in canvas units.</summary>
    public virtual void Draw(DrawList list)
    {
    }
}

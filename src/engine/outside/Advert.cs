namespace Tumbleway.Engine;

public enum AdvertKind { Banner, Interstitial, Video }

/// <summary>
/// One advert of an <see cref="AdvertNetwork"/>. Its callbacks come on the main thread, in a later frame.
/// </summary>
public class Advert
{
    public Action? Loaded { get; set; }

    public Action? LoadFailed { get; set; }

    public Action? Opened { get; set; }

    public Action? ShowFailed { get; set; }

    /// <summary>A video was watched to its end.</summary>
    public Action? Earned { get; set; }

    public Action? Closed { get; set; }

    public bool IsLoaded { get; protected set; }

    /// <summary>Whether a banner stands at the top of the screen, and not at its bottom.</summary>
    public bool AtTop { get; set; }

    public virtual float PixelHeight => 0;

    /// <param name="extras">What the network may know of the player.</param>
    public virtual void Load(IReadOnlyDictionary<string, string> extras) => App.Post(() => LoadFailed?.Invoke());

    public virtual void Show() => App.Post(() => ShowFailed?.Invoke());

    public virtual void Hide()
    {
    }

    /// <summary>Takes the advert off the screen for good. No more callbacks come.</summary>
    public void Discard()
    {
        Hide();
        IsLoaded = false;
        Loaded = LoadFailed = Opened = ShowFailed = Earned = Closed = null;
    }
}

namespace Tumbleway.Local;

/// <summary>
/// An advert network with nothing but our own samples. It needs no connection, but honours "offline".
/// </summary>
public sealed class SampleAdverts : AdvertNetwork
{
    private const float VideoSeconds = 3;

    /// <summary>How long a finished video shows that it has paid.</summary>
    private const float RewardSeconds = 0.8f;

    /// <summary>An interstitial that nobody closes goes by itself.</summary>
    private const float InterstitialSeconds = 6;

    private Sample? banner, fullScreen;
    private float shownFor;
    private bool closePressed;
    private int bannersShown, fullScreensShown;

    /// <summary>Raised for every request, with its extras.</summary>
    public event Action<AdvertKind, IReadOnlyDictionary<string, string>>? Requested;

    /// <summary>The kind of advert that fills the screen, if one does.</summary>
    public AdvertKind? Showing => fullScreen?.Kind;

    /// <summary>
    /// Where the banner is on the canvas, if one is up. The editor's wide window has no place for it.
    /// </summary>
    public Rect? BannerArea => banner is null || Screen.Landscape ? null : SampleArt.BannerArea(banner.AtTop);

    public override bool FillsScreen => fullScreen is not null;

    public override float PixelsPerPoint => Screen.Height / Canvas.Bounds.Height;

    private bool HasEarned => Showing == AdvertKind.Video && shownFor >= VideoSeconds;

    public override Advert Make(AdvertKind kind, string unit, int? width = null) => new Sample(this, kind);

    public override bool Covers(Vector2 point) => FillsScreen || BannerArea?.Contains(point) == true;

    public override void Frame(float seconds)
    {
        shownFor += seconds;
        float length = Showing == AdvertKind.Video ? VideoSeconds + RewardSeconds : InterstitialSeconds;
        if (TappedClose() || Input.WasPressed(Key.Escape) || shownFor >= length)
        {
            Close();
        }
    }

    /// <summary>Closes the advert that fills the screen. A video pays only if it had reached its end.</summary>
    public void Close()
    {
        if (fullScreen is not { } closing)
        {
            return;
        }

        if (HasEarned)
        {
            App.Post(() => closing.Earned?.Invoke());
        }

        App.Post(() => closing.Closed?.Invoke());
        fullScreen = null;
    }

    public override void Draw(DrawList list)
    {
        if (fullScreen is not null)
        {
            SampleArt.FullScreen(list, fullScreen.Title, shownFor, Showing == AdvertKind.Video ? VideoSeconds : null);
        }
        else if (BannerArea is { } area)
        {
            SampleArt.Banner(list, banner!.Title, area, Clock.Time);
        }
    }

    private bool TappedClose()
    {
        if (Input.Touch is not { } touch)
        {
            return false;
        }

        bool inside = SampleArt.CloseButton.Contains(Canvas.FromScreen(touch.Position));
        closePressed = touch.Phase == TouchPhase.Began ? inside : closePressed;
        return touch.Phase == TouchPhase.Ended && closePressed && inside;
    }

    private sealed class Sample(SampleAdverts network, AdvertKind kind) : Advert
    {
        public AdvertKind Kind => kind;

        public SampleTitle Title { get; private set; } = SampleTitle.All[0];

        public override float PixelHeight => SampleArt.BannerHeight * network.PixelsPerPoint;

        public override void Load(IReadOnlyDictionary<string, string> extras)
        {
            network.Requested?.Invoke(kind, extras);
            App.Post(() => ((IsLoaded = App.Host.IsOnline) ? Loaded : LoadFailed)?.Invoke());
        }

        public override void Show()
        {
            int turn = kind == AdvertKind.Banner ? network.bannersShown++ : network.fullScreensShown++;
            Title = SampleTitle.All[turn % SampleTitle.All.Length];
            if (kind == AdvertKind.Banner)
            {
                network.banner = this;
            }
            else
            {
                App.Post(Open);
            }
        }

        public override void Hide() => network.banner = network.banner == this ? null : network.banner;

        private void Open()
        {
            if (!IsLoaded || network.FillsScreen)
            {
                ShowFailed?.Invoke();
                return;
            }

            IsLoaded = false;
            (network.fullScreen, network.shownFor, network.closePressed) = (this, 0, false);
            Opened?.Invoke();
        }
    }
}

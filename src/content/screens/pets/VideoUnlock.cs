namespace Tumbleway.Content;

/// <summary>The videos watched towards a pet, and the button for the next one.</summary>
public sealed class VideoUnlock : Well
{
    private readonly Meter progress;
    private readonly Button watch;

    public VideoUnlock()
    {
        Height = 50;
        Children =
        [
            new Subheading("Unlock free with videos", 13)
            {
                Anchor = Anchor.Top,
                Height = 18,
                Margin = new(12, 3, 120),
            },
            progress = new Meter(Palette.Gem) { Anchor = Anchor.Bottom, Margin = new(12, 0, 120, 6) },
            watch = new PushButton("Watch", Palette.Sky, Icons.Video, 16)
            {
                Anchor = Anchor.Right,
                At = new(-4, 0),
                Size = new(108, 44),
            },
        ];
    }

    /// <summary>The rules sit on the screen round this panel, since they switch the panel itself off.</summary>
    public RewardedAdsBuy AttachTo(SceneObject screen, bool isCarousel) => screen.Attach(new RewardedAdsBuy
    {
        isCharacterSelectMenu = isCarousel,
        adButton = watch,
        adText = progress.Label,
        watchAdsForCharSlider = progress,
        panel = this,
    });
}

using Tumbleway.Desktop;
using Tumbleway.Local;
using static Tumbleway.Game.PluginInterface;

namespace Tumbleway.Playtest;

// Watching adverts, or not. A video that is left alone plays to its end, pays and closes.
public partial class Player
{
    /// <summary>The game needs up to ten frames after a close to tell the result.</summary>
    private const int ResultFrames = 12;

    /// <summary>Whether an interstitial is closed the moment that it opens.</summary>
    public bool SkipsInterstitials { get; set; } = true;

    /// <summary>
    /// Waits until a video could be asked for. The next one is loaded a second after the last has closed.
    /// </summary>
    public void WaitForVideo() => WaitUntil(AdServiceInstance.Rewarded.IsReady);

    /// <summary>Watches the video that was just asked for to its end, and waits for the game to pay.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Services.Adverts.Showing == AdvertKind.Video);
        WaitUntil(() => !Services.Adverts.FillsScreen);
        Step(ResultFrames);
    }

    /// <summary>Taps the cross of the advert that was just asked for, too soon for a video to pay.</summary>
    public void CloseAdvert()
    {
        WaitUntil(() => Services.Adverts.FillsScreen);
        Tap(Canvas.ToScreen(SampleArt.CloseButton.Centre));
        Step(ResultFrames);
    }

    /// <summary>Nobody sees the pictures of a headless game, so it does not pay for drawing them.</summary>
    protected virtual byte[] PaintPng(Texture drawing, int width, int height) => PictureFiles.Blank(32, 32);

    private void SkipInterstitial()
    {
        if (SkipsInterstitials && Services.Adverts.Showing == AdvertKind.Interstitial)
        {
            Services.Adverts.Close();
        }
    }
}

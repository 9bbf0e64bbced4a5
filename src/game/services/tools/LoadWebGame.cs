/*
 * Plays a fixed opening of 7 seconds before it asks for the scene: 0.25 waiting, 0.75 growing the
 * loader and 6 filling the bar, which therefore measures no real progress. The first frame hides
 * the spinners, sizes the background and shrinks the loader, then starts Load. Load shows the
 * spinners once the bar is full.
 */
namespace Tumbleway.Game;

/// <summary>The loader of an older web build: a bar that fills by the clock, then the scene "Demo".</summary>
public sealed class LoadWebGame : Component
{
    public required SceneObject backgroundTexture, LoaderParent, loadingLabel;
    public required SceneObject loadingRotationSpriteOne, loadingRotationSpriteTwo;
    public required Image loadingBar;
    public required ButtonEventHandler SponsorButton;

    private const float GrowDelay = 0.25f, GrowSeconds = 0.75f, BarSeconds = 6;
    private const float SpinDegreesPerSecond = 6;
    private const int FrameRate = 60;

    private static readonly Vector2 BackgroundSize = new(650, 570);

    /// <summary>There is no sponsor to visit.</summary>
    public void OnSponsorClick(object sender, EventArgs? args)
    {
    }

    protected override void OnFirstFrame()
    {
        ShowSpinners(false);
        SponsorButton.onTouchUpInside += OnSponsorClick;
        loadingBar.Fill = 0;
        DrawingSettings.DetectDimensions();
        Vector2 wide = BackgroundSize * DrawingSettings.WidthMultiplier;
        // The picture is fitted to the width unless that leaves it shorter than the screen. At a
        // width multiplier of 1 it is 570 high, so on a screen 600 high the height multiplier is
        // used instead.
        backgroundTexture.LocalScale =
            new(wide.Y < Screen.Height ? BackgroundSize * DrawingSettings.HeightMultiplier : wide, 1);
        App.TargetFrameRate = FrameRate;
        LoaderParent.LocalScale = new(0.0001f);
        Run(Load());
    }

    protected override void OnFrame()
    {
        // A full turn takes 60 seconds at any frame rate.
        float turn = SpinDegreesPerSecond * Clock.Delta;
        loadingRotationSpriteOne.LocalRotation *= Rotations.Euler(0, 0, turn);
        loadingRotationSpriteTwo.LocalRotation *= Rotations.Euler(0, 0, -turn);
    }

    private void ShowSpinners(bool show) =>
        Switches.Set(show, loadingLabel, loadingRotationSpriteOne, loadingRotationSpriteTwo);

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(GrowDelay);
        // The tween is not waited for, so the wait after it has the same length.
        QZUtility.TweenScaleEaseInOut(LoaderParent, GrowSeconds, Vector3.One);
        yield return Wait.Seconds(GrowSeconds);
        yield return Run(Steps.Over(BarSeconds, share => loadingBar.Fill = share));
        ShowSpinners(true);
        Scenes.LoadGradually("Demo");
    }
}

/*
 * Runs a timed fade of a number on a scene object. Begin reuses the object's tween or attaches
 * one, sets its range and duration and rewinds it with Seek(0). OnFrame then moves the time on
 * through Seek, which switches the component off once the duration is reached.
 */
namespace Tumbleway.Game;

/// <summary>Tweens an alpha value of its own, for others to read. It recolours no widget.</summary>
public sealed class TweenSpriteAlpha : Component
{
    public float from = 1;
    public float to = 1;

    private Colour c = Colour.Clear;
    private float duration;
    private float elapsed;

    public float alpha
    {
        get => c.A;
        set => c = c.WithAlpha(value);
    }

    public static TweenSpriteAlpha Begin(SceneObject go, float duration, float alpha) =>
        Begin(go, duration, go.Get<TweenSpriteAlpha>()?.alpha ?? 0, alpha);

    public static TweenSpriteAlpha Begin(SceneObject go, float duration, float alphaFrom, float alphaTo)
    {
        TweenSpriteAlpha tween = go.Get<TweenSpriteAlpha>() ?? go.Attach(new TweenSpriteAlpha());
        (tween.from, tween.to, tween.duration) = (alphaFrom, alphaTo, duration);
        // Also switches a finished tween back on, unless the duration is zero.
        tween.Seek(0);
        return tween;
    }

    protected override void OnFrame() => Seek(elapsed + Clock.Delta);

    private void Seek(float seconds)
    {
        elapsed = seconds;
        Enabled = elapsed < duration;
        // The end value is exact, and a zero duration is never divided by. From 1 to 0 over 2
        // seconds, 0.5 seconds in gives 0.75.
        alpha = Enabled ? Maths.Lerp(from, to, elapsed / duration) : to;
    }
}

namespace Tumbleway.Game;

/// <summary>The little routines that menus are made of. Each steps at the end of a frame.</summary>
public static class Steps
{
    private const float TapFrameSeconds = 0.3f;
    private const float DimAlpha = 0.8f;
    private const float DimSeconds = 1;

    /// <summary>Calls <paramref name="step"/> once a frame with a progress that ends on exactly 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> step)
    {
        for (float t = 0; t < 1;)
        {
            t = MathF.Min(1, t + Clock.Delta / seconds);
            step(t);
            yield return Wait.EndOfFrame;
        }
    }

    public static IEnumerator<Wait> While(Func<bool> condition)
    {
        while (condition())
        {
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Loops the frames of a tapping finger for as long as it shows.</summary>
    public static IEnumerator<Wait> TapHint(Image hint, params Texture[] frames)
    {
        while (hint.ActiveInScene)
        {
            foreach (Texture frame in frames)
            {
                hint.Texture = frame;
                yield return Wait.RealSeconds(TapFrameSeconds);
            }
        }
    }

    /// <summary>Darkens the screen round a button that the player should press, once loading is over.</summary>
    public static IEnumerator<Wait> Dim(Image mask, float delay)
    {
        while (csBrummaRun.Instance.fauxLoadingPanel.ActiveInScene)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(delay);
        mask.Active = true;
        IEnumerator<Wait> fade = Over(DimSeconds, t => mask.Colour = Colour.Black.WithAlpha(DimAlpha * t));
        while (fade.MoveNext())
        {
            yield return fade.Current;
        }
    }
}

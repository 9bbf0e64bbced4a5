/*
 * Enabling the component starts Reveal, which waits, activates the canvas and then raises the
 * text's alpha frame by frame. Disabling it stops that routine and hides the canvas, so the next
 * enabling plays the whole sequence again.
 */
namespace Tumbleway.Game;

/// <summary>Holds a panel back for a moment, then shows it and fades its text in.</summary>
public sealed class WaitToShowCanvas : Component
{
    private const float Delay = 1.8f;
    private const float FadeSeconds = 1;

    public required SceneObject canvas;
    public required Label txt;

    protected override void OnEnable() => Run(Reveal());

    protected override void OnDisable()
    {
        StopRoutines();
        canvas.Active = false;
    }

    private IEnumerator<Wait> Reveal()
    {
        // Cleared before the wait, so the text is already transparent when the canvas appears.
        txt.Colour = Colour.White.WithAlpha(0);
        yield return Wait.RealSeconds(Delay);
        canvas.Active = true;
        for (float clock = 0; clock < FadeSeconds;)
        {
            clock += Clock.Delta;
            txt.Colour = Colour.White.WithAlpha(clock / FadeSeconds);
            yield return Wait.NextFrame;
        }
    }
}

/*
 * Animates the menu through routines that are driven by a progress value from 0 to 1. Show starts
 * the clock and starburst loops, which check the panel before each pass and end once it is
 * inactive. The information window and the tutorial mask can be triggered again while still
 * moving, so each keeps its routine and stops the old one before starting the next.
 */
namespace Tumbleway.Game;

// The information window, the tutorial's mask, and what moves while the player looks.
public sealed partial class MenuPinata
{
    private const float TooltipSeconds = 0.2f;
    private const float ClockSweepSeconds = 5;
    private const float StarburstSeconds = 10, StarburstFadesFrom = 8.9f, StarburstTurn = 359.9f;
    private const float HolderDelay = 0.5f, HolderSeconds = 0.25f;
    private const float MaskDelay = 1;

    private bool openTooltip;
    private Vector3 toolTipWindowOrigPos;
    private Routine? tooltipAnimation, maskAnimation;

    private void ToolTipButtonOnClick()
    {
        GameAudioController.PlayStandardUIClick();
        openTooltip = !openTooltip;
        tooltipAnimation?.Stop();
        tooltipAnimation = Run(OpenTooltipWindow(openTooltip));
    }

    /// <summary>
    /// Closing is the same toggle as opening, so it relies on the window being open.
    /// </summary>
    private void ToolTipCloseOnClick() => ToolTipButtonOnClick();

    private IEnumerator<Wait> OpenTooltipWindow(bool open)
    {
        (toolTipWindow.LocalPosition, toolTipWindow.Active) = (toolTipWindowOrigPos, true);
        // There is no yield in this method, so the window is put in place and switched on as soon
        // as it is called, before the first step.
        return Steps.Over(TooltipSeconds, t =>
        {
            toolTipWindow.LocalScale = new(open ? t : 1 - t);
            // A closing window stays active until the last step, or its shrinking would not be
            // seen.
            toolTipWindow.Active = open || t < 1;
        });
    }

    private IEnumerator<Wait> TimerClockTick(Image timerFill)
    {
        for (bool filling = false; Panel.Active; filling = !filling)
        {
            timerFill.FillMode = filling ? FillMode.Clockwise : FillMode.Anticlockwise;
            // The step reads the loop's own variable, so the sweep has to finish before "filling"
            // flips. The first sweep empties the clock and the next fills it.
            yield return Run(Steps.Over(ClockSweepSeconds, t => timerFill.Fill = filling ? t : 1 - t));
        }
    }

    private IEnumerator<Wait> StarBurstSpin()
    {
        while (Panel.Active)
        {
            yield return Run(Steps.Over(StarburstSeconds, t =>
            {
                float seconds = t * StarburstSeconds;
                // Fades in over the first second and out over the second after 8.9: at 0.5 seconds
                // alpha is 0.5, at 5 it is clamped to 1, at 9.4 it is 0.5, and from 9.9 it stays
                // 0, which hides the restart.
                float alpha = MathF.Min(seconds, StarburstFadesFrom + 1 - seconds);
                premiumPinataStarburst.Angle = t * StarburstTurn;
                premiumPinataStarburst.Colour = Colour.White.WithAlpha(Maths.Clamp01(alpha));
            }));
        }
    }

    private IEnumerator<Wait> RunAnimatePinataHolders()
    {
        // Both start at nothing, then the free pinata grows and the premium one follows when it
        // has finished.
        freePinWindow.LocalScale = PremPinWindow.LocalScale = Vector3.Zero;
        yield return Wait.RealSeconds(HolderDelay);
        yield return Run(Steps.Over(HolderSeconds, t => freePinWindow.LocalScale = new(t)));
        yield return Run(Steps.Over(HolderSeconds, t => PremPinWindow.LocalScale = new(t)));
    }

    private void ShowPlayButtonMask()
    {
        pinTutImage.Active = false;
        maskAnimation?.Stop();
        maskAnimation = Run(Steps.Dim(pinTutImage, MaskDelay));
    }
}

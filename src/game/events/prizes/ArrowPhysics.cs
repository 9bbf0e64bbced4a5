/*
 * Swings the pointer up to 50 degrees, then down through 0 to -5 and back to rest. Flick stops
 * whichever swing is under way and starts anew from the present angle, so quick pegs do not leave
 * two routines fighting over it.
 */
namespace Tumbleway.Game;

/// <summary>The wheel's pointer, which each passing peg flicks aside.</summary>
public sealed class ArrowPhysics : Component
{
    private const float maxArrowRotation = 50, minArrowRotation = -5;
    private const float QuickSeconds = 0.1f, FallSeconds = 0.2f;

    private Routine? swingUP, swingDOWN;

    public void Flick()
    {
        GameAudioController.PlayStandardUIClick();
        swingUP?.Stop();
        swingDOWN?.Stop();
        swingUP = Run(SwingArrowUP());
    }

    /// <summary>An angle between -180 and 180, so that a swing takes the short way.</summary>
    private static float GetSemiRotation(float angle) => Maths.Turn(0, angle);

    private static float FixRotation(float angle) => Maths.Wrap(angle, 360);

    private IEnumerator<Wait> SwingArrowUP()
    {
        foreach (Wait step in Swing(maxArrowRotation, QuickSeconds))
        {
            yield return step;
        }

        // Kept in a field so that the next Flick can stop the fall too.
        swingDOWN = Run(SwingArrowDOWN());
    }

    private IEnumerator<Wait> SwingArrowDOWN() => Swing(0, FallSeconds)
        .Concat(Swing(minArrowRotation, QuickSeconds))
        .Concat(Swing(0, QuickSeconds))
        .GetEnumerator();

    private IEnumerable<Wait> Swing(float to, float seconds)
    {
        // Read when this leg starts running, not when the legs are joined, so it begins where the
        // last one ended. A stored 355 is read as -5, and the way back to 0 is 5 degrees.
        float from = GetSemiRotation(Owner.LocalAngles.Z);
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / seconds;
            Owner.LocalAngles = new(0, 0, FixRotation(Maths.Lerp(from, to, t)));
            yield return Wait.NextFrame;
        }
    }
}

/*
 * Alternates a shake of twice shakeTime with a rest of waitTime for as long as the object is
 * enabled. OnFrame advances the sine's phase while the Shake routine scales it, and disabling
 * stops the routine so that enabling again does not leave two running.
 */
namespace Tumbleway.Game;

/// <summary>Shakes an object now and then, swelling and dying down.</summary>
public sealed class ExclamationShaker : Component
{
    public float rotationSize, rotationSpeed, shakeTime = 1, waitTime = 2;

    private float sineVal;

    public static float SmootherStep(float a, float b, float t) => a + (b - a) * SmootherStep(t);

    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    protected override void OnEnable()
    {
        sineVal = 0;
        Run(Shake());
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnFrame() => sineVal += Clock.Delta * rotationSpeed;

    private IEnumerator<Wait> Shake()
    {
        while (true)
        {
            for (float t = 0; t < 2 * shakeTime; t += Clock.Delta)
            {
                // Rises from 0 to 1 at shakeTime and falls back. With shakeTime 1, t = 0.25 gives
                // 0.25, which SmootherStep eases to about 0.1 of rotationSize.
                float swell = 1 - MathF.Abs(t / shakeTime - 1);
                Owner.Angles = new(0, 0, MathF.Sin(sineVal) * rotationSize * SmootherStep(swell));
                yield return Engine.Wait.NextFrame;
            }

            yield return Wait();
        }
    }

    private Wait Wait()
    {
        // The loop ends on a frame that is seldom exactly at zero tilt, so the rest begins by
        // levelling the object.
        Owner.Angles = Vector3.Zero;
        return Engine.Wait.Seconds(waitTime);
    }
}

namespace Tumbleway.Game;

/// <summary>Shakes an object now and then, swelling and dying down.</summary>
public sealed class ExclamationShaker : Component
{
    public float rotationSize, rotationSpeed, shakeTime = 1, waitTime = 2;

    private float sineVal, cycleTime;

    public static float SmootherStep(float a, float b, float t) => a + (b - a) * SmootherStep(t);

    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    protected override void OnEnable() => sineVal = cycleTime = 0;

    protected override void OnFrame()
    {
        sineVal += Clock.Delta * rotationSpeed;
        cycleTime = Maths.Wrap(cycleTime + Clock.Delta, 2 * shakeTime + waitTime);
        float swell = Maths.Clamp01(1 - MathF.Abs(cycleTime / shakeTime - 1));
        Owner.Angles = new(0, 0, MathF.Sin(sineVal) * rotationSize * SmootherStep(swell));
    }
}

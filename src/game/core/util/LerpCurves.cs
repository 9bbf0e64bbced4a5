/*
 * Maps a progress t to an eased value with pure functions that share no state. The falling curves
 * are one minus their rising partners, except that HardInSoftOut is defined the other way round.
 * Outside 0 to 1 the results can run far off: SmoothStep01(2) is -4.
 */
namespace Tumbleway.Game;

/// <summary>Easing curves, unclamped. Those ending in 01 rise from 0 to 1, and those in 10 fall.</summary>
public static class LerpCurves
{
    public static float Linear01(float t) => t;

    public static float SmoothStep01(float t) => t * t * (3 - (2 * t));
    public static float SmoothStep10(float t) => 1 - SmoothStep01(t);

    public static float SmootherStep01(float t) => t * t * t * ((t * ((6 * t) - 15)) + 10);
    public static float SmootherStep10(float t) => 1 - SmootherStep01(t);

    public static float SofterInSofterOut01(float t) => 0.5f - (0.5f * MathF.Cos(MathF.PI * t));
    public static float SofterInSofterOut10(float t) => 1 - SofterInSofterOut01(t);

    /// <summary>
    /// Squaring holds the start back: halfway, 0.5 becomes 0.25.
    /// </summary>
    public static float SoftestInSoftOut01(float t) => MathF.Pow(SofterInSofterOut01(t), 2);
    public static float SoftestInSoftOut10(float t) => 1 - SoftestInSoftOut01(t);

    public static float SoftInHardOut01(float t) => t * t * t;
    public static float SoftInHardOut10(float t) => 1 - SoftInHardOut01(t);

    public static float HardInSoftOut01(float t) => 1 - HardInSoftOut10(t);
    /// <summary>
    /// The cube run backwards: at 0.5 this gives 0.125, and the rising curve 0.875.
    /// </summary>
    public static float HardInSoftOut10(float t) => SoftInHardOut01(1 - t);
}

/*
 * Turns a tween's elapsed share of time into its share of the way, which Tween then uses to blend
 * from start to target.
 */
namespace Tumbleway.Engine;

public enum Ease { Linear, In, Out, InOut, Overshoot, Bounce, Elastic }

/// <summary>The curves behind <see cref="Ease"/>; each runs from 0 to exactly 1.</summary>
public static class Easing
{
    private const float Backswing = 1.7f;

    /// <summary>
    /// Results may pass 1 midway: Overshoot at 0.5 gives 1 + 0.25 * 0.35 = 1.0875.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => Maths.Smooth(t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((Backswing + 1) * (t - 1) + Backswing),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
        Ease.Elastic => 1 - MathF.Cos(t * 4.5f * MathF.PI) * MathF.Pow(1 - t, 3),
        _ => t,
    };
}

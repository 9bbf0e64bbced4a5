/*
 * Squashes and stretches its owner in a fading sine wave; Play restarts it, and disabling restores
 * normal scale.
 */
namespace Tumbleway.Game;

/// <summary>Shakes its object like a jelly when asked to.</summary>
public sealed class Wobble : Component
{
    private const float Seconds = 0.7f;
    private const float Swings = 3;
    private const float Stretch = 0.16f;

    public void Play()
    {
        StopRoutines();
        Run(Steps.Over(Seconds, t =>
        {
            // The factor 1 - t brings the swing to zero at the end, so the scale finishes at one.
            float stretch = Stretch * (1 - t) * MathF.Sin(t * Swings * MathF.Tau);
            Owner.LocalScale = new(1 + stretch, 1 - stretch, 1);
        }));
    }

    protected override void OnDisable() => Owner.LocalScale = Vector3.One;
}

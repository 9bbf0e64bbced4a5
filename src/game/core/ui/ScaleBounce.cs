/*
 * Runs one routine while enabled, which scales the owner equally on all axes: up to largeScale,
 * down to smallScale and back to normalScale. At the default times a bounce takes 0.2 + 0.2 + 0.1
 * seconds, followed by a rest of one second.
 */
namespace Tumbleway.Game;

/// <summary>Swells, shrinks and settles, then rests and does it again.</summary>
public sealed class ScaleBounce : Component
{
    public float smallScale = 1.2f;
    public float normalScale = 1.5f;
    public float largeScale = 1.7f;
    public float bounceTime = 0.2f;
    public float waitTime = 1;

    protected override void OnEnable() => Run(Bounce());

    /// <summary>
    /// The scale stays wherever the bounce was cut off; enabling begins again from normalScale.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Bounce()
    {
        while (true)
        {
            for (int leg = 0; leg < 3; leg++)
            {
                (float from, float to, float seconds) = leg switch
                {
                    0 => (normalScale, largeScale, bounceTime),
                    1 => (largeScale, smallScale, bounceTime),
                    _ => (smallScale, normalScale, bounceTime / 2),
                };
                for (float t = 0; t < seconds;)
                {
                    t += Clock.Delta;
                    Owner.LocalScale = new Vector3(Maths.Lerp(from, to, t / seconds));
                    yield return Wait.NextFrame;
                }
            }

            // With a bounceTime of 0 this is the loop's only wait.
            yield return Wait.RealSeconds(waitTime);
        }
    }
}

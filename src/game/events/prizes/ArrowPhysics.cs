namespace Tumbleway.Game;

/// <summary>The wheel's pointer, which each passing peg flicks aside.</summary>
public sealed class ArrowPhysics : Component
{
    private const float maxArrowRotation = 50, minArrowRotation = -5;

    private static readonly (float Angle, float Seconds)[] Swings =
        [(maxArrowRotation, 0.1f), (0, 0.2f), (minArrowRotation, 0.1f), (0, 0.1f)];

    public void Flick()
    {
        GameAudioController.PlayStandardUIClick();
        StopRoutines();
        Run(Swing());
    }

    private IEnumerator<Wait> Swing()
    {
        foreach ((float to, float seconds) in Swings)
        {
            float from = Maths.Turn(0, Owner.LocalAngles.Z);
            yield return Run(Steps.Over(seconds, t => Owner.LocalAngles = new(0, 0, Maths.Lerp(from, to, t))));
        }
    }
}

/*
 * Sweeps the z angle between minus and plus maxSwingAngle, taking 1 / swingSpeed seconds each way,
 * while the x and y angles stay as they were on enabling.
 */
namespace Tumbleway.Game;

/// <summary>Swings an object gently about its z axis.</summary>
public sealed class PinataSwing : Component
{
    public float maxSwingAngle = 4, swingSpeed = 2;

    protected override void OnEnable() => Run(Swing());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Swing()
    {
        for (Vector3 rest = Owner.LocalAngles; ;)
        {
            float across = Maths.Smooth(Maths.PingPong(Clock.Time * swingSpeed, 1));
            // Stretches 0 to 1 into -1 to 1: 0.75 gives half of maxSwingAngle.
            Owner.LocalAngles = rest with { Z = maxSwingAngle * (2 * across - 1) };
            yield return Wait.NextFrame;
        }
    }
}

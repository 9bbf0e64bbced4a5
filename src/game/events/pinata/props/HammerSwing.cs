namespace Tumbleway.Game;

/// <summary>Tips an object clockwise and back, at so many degrees a second.</summary>
public sealed class HammerSwing : Component
{
    public float swingSpeed = 2, maxClockwiseRotation = 10;

    protected override void OnFrame() =>
        Owner.LocalAngles = new(0, 0, -Maths.PingPong(Clock.Time * swingSpeed, maxClockwiseRotation));
}

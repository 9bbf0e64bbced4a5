namespace Tumbleway.Content;

/// <summary>
/// Lets the cape trail behind the body: it lifts as the pet falls, sags as it springs up, swings out of a lane change
/// or a turn, and overshoots a little when the body stops, as cloth does. It turns the cape about its seat, under the
/// pose that the clips give the seat.
/// </summary>
internal sealed class CapeSway : Component
{
    // Degrees for each unit a second, in the pet's own units, so that a pet in a menu sways as one in a run.
    private const float LiftPerRise = -4.5f;
    private const float SwingPerSideways = 2.2f;
    private const float LeanPerSideways = -1.2f;
    private const float SwingPerTurn = -0.12f;

    private const float MostLift = 28;

    // Running, the wind under the cape spreads it and lifts it off the back.
    private const float FullWind = 14;
    private const float WindSpread = 0.3f;
    private const float WindLift = 8;
    private const float WindChange = 3;
    private const float MostSwing = 30;
    private const float MostLean = 14;

    // A loose spring: about one and a half swings a second, settling in about one.
    private const float Stiffness = 110;
    private const float Damping = 7;

    /// <summary>Faster than this, in the pet's units a second, the model was put somewhere else rather than moved.</summary>
    private const float Teleport = 80;

    private const float LongestStep = 0.05f;

    private Vector3 lastSeat;
    private float lastHeading;
    private bool settled;
    private Vector3 angles;
    private Vector3 spin;
    private float wind;

    protected override void OnEnable()
    {
        (settled, angles, spin, wind) = (false, Vector3.Zero, Vector3.Zero, 0);
        (Owner.LocalAngles, Owner.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    protected override void OnLateFrame()
    {
        SceneObject seat = Owner.Parent!;
        float delta = Clock.Delta;
        Vector3 place = seat.Position;
        Vector3 ahead = seat.Forward;
        float heading = MathF.Atan2(ahead.X, ahead.Z) * 180 / MathF.PI;
        float size = MathF.Max(seat.WorldMatrix.X.AsVector3().Length(), 1e-6f);
        (Vector3 moved, float turned) = ((place - lastSeat) / size, Maths.Turn(lastHeading, heading));
        bool jumped = !settled || moved.Length() > Teleport * delta;
        (lastSeat, lastHeading, settled) = (place, heading, true);
        if (delta <= 0 || jumped)
        {
            return;
        }

        Vector3 velocity = (moved / delta).Rotated(Quaternion.Inverse(seat.Rotation));
        float turning = turned / delta;
        float step = MathF.Min(delta, LongestStep);
        wind = Maths.Lerp(wind, Maths.Clamp01(velocity.Z / FullWind), WindChange * step);
        var target = new Vector3(
            Math.Clamp(LiftPerRise * velocity.Y, -MostLift, MostLift) + WindLift * wind,
            Math.Clamp(SwingPerSideways * velocity.X + SwingPerTurn * turning, -MostSwing, MostSwing),
            Math.Clamp(LeanPerSideways * velocity.X, -MostLean, MostLean));
        spin += ((target - angles) * Stiffness - spin * Damping) * step;
        angles += spin * step;
        Owner.LocalAngles = angles;
        Owner.LocalScale = new Vector3(1 + WindSpread * wind, 1, 1);
    }
}

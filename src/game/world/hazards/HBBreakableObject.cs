namespace Tumbleway.Game;

/// <summary>A part of a track piece that can fly off, and is put back when the piece is used again.</summary>
public sealed class HBBreakableObject : Component
{
    private const float Gravity = -7.38f;

    private (Vector3 Position, Quaternion Rotation)? home;

    /// <summary>False while broken.</summary>
    public bool IsActive { get; private set; } = true;

    public Vector3 Position => Owner.Position;

    public void ResetPosition()
    {
        home ??= (Owner.LocalPosition, Owner.LocalRotation);
        (Owner.LocalPosition, Owner.LocalRotation) = home.Value;
        IsActive = true;
    }

    public void BreakWithVelocity(Vector3 velocity, Vector3 rotVelocity = default)
    {
        IsActive = false;
        Run(Break(velocity, rotVelocity));
    }

    public IEnumerator<Wait> Break(Vector3 vel, Vector3 rotVel)
    {
        while (!IsActive)
        {
            Vector3 turn = rotVel * Clock.Delta;
            Owner.Position += vel * Clock.Delta;
            Owner.Rotate(turn.X, turn.Y, turn.Z);
            vel.Y += Gravity * Clock.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}

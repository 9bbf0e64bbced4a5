namespace Tumbleway.Game;

/// <summary>Bobs an object to either side of its place, at so many units a second.</summary>
public sealed class PongPing : Component
{
    public Vector3 movementAmount;
    public float speed = 1;

    private Vector3 startPos;

    protected override void OnFirstFrame() => startPos = Owner.LocalPosition;

    protected override void OnFrame() => Owner.LocalPosition = startPos - movementAmount
        + new Vector3(Offset(movementAmount.X), Offset(movementAmount.Y), Offset(movementAmount.Z));

    private float Offset(float amount) => amount > 0 ? Maths.PingPong(Clock.Time * speed, 2 * amount) : 0;
}

namespace Tumbleway.Game;

/// <summary>Turns its object steadily about z.</summary>
public sealed class Spinner : Component
{
    private const float FullTurn = 359.99f;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float spinSpeed = 1;

    protected override void OnFrame() => Owner.LocalAngles = new Vector3(0, 0, Clock.Time * spinSpeed % FullTurn);
}

namespace Tumbleway.Game;

/// <summary>Grows and shrinks steadily between two scales.</summary>
public sealed class ScaleBreathe : Component
{
    public Vector3 normalScale = Vector3.One;
    public Vector3 largeScale = new(1.2f);

    /// <summary>The change of scale in a second.</summary>
    public float speed = 1;

    protected override void OnFrame()
    {
        Vector3 swing = largeScale - normalScale;
        float travel = Clock.Time * speed;
        Owner.LocalScale = normalScale + new Vector3(
            Maths.PingPong(travel, swing.X), Maths.PingPong(travel, swing.Y), Maths.PingPong(travel, swing.Z));
    }
}

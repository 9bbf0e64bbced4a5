namespace Tumbleway.Game;

/// <summary>Bobs a mesh gently above its parent, once it has had time to settle.</summary>
public sealed class MeshFloat : Component
{
    private const float Height = 0.02f;
    private const float Speed = 5;
    private const float SettleSeconds = 2;

    private float m_ActiveTime;

    // Relative to the parent: a pooled pick-up comes back at other heights, and its mesh must come along.
    private float yOffset;

    private Vector3 Anchor => Owner.Parent?.Position ?? Owner.Position with { Y = 0 };

    protected override void OnFirstFrame() => yOffset = Owner.Position.Y - Anchor.Y;

    protected override void OnFrame()
    {
        m_ActiveTime += Clock.Delta;
        if (m_ActiveTime > SettleSeconds)
        {
            Owner.Position = Anchor + Vector3.UnitY * (yOffset + MathF.Sin(m_ActiveTime * Speed) * Height);
        }
    }
}

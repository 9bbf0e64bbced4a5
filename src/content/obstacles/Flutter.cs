namespace Tumbleway.Content;

/// <summary>Beats a pair of flat wings by squashing them through the level and back.</summary>
internal sealed class Flutter : Component
{
    private const float Beat = 16;

    public float Phase { get; init; }

    protected override void OnFrame() => Owner.LocalScale = new(1, 0.2f + MathF.Sin(Clock.Time * Beat + Phase), 1);
}

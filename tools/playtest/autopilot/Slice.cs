namespace Tumbleway.Playtest;

/// <summary>What a collider means to the runner.</summary>
internal enum Role
{
    Wall,
    SlideUnder,
    Pipe,
    SlideStart,
    Spring,
    Water,
    Chute,
    Floor,
}

/// <summary>The cross-section of a collider near the runner at one moment of the future.</summary>
/// <param name="Top">The height of its surface where the runner is, or at its nearest end.</param>
/// <param name="Flank">The highest that its side stands along the runner's body.</param>
/// <param name="Ahead">The distance to its front; negative once the runner is past that.</param>
/// <param name="Behind">The distance from its back; negative until the runner is past that.</param>
internal readonly record struct Slice(
    Role Role, float Left, float Right, float Bottom, float Top, float Flank, float Ahead, float Behind)
{
    public bool IsUnderfoot => Ahead <= 0 && Behind <= 0;

    public bool Spans(float x, float margin = 0) => x >= Left - margin && x <= Right + margin;

    public static Role RoleOf(SceneObject solid) => solid switch
    {
        { Tag: Tags.Spring } => Role.Spring,
        { Tag: Tags.Water } => Role.Water,
        { Tag: Tags.Slide } => Role.Chute,
        { Tag: Tags.Harmless } or { Layer: GamePlayer.WALKABLE_LAYER or GamePlayer.RAMP_LAYER } => Role.Floor,
        { Parent.Tag: Tags.Pipe } => Role.Pipe,
        { Parent.Tag: Tags.SlideStart } => Role.SlideStart,
        { Layer: GamePlayer.SLIDABLE_LAYER } => Role.SlideUnder,
        _ => Role.Wall,
    };
}

/// <summary>A coin or a pick-up that the runner draws level with.</summary>
internal readonly record struct Prize(float X, float Y, float Reach, float Worth);

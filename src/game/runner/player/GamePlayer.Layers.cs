namespace Tumbleway.Game;

// The runner has no collider. It is a point and a few rays; these are where they start and what they can see.
public partial class GamePlayer
{
    public const int UI_LAYER = 9;
    public const int SLIDE_START_LAYER = 11;
    public const int BREAKABLE_LAYER = 13;
    public const int WALKABLE_LAYER = 14;
    public const int SLIDABLE_LAYER = 15;
    public const int SPRING_LAYER = 16;
    public const int RAMP_LAYER = 17;
    public const int GRIND_SIDE_LAYER = 18;
    public const int GRIND_LAYER = 19;

    /// <summary>What counts as ground.</summary>
    public const int m_BreakableLayerMask = ~(1 << BREAKABLE_LAYER);

    public const int m_ForwardCollisionMask = ~(NeverInTheWay | 1 << SLIDE_START_LAYER);
    public const int m_SlidingCollisionMask = ~(NeverInTheWay | 1 << SLIDABLE_LAYER | 1 << SPRING_LAYER);
    public const int m_SideCheckCollisionMask = ~(1 << GRIND_SIDE_LAYER);
    public const int m_ShadowCollisionMask = ~(1 << GRIND_SIDE_LAYER);
    public const int m_GrindCurveCheckCollisionMask = 1 << GRIND_LAYER;

    /// <summary>Downward rays start this far above the feet, which makes it the highest step.</summary>
    public const float RAY_HEIGHT = 0.55f;

    public const float LongRay = 1000;
    public const float ShortRay = 100;

    private const int NeverInTheWay =
        1 << UI_LAYER | 1 << BREAKABLE_LAYER | 1 << WALKABLE_LAYER | 1 << RAMP_LAYER | 1 << GRIND_SIDE_LAYER;

    public static readonly Vector3 RayLift = new(0, RAY_HEIGHT, 0);
    public static readonly Vector3 PLAYER_RAY_OFFSET = new(0, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_RIGHT = new(0.25f, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_LEFT = new(-0.25f, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_SIDE = new(0, 0.1f, 0.85f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_SIDE2 = new(0, 0.1f, -0.1f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_GRIND = new(-0.3f, -0.2f, 0);
}

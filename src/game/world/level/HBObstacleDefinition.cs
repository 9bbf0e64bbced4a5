namespace Tumbleway.Game;

/// <summary>One obstacle of a tile: what it is, where it stands, how it moves and what hitting it is like.</summary>
public sealed class HBObstacleDefinition
{
    /// <summary>The runner's death animation.</summary>
    public enum AnimationType
    {
        HIT_LARGE,
        HIT_MOVING,
        HIT_DUCK,
        HIT_JUMP,
        DEFAULT,
        HIT_BANANA,
        SWIM,
    }

    /// <summary>The sound of a fatal hit.</summary>
    public enum HitSound
    {
        DEFAULT,
        POND,
        BIRDS,
        WATER,
        STANDARD,
        METAL,
        WOOD,
    }

    /// <summary>The obstacle's looping sound.</summary>
    public enum IdleSound
    {
        DEFAULT,
        BUS_STATIONARY,
        BUS_MOVING,
    }

    public HBObstacleType Type { get; init; }

    /// <summary>Positions relative to the cell; the obstacle starts at the first.</summary>
    public Vector3[] PositionNodes { get; init; } = [];

    /// <summary>Euler angles in degrees; the obstacle starts at the first, if there is one.</summary>
    public Vector3[] RotationNodes { get; init; } = [];

    public NodeWrapMode NodeWrapMode { get; init; } = NodeWrapMode.Once;

    public float MovementSpeed { get; init; }

    public float RotationSpeed { get; init; }

    public float MovementActivationDistance { get; init; }

    public float RotationActivationDistance { get; init; }

    /// <summary>Coins that ride on the obstacle, relative to it.</summary>
    public Vector3[] CoinLocations { get; init; } = [];

    public AnimationType animationToPlay { get; init; } = AnimationType.DEFAULT;

    public HitSound hitSoundToPlay { get; init; }

    public IdleSound idleSoundToPlay { get; init; }
}

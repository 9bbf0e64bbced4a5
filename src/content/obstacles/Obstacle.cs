namespace Tumbleway.Content;

/// <summary>What an obstacle asks of the runner.</summary>
public enum ObstacleRole { Jump, Dodge, SlideUnder, Water, Spring, Pipe, Slide, Deck }

/// <summary>
/// One kind of obstacle and its measurements. Its origin is on the ground at its front edge, so one placed at z
/// reaches to z + <see cref="Length"/>. Its colliders follow from its role and these measurements.
/// </summary>
public sealed record Obstacle(
    HBObstacleType Type, string Path, ObstacleRole Role, float Width, float Height, float Length)
{
    /// <summary>How far to the right of the origin its middle is.</summary>
    public float Offset { get; init; }

    /// <summary>The length of the slope up to a deck or slide. A deck without one has a deadly front.</summary>
    public float Rise { get; init; }

    /// <summary>The length of the slope that leads down again.</summary>
    public float Fall { get; init; }

    public HBObstacleDefinition.HitSound Sound { get; init; } = HBObstacleDefinition.HitSound.STANDARD;

    public Template Template => Resources.Require<Template>(Path);

    /// <summary>Where a deck's or a slide's level top ends.</summary>
    internal float TopEnd => Length - Fall - (Role == ObstacleRole.Slide ? ObstacleColliders.SpringLength : 0);

    /// <summary>The height of a deck or slide at <paramref name="z"/> from its front.</summary>
    public float SurfaceAt(float z) =>
        z < Rise ? Height * Maths.Fraction(0, Rise, z) : Height * (1 - Maths.Fraction(TopEnd, TopEnd + Fall, z));
}

namespace Tumbleway.Content;

/// <summary>Rays that turn slowly behind a prize.</summary>
public class Sunburst : Icon
{
    private const float DegreesPerSecond = -14;

    public Sunburst(float size = 260, Colour? colour = null)
        : base(Assets.Picture("kit/sunburst"), size)
    {
        Colour = colour ?? Colour.White;
        Attach(new Motion(time => Angle = time * DegreesPerSecond));
    }
}

/// <summary>
/// Idle movement that belongs to the look of a screen and not to its rules: a pose for each game time.
/// </summary>
public sealed class Motion(Action<SceneObject, float> pose) : Component
{
    public Motion(Action<float> pose)
        : this((_, time) => pose(time))
    {
    }

    /// <summary>Breathes, to draw the eye to what the player should press.</summary>
    public static Motion Throb(float amount = 0.035f) =>
        new((owner, time) => owner.LocalScale = new(1 + amount * MathF.Sin(time * 5)));

    /// <summary>Rocks from side to side.</summary>
    public static Motion Sway(float degrees = 4, float speed = 2) =>
        new((owner, time) => owner.LocalAngles = new(0, 0, degrees * MathF.Sin(time * speed)));

    protected override void OnFrame() => pose(Owner, Clock.Time);
}

/// <summary>Bounces its object up to full size whenever it is switched on.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        Owner.LocalScale = new(0.7f);
        Tween.Scale(Owner, Vector3.One, 0.25f, Ease.Overshoot);
    }
}

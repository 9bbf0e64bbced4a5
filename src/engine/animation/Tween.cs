namespace Tumbleway.Engine;

/// <summary>An object whose alpha can be tweened.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>
/// Moves one local property of an object to a target in game time, and ends exactly on it, even if the object was
/// switched off meanwhile. A new tween replaces a running one of its kind on the same object.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> UnderWay = [];

    private readonly SceneObject target;
    private readonly Kind kind;
    private readonly Vector4 from, to;
    private readonly float seconds;
    private readonly Ease ease;
    private float elapsed;
    private Action? then;

    private Tween(SceneObject target, Kind kind, Vector4 from, Vector4 to, float seconds, Ease ease)
    {
        (this.target, this.kind, this.from, this.to, this.seconds, this.ease) = (target, kind, from, to, seconds, ease);
        foreach (Tween other in UnderWay)
        {
            other.IsDone |= other.target == target && other.kind == kind;
        }

        UnderWay.Add(this);
        if (seconds <= 0)
        {
            Apply(1);
        }
    }

    private enum Kind { Position, Rotation, Scale, Alpha }

    public bool IsDone { get; private set; }

    public static Tween Position(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        new(target, Kind.Position, new(target.LocalPosition, 0), new(to, 0), seconds, ease);

    public static Tween Rotation(SceneObject target, Quaternion to, float seconds, Ease ease = Ease.Linear) =>
        new(target, Kind.Rotation, target.LocalRotation.AsVector4(), to.AsVector4(), seconds, ease);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        new(target, Kind.Scale, new(target.LocalScale, 0), new(to, 0), seconds, ease);

    public static Tween Alpha<T>(T target, float to, float seconds, Ease ease = Ease.Linear)
        where T : SceneObject, IFadeable => new(target, Kind.Alpha, new(target.Alpha), new(to), seconds, ease);

    /// <summary>Stops an object's tweens where they are.</summary>
    public static void StopAll(SceneObject target)
    {
        foreach (Tween tween in UnderWay)
        {
            tween.IsDone |= tween.target == target;
        }
    }

    /// <summary>What to do on arrival. A tween that is stopped or replaced never arrives.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = UnderWay.Count; i < count; i++)
        {
            UnderWay[i].Advance();
        }

        UnderWay.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        IsDone |= target.IsGone;
        elapsed += Clock.Delta;
        if (IsDone)
        {
            return;
        }

        IsDone = elapsed >= seconds;
        Apply(IsDone ? 1 : ease.At(elapsed / seconds));
        if (IsDone)
        {
            Log.Guard(then);
        }
    }

    private void Apply(float t)
    {
        Vector4 value = t == 1 ? to : from + (to - from) * t;
        switch (kind)
        {
            case Kind.Position:
                target.LocalPosition = value.AsVector3();
                break;
            case Kind.Rotation:
                target.LocalRotation = Rotations.Slerp(from.AsQuaternion(), to.AsQuaternion(), t);
                break;
            case Kind.Scale:
                target.LocalScale = value.AsVector3();
                break;
            case Kind.Alpha:
                ((IFadeable)target).Alpha = Maths.Clamp01(value.X);
                break;
        }
    }
}

namespace Tumbleway.Content;

/// <summary>
/// Lays a soft shadow on whatever is under a pick-up, wherever the game puts it. It looks again only when the pick-up
/// has moved, which for most of them is once each time they are laid on the track.
/// </summary>
internal sealed class GroundShadow : Component
{
    /// <summary>Higher than this above the ground, a pick-up casts nothing.</summary>
    private const float Reach = 3;

    private const float Lift = 0.012f;

    /// <summary>The ray starts a little above, so that a pick-up that sits on the ground finds it too.</summary>
    private const float RayLift = 0.3f;

    /// <summary>At the top of its reach the shadow is this much smaller.</summary>
    private const float Shrink = 0.5f;

    // The boxes that stand for the gap under a bar are not drawn, and must not catch a shadow.
    private const int Catchers = GamePlayer.m_ShadowCollisionMask & ~(1 << GamePlayer.SLIDABLE_LAYER);

    private static readonly Material Film = new() { Lit = false, Blending = Blending.Alpha, Batched = true };

    /// <summary>One mesh for all, so that every pick-up's shadow is drawn in one batch.</summary>
    private static readonly Mesh Blob = MeshKit.Build(kit =>
        kit.Lathe(Paints.Ink, [(1, 0), (0.6f, 0), (0, 0)], 16)
            .Painted((point, ink) => ink.WithAlpha(0.34f * Curves.Ease(1, 0.35f, point.Length()))));

    private Vector3 seen = new(float.NaN);

    public required SceneObject Shadow { get; init; }

    public required float Radius { get; init; }

    /// <summary>A soft oval shadow lying at <paramref name="place"/>, for things that stay where they are put.</summary>
    public static SceneObject Flat(Vector3 place, float radiusX, float radiusZ) => new("Shadow")
    {
        LocalPosition = place + Vector3.UnitY * Lift,
        LocalScale = new(radiusX, 1, radiusZ),
        Components = [new MeshView(Blob, Film)],
    };

    /// <summary>Gives <paramref name="pickUp"/> a shadow that finds the ground under it.</summary>
    public static SceneObject Under(SceneObject pickUp, float radius)
    {
        SceneObject shadow = pickUp.Add(Flat(Vector3.Zero, radius, radius));
        pickUp.Attach(new GroundShadow { Shadow = shadow, Radius = radius });
        return pickUp;
    }

    protected override void OnEnable() => seen = new(float.NaN);

    protected override void OnLateFrame()
    {
        Vector3 place = Owner.Position;
        if (place == seen)
        {
            return;
        }

        seen = place;
        bool found = Physics.Raycast(
            place + Vector3.UnitY * RayLift, -Vector3.UnitY, out RayHit ground, Reach + RayLift, Catchers);
        if (Shadow.Active != found)
        {
            Shadow.Active = found;
        }

        if (found)
        {
            Shadow.Position = ground.Point + Vector3.UnitY * Lift;
            Shadow.Rotation = Quaternion.Identity;
            float size = Radius * (1 - Shrink * Math.Max(0, ground.Distance - RayLift) / Reach);
            Shadow.LocalScale = new(size, 1, size);
        }
    }
}

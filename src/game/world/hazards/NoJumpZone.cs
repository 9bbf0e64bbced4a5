/*
 * Keeps a static list of zones, which they join on their first frame and leave when destroyed, so
 * that a position can be tested without knowing the zones.
 */
namespace Tumbleway.Game;

/// <summary>A sphere in which the runner may not jump.</summary>
public sealed class NoJumpZone : Component
{
    private static readonly List<NoJumpZone> _JumpZones = [];

    public float Radius = 1;

    public static bool IsInNoJumpZone(Vector3 position)
    {
        foreach (NoJumpZone zone in _JumpZones)
        {
            if (zone.IsVectorInZone(position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A switched-off zone stays listed, hence the active test. Squared distances save a root, and
    /// the edge is outside: with Radius 1, a distance of 1 does not count.
    /// </summary>
    public bool IsVectorInZone(Vector3 position) =>
        Owner.ActiveInScene && Vector3.DistanceSquared(position, Owner.Position) < Radius * Radius;

    public void DrawGuides()
    {
        Guides.Sphere(Owner.Position, Radius, Colour.White);
        Guides.Box(Bounds.Around(Owner.Position, new Vector3(2 * Radius)), Colour.White);
    }

    protected override void OnFirstFrame() => _JumpZones.Add(this);

    protected override void OnDestroy() => _JumpZones.Remove(this);
}

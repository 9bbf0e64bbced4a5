/*
 * Turns areas given as shares of a cell's length and sideways offsets into boxes in the world.
 * DrawGuides clamps the areas first, then draws the box that BoxOf spans between two opposite
 * corners, each placed by Corner with the owner's position and rotation.
 */
using static Tumbleway.Game.GameConstants;

namespace Tumbleway.Game;

/// <summary>Holds a track piece's collision areas and can draw them for a designer. Play ignores them.</summary>
public sealed class CellCollisionManager : Component
{
    private const float AreaHeight = 0.6f;

    private static readonly Colour Yellow = new(1, 1, 0);

    public CellCollisionArea[] CollisionAreas = [];

    public static Vector3 RotateAroundPoint(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        (point - pivot).Rotated(rotation) + pivot;

    public void ForceConstraints()
    {
        foreach (CellCollisionArea area in CollisionAreas)
        {
            area.LengthStart = Maths.Clamp01(area.LengthStart);
            area.LengthEnd = Maths.Clamp01(area.LengthEnd);
            area.LeanStart = Math.Clamp(area.LeanStart, -TiltRange, TiltRange);
            area.LeanEnd = Math.Clamp(area.LeanEnd, -TiltRange, TiltRange);
        }
    }

    public Bounds BoxOf(CellCollisionArea area)
    {
        Vector3 start = Corner(area.LeanStart, 0, area.LengthStart);
        // The box starts as a single point and grows to take in the other corner, so the start
        // values may be larger than the end values.
        return new Bounds(start, start).Including(Corner(area.LeanEnd, AreaHeight, area.LengthEnd));
    }

    public void DrawGuides()
    {
        ForceConstraints();
        foreach (CellCollisionArea area in CollisionAreas)
        {
            area.color = Yellow;
            Guides.Box(BoxOf(area), area.color);
        }
    }

    private Vector3 Corner(float lean, float height, float length)
    {
        // Length 0 lies half a cell towards positive local Z, 0.5 at the centre and 1 half a cell
        // the other way.
        var offset = new Vector3(-lean, height, (0.5f - length) * CellSpacing);
        return RotateAroundPoint(Owner.Position + offset, Owner.Position, Owner.Rotation);
    }
}

namespace Tumbleway.Engine;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only if the box is certainly out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 centre = new(box.Centre, 1), reach = new(box.Size / 2, 0);
        return Inside(axes.Z) && Inside(axes.W - axes.Z)
            && Inside(axes.W + axes.X) && Inside(axes.W - axes.X)
            && Inside(axes.W + axes.Y) && Inside(axes.W - axes.Y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}

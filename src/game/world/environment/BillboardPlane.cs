namespace Tumbleway.Game;

/// <summary>Keeps a flat mesh turned to the main camera.</summary>
public sealed class BillboardPlane : Component
{
    /// <summary>True for a mesh that lies flat, false for one that stands upright.</summary>
    public bool rotated = true;

    private SceneObject? CameraTransform;

    protected override void OnFirstFrame() => CameraTransform = Camera.Main?.Owner;

    protected override void OnFrame()
    {
        if (CameraTransform != null)
        {
            Owner.LookAt(CameraTransform.Position);
            Owner.Rotate(rotated ? 90 : 0, 0, rotated ? 0 : 90);
        }
    }
}

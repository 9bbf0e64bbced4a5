namespace Tumbleway.Content;

/// <summary>Shrinks away as the camera comes close, so that a missed pick-up never fills the picture.</summary>
internal sealed class ShyOfCamera : Component
{
    private const float FullSize = 3.4f;
    private const float Gone = 1.4f;
    private const float Speck = 0.001f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            float distance = Vector3.Distance(Owner.Position, camera.Owner.Position);
            Owner.LocalScale = new Vector3(Math.Max(Speck, Curves.Ease(Gone, FullSize, distance)));
        }
    }
}

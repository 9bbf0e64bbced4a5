namespace Tumbleway.Content;

/// <summary>Swells a cloud out of nothing as it comes into range, since no fog hides its arrival.</summary>
internal sealed class Billow : Component
{
    private const float FirstSeen = 215;
    private const float FullSize = 160;
    private const float Speck = 0.001f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            float ahead = Owner.Position.Z - camera.Owner.Position.Z;
            Owner.LocalScale = new Vector3(Math.Max(Speck, Curves.Ease(FirstSeen, FullSize, ahead)));
        }
    }
}

namespace Tumbleway.Game;

/// <summary>Scales its object until a marker on it, <see cref="myBase"/>, reaches down to another object.</summary>
public sealed class ScaleToYDifferenct : Component
{
    public required SceneObject myBase;
    public required SceneObject bottom;
    public float maxScale = 2;

    protected override void OnFrame()
    {
        Owner.LocalScale = Vector3.One;
        float y = Owner.Position.Y;
        float ratio = MathF.Abs(y - bottom.Position.Y) / MathF.Abs(y - myBase.Position.Y);
        float scale = ratio < maxScale ? ratio : maxScale;
        Owner.LocalScale = new Vector3(scale, scale, 1);
    }
}

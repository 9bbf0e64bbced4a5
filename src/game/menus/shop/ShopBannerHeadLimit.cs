namespace Tumbleway.Game;

/// <summary>Lets a list's header scroll along, but never above a marker.</summary>
public sealed class ShopBannerHeadLimit : Component
{
    public required SceneObject yLimit;

    private float origLocalY;

    protected override void OnFirstFrame() => origLocalY = Owner.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        Owner.LocalPosition = Owner.LocalPosition with { Y = origLocalY };
        if (Owner.Position.Y > yLimit.Position.Y)
        {
            Owner.Position = Owner.Position with { Y = yLimit.Position.Y };
        }
    }
}

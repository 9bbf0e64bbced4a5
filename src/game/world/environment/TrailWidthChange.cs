/*
 * Swings the trail's width between widthSmall and widthLarge as Clock.Time advances, and does
 * nothing on an object that has no trail.
 */
namespace Tumbleway.Game;

/// <summary>Pulses the width of its object's trail.</summary>
public sealed class TrailWidthChange : Component
{
    public float widthSmall = 0.1f;
    public float widthLarge = 0.5f;
    public float speed = 1;

    private Trail? trRen;

    protected override void OnFirstFrame() => trRen = Owner.Get<Trail>();

    protected override void OnFrame() =>
        trRen?.Width = widthSmall + Maths.PingPong(Clock.Time * speed, widthLarge - widthSmall);
}

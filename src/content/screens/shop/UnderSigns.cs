namespace Tumbleway.Content;

/// <summary>
/// The wares on the shop's shelves. Whatever of them has scrolled up under the sign that is stuck at the top of the
/// list is hidden, so that no card peeps out round that sign.
/// </summary>
public sealed class UnderSigns : Widget
{
    private readonly float signHeight;

    public UnderSigns(float signHeight)
        : base("Wares") => (this.signHeight, Clips) = (signHeight, true);

    protected override Rect ClipArea => FindAbove<ScrollView>() is { } list
        ? DrawnRect.Intersect(list.DrawnRect.Inset(new Edges(Top: signHeight)))
        : DrawnRect;
}

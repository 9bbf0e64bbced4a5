// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class QZBanner
{
    public bool isBannerTop;

    public void Show() { }

    public void Hide() { }
}

// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class QZInterstitial
{
    public bool IsOpen { get; set; }

    public void Show() { }
}

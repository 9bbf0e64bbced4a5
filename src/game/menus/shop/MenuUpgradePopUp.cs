// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuUpgradePopUp : UnbuiltMenu
{
    public override void Show() { }
}

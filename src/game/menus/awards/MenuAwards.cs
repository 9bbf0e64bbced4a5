// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuAwards : UnbuiltMenu
{
    public AwardsPanel awardPanel = new();
}

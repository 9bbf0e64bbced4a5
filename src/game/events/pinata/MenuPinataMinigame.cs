// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuPinataMinigame : UnbuiltMenu
{
    public void SetCloseActive() { }
}

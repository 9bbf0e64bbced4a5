// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuPinata : UnbuiltMenu
{
    public bool canOpenRegularPinata;

    public bool ShowExclamationMark() => SaveData.Pinatas > 0;
}

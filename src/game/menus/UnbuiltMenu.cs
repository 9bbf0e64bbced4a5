// Started ahead of its owner.
namespace Tumbleway.Game;

/// <summary>A menu that can only be closed. The last menu to leave this base deletes it.</summary>
public abstract class UnbuiltMenu : IMenu
{
    public override void CloseClick() => Menus.PopMenu();

    public override void OnBackButtonPressed() => CloseClick();
}

// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuCharacterSelect : UnbuiltMenu
{
    public bool goToPlayGame;

    public override void CloseClick()
    {
        base.CloseClick();
        if (goToPlayGame)
        {
            goToPlayGame = false;
            Menus.PlayGame();
        }
    }

    public void GoToCharacter(int id) { }
}

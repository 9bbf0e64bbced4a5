/*
 * Plays the free pinata, starts the regular one and opens premium ones until a trophy turns up.
 * PlayCards and WinTrophy both work through the card game that a pinata leads to, and both close
 * it to get back. WinTrophy ends in the cabinet, where it also fills the save to picture a
 * complete collection.
 */
namespace Tumbleway.Playtest;

/// <summary>The three pinatas, the card game and the trophy cabinet.</summary>
public sealed class PinatasLeg : TourLeg
{
    protected override void Prepare()
    {
        base.Prepare();
        (SaveData.Coins, SaveData.Gems, SaveData.Pinatas) = (2400, 900, 3);
        SaveData.TrophiesCollected = "1,1,1,1,1,0,1";
        // Puts the start of the wait one day before the game's clock, not the computer's.
        SaveData.RegularPinataSkipWaitStart = StoredDate.Write(Clock.Now.AddDays(-1));
    }

    protected override void Walk()
    {
        Player.Tap(Player.WaitFor<MenuMain2>().pinataButton);
        MenuPinata menu = Player.WaitFor<MenuPinata>();
        Picture("menu", after: 1.2f);
        Player.Tap(menu.tooltipButton);
        Picture("about");
        Player.Tap(menu.tooltipCloseButton);
        Player.WatchVideoFor(menu.freePinataButton);
        PlayCards();
        Player.Tap(menu.regOpenButton);
        Picture("waiting", after: 2);
        WinTrophy(menu);
    }

    private void PlayCards()
    {
        MenuPinataMinigame game = Player.WaitFor<MenuPinataMinigame>();
        Picture("free", after: 1);
        Player.Tap(game.bashButton);
        Picture("hit", after: 0.12f);
        Player.SmashPinata();
        Picture("burst", after: 0.3f);
        Picture("card", after: 1.2f);
        Player.TurnCards();
        Picture("cards", after: 2);
        Player.WatchVideoFor(game.doubleUpButton);
        Picture("doubled");
        Player.Tap(game.closeButton);
    }

    private void WinTrophy(MenuPinata menu)
    {
        // The number of openings is not fixed: closing the cards leads back to this menu, and the
        // loop ends once another menu is on top. Only the first opening is pictured before the
        // smash.
        for (int opened = 0; Menus.TopMenu == menu; opened++)
        {
            Player.Tap(menu.premiumPinataButton);
            if (opened == 0)
            {
                Picture("premium", after: 1);
            }

            Player.SmashPinata();
            MenuPinataMinigame game = Player.TurnCards();
            if (Playtest.Player.Shows("Trophy "))
            {
                Picture("trophy-card");
            }

            Player.Tap(game.closeButton);
        }

        MenuTrophies cabinet = Player.WaitFor<MenuTrophies>();
        Player.Tap(cabinet.trophyButtons[0]);
        Picture("trophy");
        Player.Tap(cabinet.trophyButtons[^1]);
        Picture("trophy-missing");

        // Writes a 1 for each button, so three buttons would give "1,1,1". Show then has to run
        // again for the open cabinet to take up the changed save.
        SaveData.TrophiesCollected = string.Join(',', cabinet.trophyButtons.Select(_ => 1));
        cabinet.Show();
        Picture("cabinet-full");
    }
}

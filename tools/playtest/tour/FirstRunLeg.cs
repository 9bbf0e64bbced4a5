/*
 * Plays a newcomer's game from the first scene: the tutorial, a crash with a free rescue, a second
 * crash, then another run that finds a piñata to open. One Autopilot plays both runs, each time
 * until a condition on the game's state holds, and a picture follows. The order matters, as each
 * tap needs the screen that the step before has opened.
 */
namespace Tumbleway.Playtest;

/// <summary>From the boot scene through the tutorial to the first results.</summary>
public sealed class FirstRunLeg : TourLeg
{
    protected override Setup Setup => new() { Scene = Catalogue.FirstScene };

    protected override void Prepare() => Profiles.Newcomer();

    protected override void Walk()
    {
        Picture("boot", after: 3);
        Player.WaitUntil(() => Scenes.Current == "main");
        Picture("loading");
        Player.WaitFor<MenuMain2>();
        Picture("home");
        Picture("home-hint", after: 6);

        MenuPlay hud = Player.StartRun();
        var pilot = new Autopilot(Player);
        // The fragments stand in the order in which the tutorial shows them, since the pilot only
        // plays forward.
        foreach ((string text, string stop) in (ReadOnlySpan<(string, string)>)
            [("crime", "introduction"), ("Left To", "swipe"), ("Jump!", "jump"), ("Shield", "shield")])
        {
            pilot.PlayUntil(() => hud.tutorial.Active && hud.tutorialText.Text.Contains(text));
            Picture($"tutorial-{stop}");
        }

        pilot.PlayUntil(() => TempData.CoinSprintEnabled);
        Picture("coin-boost", after: 2);
        pilot.PlayUntil(() => SaveData.CompletedTutorial);
        MenuResurrection offer = Player.Crash();
        Picture("save-me-free");
        // The free rescue continues the run, so it takes a second crash, passed over with SpeedUp,
        // to reach the results.
        Player.Tap(offer.ButtonSaveMeFree);
        Player.Tap(Player.Crash().SpeedUp);
        Picture("wipe", after: 0.25f);
        Player.WaitFor<MenuDeath>();
        Picture("results", after: 3);

        Player.Tap(Menus.menuDeath.PlayButton);
        // The run goes on until the save data counts a piñata, which OpenFirstPinata needs on the
        // results screen.
        pilot.PlayUntil(() => SaveData.Pinatas > 0);
        Picture("pinata-found", after: 1.2f);
        Player.Tap(Player.Crash().SpeedUp);
        Player.WaitFor<MenuDeath>();
        Picture("results-pinata", after: 3);
        OpenFirstPinata();
    }

    private void OpenFirstPinata()
    {
        Player.Tap(Menus.menuDeath.pinataButton);
        MenuPinata pinatas = Player.WaitFor<MenuPinata>();
        Picture("pinata-hint", after: 2.2f);
        Player.Tap(pinatas.regOpenButton);
        Picture("pinata-free", after: 2.2f);
        Player.Tap(pinatas.regPinataFreeButton);
        Picture("pinata", after: 1);
        Player.SmashPinata();
        MenuPinataMinigame game = Player.TurnCards();
        Picture("pinata-cards");
        Player.Tap(game.closeButton);
        Picture("pinatas", after: 1.2f);
        Player.Tap(Menus.topBar.closeButton);
        Player.WaitFor<MenuMain2>();
        Picture("home-complete");
    }
}

/*
 * Steers a Player through the main scene, with a Vandal making the random choices. Arrive has to
 * come first, since the other steps need the main scene and its menus; SettingsOrdeal calls it
 * alone, while Everything goes on to the menus, a run, an absence and some taps.
 */
namespace Tumbleway.Playtest;

/// <summary>A quick way through the game scene, so that stored values meet the code that uses them.</summary>
public sealed class Visit(Player player, Vandal dice)
{
    private const float RunSeconds = 6;
    private const int Taps = 8;

    private static NMenuManager Menus => Player.Menus;

    /// <summary>Start-up, each menu, a run to its results, an absence, and some taps in one of the menus.</summary>
    public void Everything()
    {
        Arrive();
        // Menus that need a run, a pop-up call or the age gate are left out, as pushing them onto
        // the main menu would not be how the game shows them.
        List<IMenu> menus = Scenes.FindAll<IMenu>().FindAll(menu => !HasItsOwnMoment(menu));
        menus.ForEach(Open);
        Array.ForEach<IMenu>([Menus.menuNotEnoughCoins, Menus.menuNotEnoughGems, Menus.menuUpgradePopUp], PopUp);
        RunToTheResults();
        player.LeaveFor(TimeSpan.FromHours(dice.Next(50)));
        Open(dice.Pick(menus));
        TapAbout();
    }

    /// <summary>Waits out the loading screens, and answers the age gate if it is up.</summary>
    public void Arrive()
    {
        player.WaitUntil(() => Scenes.Current == "main");
        player.Step();
        if (Scenes.Find<MenuAge>() is { Panel.Active: true } gate)
        {
            gate.ConfirmAgeClick();
        }

        player.WaitUntil(() => !csBrummaRun.Instance.fauxLoadingPanel.Active);
    }

    public void RunToTheResults()
    {
        Menus.ClearToMainMenu();
        Menus.PlayGame();
        player.Wait(RunSeconds / 2);
        // The runner may be dead after these first three seconds, and then there is no run to
        // pause.
        if (Autopilot.IsRunning)
        {
            Menus.DisplayPauseMenu();
            player.Step();
            Menus.LeavePauseMenu();
        }

        player.Wait(RunSeconds);
        // The order follows the game's own: death brings up the resurrection menu, which is popped
        // as if declined, and only then is the death menu asked for.
        GamePlayer.Manager.KillPlayer(forceDeath: false, hitObject: null, instantKill: true);
        player.WaitUntil(() => Menus.TopMenu is MenuResurrection);
        player.Step();
        Menus.PopMenu(false);
        GamePlayer.Manager.SendToDeathMenu();
        // While the menus change, the top one can be null or still MenuPlay, so neither counts as
        // the results.
        player.WaitUntil(() => Menus.TopMenu is not (null or MenuPlay) && !GamePlayer.Manager.loadingPanel.Active);
        player.Wait(1);
    }

    private static bool HasItsOwnMoment(IMenu menu) =>
        menu is MenuAge or MenuPlay or MenuPause or MenuResurrection or MenuDeath
            or MenuNotEnoughCoins or MenuNotEnoughGems or MenuUpgradePopUp;

    private void Open(IMenu menu)
    {
        // Starting from the main menu keeps menus from piling up. A piñata needs its type before
        // it is pushed.
        Menus.ClearToMainMenu();
        (menu as MenuPinataMinigame)?.SetUpPinata(dice.Pick(Enum.GetValues<PinataType>()));
        Menus.PushMenu(menu);
        player.Step(2);
    }

    private void PopUp(IMenu popUp)
    {
        popUp.Show();
        player.Step();
        popUp.Hide();
    }

    private void TapAbout()
    {
        for (int tap = 0; tap < Taps; tap++)
        {
            player.Wait(0.5f);
            // Looked up afresh for each tap, because the last one may have changed the menu. A
            // turn without buttons still counts.
            if (Player.ButtonsInReach() is { Count: > 0 } buttons)
            {
                player.Tap(dice.Pick(buttons).TouchPoint()!.Value);
            }
        }
    }
}

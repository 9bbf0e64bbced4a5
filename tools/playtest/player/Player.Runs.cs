namespace Tumbleway.Playtest;

// Finding the way through the menus into a run.
public partial class Player
{
    private const float MenuPatience = 120;

    /// <summary>After this long without a button that leads on, something is in the way and gets tapped at.</summary>
    private const float StuckSeconds = 2;

    private const float GlanceSeconds = 0.25f;

    /// <summary>Taps through whatever is up until a run is under way. It revives while there are gems for it.</summary>
    public void GetRunning()
    {
        float giveUpAt = Clock.Time + MenuPatience, lastTap = Clock.Time;
        for (int tries = 0; !Autopilot.IsRunning;)
        {
            if (Clock.Time > giveUpAt)
            {
                throw new TimeoutException($"Found no way into a run from {NMenuManager.manager?.TopMenu}");
            }

            Button? button = WaysOn().FirstOrDefault(CanTap);
            if (button is null && Clock.Time - lastTap > StuckSeconds && NMenuManager.manager?.TopMenu is not MenuPlay)
            {
                Fumble(tries++);
                lastTap = Clock.Time;
            }
            else if (button != null)
            {
                Tap(button.TouchPoint()!.Value);
                lastTap = Clock.Time;
            }

            for (float until = Clock.Time + GlanceSeconds; Clock.Time < until && !Autopilot.IsRunning;)
            {
                Step();
            }
        }
    }

    private static Button[] WaysOn() => NMenuManager.manager?.TopMenu switch
    {
        MenuMain2 when Scenes.Find<MenuAge>() is { Panel.Active: true } gate =>
            [gate.okButton, gate.rightArrowButtons[gate.IndexArrowButton]],
        MenuMain2 home => [home.playButton, home.tapToPlayButton, home.closeWhatsNewButton],
        ConsentForm form => [form.noButton],
        MenuFreeCoinGem free => [free.Home],
        MenuPause pause => [pause.ResumeButton],
        MenuDeath when Menus.menuUpgradePopUp is { Panel.Active: true } offer =>
            [.. offer.Panel.FindAll<CloseButton>()],
        MenuCharacterSelect => [Menus.topBar.closeButton],
        MenuDeath results => [results.PlayButton, results.pinataButton],
        MenuResurrection offer when SaveData.Gems >= 1 << TempData.BoughtResurrectionsThisRun =>
            [offer.ButtonSaveMeFree, offer.ButtonSaveMe, offer.SpeedUp],
        MenuResurrection offer => [offer.ButtonSaveMeFree, offer.SpeedUp],
        BoxMenu box => [box.parts.closeButton, box.parts.tapToOpenButton],
        MenuPinata first when !SaveData.CompletedPinataTutorial => [first.regOpenButton, first.regPinataFreeButton],
        MenuPinata => [Menus.topBar.closeButton],
        MenuPinataMinigame game => [game.closeButton, game.bashButton, game.openCardsButton],
        _ => [],
    };

    /// <summary>Tries the back key and the buttons in reach by turns, as a newcomer to the screen would.</summary>
    private void Fumble(int tries)
    {
        List<Button> buttons = ButtonsInReach();
        if (tries % 2 == 0 && (QZMsgBox.IsShowingDialog() || NMenuManager.manager?.TopMenu is not MenuMain2))
        {
            Press(Key.Escape);
        }
        else
        {
            Tap(buttons.Count > 0 ? buttons[tries / 2 % buttons.Count].TouchPoint()!.Value : Screen.Size / 2);
        }
    }
}

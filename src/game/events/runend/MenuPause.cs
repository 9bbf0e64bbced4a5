/*
 * Puts the run into its paused state, quiets its sounds and fills in the missions and the daily
 * word. Resume, background, close and back all slide out into Menus.LeavePauseMenu. Going home
 * asks first, and a yes slides out into AbandonRun. The home paths that end with the player
 * staying here set Menus.canNavigate back to true.
 */
namespace Tumbleway.Game;

/// <summary>Holds a run, and shows the missions and the daily word meanwhile.</summary>
public sealed class MenuPause : SlidingMenu
{
    public required Button backgroundButton, ResumeButton, HomeButton, SettingsButton, tutorialButton;
    public required MissionPanel missionPanel;
    public required Label wordBack, wordFront;
    public required SceneObject wordComplete;

    public override void Show()
    {
        base.Show();
        Switches.Set(SaveData.CompletedTutorial, HomeButton, tutorialButton);
        // Testing mode adds the home button before the tutorial is done; the or means it cannot
        // take the button away.
        HomeButton.Active |= TWMain.IsInTestingMode;
        TempData.GameState = GameState.Pause;
        AudioManager.Manager.PauseAll();
        csBrummaRun.Instance.PauseObstacleAudio(true);
        missionPanel.Show();
        wordBack.Active = DailyTaskManager.WordAvailable;
        // The word and the completed mark exclude each other: without an available word the mark
        // shows and the labels keep their old text.
        wordComplete.Active = !wordBack.Active;
        if (wordBack.Active)
        {
            wordBack.Text = DailyTaskManager.Manager.GetCurrentWord().ToUpperInvariant();
            wordFront.Text = DailyTaskManager.Manager.GetCurrentProgress().ToUpperInvariant();
        }
    }

    public override void CloseClick() => BackButtonOnClick();

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick() => SlideOut(Menus.LeavePauseMenu);

    public void MainMenuButtonOnClick()
    {
        // A newcomer must play the run out, but a track under test may have nothing on it to end one.
        if (SaveData.CompletedPinataTutorial || TWMain.IsInTestingMode)
        {
            QZMsgBox.Show("Main Menu", "return to the title screen?", false, QZMsgBoxType.YES_NO, OnHomeAnswer);
        }
        else
        {
            Menus.canNavigate = true;
        }
    }

    protected override void OnFirstFrame()
    {
        backgroundButton.Clicked += BackButtonOnClick;
        ResumeButton.Clicked += BackButtonOnClick;
        HomeButton.Clicked += Guarded(MainMenuButtonOnClick);
        SettingsButton.Clicked += Guarded(() => SlideOut(Menus.DisplaySettingsMenu));
        tutorialButton.Clicked += Guarded(() => SlideOut(Menus.DisplayTutorialMenu));
    }

    // Nothing of the run is saved: its coins are forfeit.
    private static void AbandonRun()
    {
        // Cleared first, so the run's figures are already gone when KillPlayer and EndGame run.
        TempData.ResetData();
        GamePlayer.Manager.KillPlayer(true, null, false);
        Menus.EndGame();
        // Two pops are needed: one for this menu and one for the menu beneath it.
        Menus.PopMenu();
        Menus.PopMenu();
    }

    private void OnHomeAnswer(QZMsgBoxResponse answer)
    {
        // Any answer other than YES counts as staying.
        if (answer == QZMsgBoxResponse.YES)
        {
            SlideOut(AbandonRun);
        }
        else
        {
            Menus.canNavigate = true;
        }
    }
}

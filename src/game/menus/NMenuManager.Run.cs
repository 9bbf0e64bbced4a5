/*
 * PlayGame and RestartGame load the saved values and then hand over to gRun. A held run depends on
 * TempData.IsPaused and on the menu stack: OnFocus opens the pause menu when a run in play loses
 * focus, and ResumeGame or LeavePauseMenu pops back to the HUD and starts its countdown. The
 * remaining calls mostly pass events to menuPlay, so callers need not know the HUD.
 */
namespace Tumbleway.Game;

// Starting, holding and ending a run, and passing its events on to the HUD.
public sealed partial class NMenuManager
{
    public void PlayGame()
    {
        LoadGameData();
        gRun.StartNewGame();
        DisplayPlayMenu();
    }

    public void RestartGame()
    {
        LoadGameData();
        gRun.RunAgain();
    }

    public void EndGame()
    {
        gRun.EndGame();
        TempData.GameState = GameState.MainMenu;
        Log.Info("end game");
    }

    public void ResumeGame(bool fromResMenu)
    {
        Log.Info("ResumeGame: function");
        // A paused run goes back to the HUD with a countdown. A run that is not paused but comes
        // from the save-me offer goes back without one, and in any other case nothing happens.
        if (TempData.IsPaused)
        {
            Log.Info("ResumeGame: IsPaused");
            PopToHud();
            Log.Info("ResumeGame: SetResumeCountdown");
            SetPlayResumeCountdown();
        }
        else if (fromResMenu)
        {
            Log.Info("ResumeGame: fromResMenu");
            PopToHud();
        }
    }

    /// <summary>Closes the pause menu and counts the run back in.</summary>
    public void LeavePauseMenu()
    {
        PopMenu();
        SetPlayResumeCountdown();
        // DisplayPauseMenu stopped the power-up sounds, so the shield's sound has to be started
        // again if its time has not run out.
        if (TempData.InvincibilityTimeRemaining > 0)
        {
            GameAudioController.PlayShield();
        }
    }

    public void SetPlayResumeCountdown() => menuPlay.StartResumeCountdown();

    public void OnDeathMenuShow()
    {
        // Popping with false keeps the menu below from being shown for a moment before the results
        // cover it.
        PopMenu(false);
        DisplayLevelEndMenu();
    }

    public void LoadGameData()
    {
        // Overwrites the three options in TempData with the saved ones, so a change made there is
        // lost at the next load unless SaveGameData ran first.
        TempData.LoadSavedData();
        TempData.OptionSensitivity = SaveData.Sensitivity;
        TempData.OptionSoundVolume = SaveData.Sound;
        TempData.OptionMusicVolume = SaveData.Music;
    }

    public void SaveGameData()
    {
        SaveData.Sensitivity = TempData.OptionSensitivity;
        SaveData.Sound = TempData.OptionSoundVolume;
        SaveData.Music = TempData.OptionMusicVolume;
    }

    public void SendNotification(string title, string message, notificationImage notifImage) =>
        menuPlay.ShowNotification(title, message, notifImage);

    public void SendLetterNotification() => menuPlay.DisplayLetterNotification();

    public void SendPinataNotification() => menuPlay.ShowPinataCollectedNotification();

    public void OnHideStartingConsumables() => menuPlay.ShowPause();

    public void OnDeathOccurred() => menuPlay.HidePauseButton();

    public void UpdateCoinDisplay() => menuPlay.UpdateCoinDisplay();

    public void UpdateMultiplyerDisplay() => menuPlay.UpdateMultiplier();

    public void OnResurrectionUsed()
    {
    }

    /// <summary>Despite its name only a timer of play time. It gives up when the run ends.</summary>
    public IEnumerator<Wait> TweenAlpha(
        SceneObject go, float startAlpha, float endAlpha, float time, Action? onComplete)
    {
        // Paused frames add nothing. With a time of 2, a pause of 10 seconds after 1.5 seconds of
        // play still leaves 0.5 seconds to play before onComplete. If the run ends first,
        // onComplete is not called.
        for (float played = 0; TempData.GameState is GameState.Playing or GameState.Pause;)
        {
            played += TempData.GameState == GameState.Pause ? 0 : Clock.Delta;
            if (played >= time)
            {
                onComplete?.Invoke();
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (menuPlay.IsHoldingRun)
        {
            return;
        }

        if (focused)
        {
            TempData.IsPaused = false;
        }
        else if (TempData.GameState == GameState.Playing && !TempData.IsPaused && !MenuResurrection.InResMenu)
        {
            PluginInterface.AdServiceInstance.Banner.Hide();
            DisplayPauseMenu();
        }
    }

    private void PopToHud()
    {
        PopMenu();
        Log.Info("ResumeGame: PoppedMenu");
        // Another menu may have been open above the pause menu or the save-me offer, in which case
        // the first pop only reveals that one and a second is needed to reach the HUD.
        if (TopMenu is MenuPause or MenuResurrection)
        {
            Log.Info($"ResumeGame: Menu {TopMenu.Owner.Name} is still active. Popping menu.");
            PopMenu();
        }
    }
}

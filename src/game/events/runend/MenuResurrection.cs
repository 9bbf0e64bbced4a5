/*
 * Offers a revival and turns the outcome into a resumed run or the results screen. Show prices the
 * offer, picks the buttons and scales the panel in, after which Countdown runs unless the offer is
 * the free one. Gems, a finished video, or giving up by button, back or time can end it. m_Showing
 * marks the offer as open: each ending clears it, and the waiting routines check it again before
 * they act, so an offer is resolved once.
 */
namespace Tumbleway.Game;

/// <summary>The save-me offer: a few seconds in which to revive the runner for gems or for a video.</summary>
public sealed class MenuResurrection : IMenu
{
    public const float TIME_ALLOWED = 3;

    /// <summary>True from the show until the offer is resolved.</summary>
    public static bool InResMenu;

    public required SceneObject ScaleParent, timer;
    public required Label GemsCostTextFront, CurrentGems;
    public required Image timerFill, tutorialTap;
    public required Button ButtonSaveMe, ButtonWatchVid, ButtonSaveMeFree, SpeedUp;
    public required Texture tap1, tap2, tap3;

    private const float LeastFill = 0.0001f;
    /// <summary>
    /// A share of the timer, not seconds: with 3 seconds allowed, the video button locks for about
    /// the last 0.3.
    /// </summary>
    private const float TooLateForVideo = 0.1f;
    private const float SkipLockSeconds = 0.1f;
    private const int VideoOnly = 1, GemsOnly = 2;

    private int resurrectionCost = 1;
    private float timeInCountdown;
    private bool m_Showing;
    private bool speedPressed;

    private static bool IsShortfallShowing => Menus.menuNotEnoughGems.IsPanelShowing();

    public override void Show()
    {
        StopRoutines();
        base.Show();
        Menus.canUseBackButton = false;
        ButtonWatchVid.Interactable = true;
        GameAudioController.PlaySaveMeCountdown();
        MenuPlay.StopPowerUpSounds();
        InResMenu = m_Showing = true;
        speedPressed = false;
        // Doubles with each revival in the run: 1, 2, 4, then 8 gems after three. Revivals by
        // video count too. A power too large for an int becomes int.MaxValue instead of
        // overflowing.
        resurrectionCost = int.CreateSaturating(Math.Pow(2, TempData.BoughtResurrectionsThisRun));
        GemsCostTextFront.ShowNumber(resurrectionCost, NumberText.Grouped);
        CurrentGems.ShowNumber(SaveData.Gems);
        timerFill.Fill = 1;
        Run(AnimatedShow());
        LayOutChoices();
    }

    public override void OnBackButtonPressed()
    {
        BackButtonOnClick();
        Menus.canUseBackButton = true;
    }

    /// <summary>A video has paid a gem: the player gets the whole countdown again to spend it.</summary>
    public void GemVidFinished()
    {
        // Countdown keeps its time in this field, so a 0 written here restarts the loop that is
        // already running.
        timeInCountdown = 0;
        CurrentGems.ShowNumber(SaveData.Gems);
    }

    public void ButtonSaveMeOnClick()
    {
        if (SaveData.Gems < resurrectionCost)
        {
            QZMsgBox.Show("Not Enough Gems", "Not Enough Gems");
        }

        // Runs even when gems are short, and waits until enough arrive or the offer ends. Repeated
        // taps start several waits, but the first to pay clears m_Showing and the others then end
        // without charging.
        Run(ReviveForGems());
    }

    public void WatchVidPressed()
    {
        if (App.Host.IsOnline)
        {
            GameAudioController.StopSaveMeCountdown();
            Rewarded.Show(RewardedVideoType.Resurrection);
        }
        else
        {
            NoVideoAvailableResurrection();
        }
    }

    public void SpeedPressed()
    {
        if (!speedPressed && SaveData.CompletedResTutorial)
        {
            BackButtonOnClick();
        }
    }

    /// <summary>
    /// Holds speedPressed for 0.1 seconds of real time, during which SpeedPressed ignores clicks.
    /// </summary>
    public IEnumerator<Wait> SpeedUpPressed()
    {
        speedPressed = true;
        yield return Wait.RealSeconds(SkipLockSeconds);
        SpeedReleased();
    }

    public void SpeedReleased() => speedPressed = false;

    /// <summary>Gives the run up.</summary>
    public void BackButtonOnClick()
    {
        if (!m_Showing || m_Animating || IsShortfallShowing)
        {
            return;
        }

        GameAudioController.StopSaveMeCountdown();
        // Ends the countdown and any wait for gems, so neither can act while the panel is closing.
        StopRoutines();
        InResMenu = m_Showing = false;
        Dismiss(() =>
        {
            sendToDeathMenu = true;
            Menus.PopMenu();
            GamePlayer.Manager.SendToDeathMenu();
        });
    }

    protected override void OnFirstFrame()
    {
        ButtonSaveMe.Clicked += ButtonSaveMeOnClick;
        ButtonSaveMeFree.Clicked += ButtonSaveMeOnClick;
        ButtonWatchVid.Clicked += WatchVidPressed;
        SpeedUp.Clicked += SpeedPressed;
        this.OnVideo(RewardedVideoType.Resurrection, VideoWatchedResurrection, NoVideoAvailableResurrection);
    }

    /// <summary>
    /// The flag is static and would outlive this menu if it were destroyed during an offer.
    /// </summary>
    protected override void OnDestroy() => InResMenu = false;

    private static void NoVideoAvailableResurrection() => QZMsgBox.Show("Video Advert", "No Video Available");

    private void LayOutChoices()
    {
        bool free = !SaveData.CompletedResTutorial;
        Switches.Set(free, ButtonSaveMeFree, tutorialTap);
        Switches.Set(!free, ButtonSaveMe, timer, GemsCostTextFront, SpeedUp);
        ButtonWatchVid.Active = !free && Rewarded.IsReady();
        if (free)
        {
            // Replaces the price set in Show, so ReviveForGems has no gems to wait for and takes
            // none; it then marks the tutorial done, and later offers cost gems.
            resurrectionCost = 0;
            Log.Info("Starting the save-me tap hint");
            Run(Steps.TapHint(tutorialTap, tap1, tap2, tap3));
        }
        else if (SaveData.FirstDeathRevive)
        {
            // Holds for one offer, until MenuDeath sets the flag again, and overrides the choices
            // above: 1 leaves only the video, 2 only the gems, and another value shows both,
            // whether or not a video is ready.
            int rule = QZRemoteConfigData.FirstDeathRevive;
            ButtonSaveMe.Active = rule != VideoOnly;
            ButtonWatchVid.Active = rule != GemsOnly;
            SaveData.FirstDeathRevive = false;
        }
    }

    private IEnumerator<Wait> AnimatedShow()
    {
        yield return Run(ScaleIn(ScaleParent));
        // The free offer has no time limit. A paid one may have been resolved while the panel was
        // still scaling in, and must not start a countdown then.
        if (SaveData.CompletedResTutorial && m_Showing)
        {
            Run(Countdown());
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        ButtonWatchVid.Interactable = true;
        for (timeInCountdown = 0; timeInCountdown < TIME_ALLOWED;)
        {
            // Time stands still while a dialog or the gem shortfall is open, so reading it costs
            // the player nothing.
            if (!QZMsgBox.IsShowingDialog() && !IsShortfallShowing)
            {
                timeInCountdown += Clock.Delta;
                timerFill.Fill = MathF.Max(LeastFill, 1 - timeInCountdown / TIME_ALLOWED);
                // The &= can lock the button but not free it: once it is too late, it stays locked
                // for this countdown, even if GemVidFinished sets the time back.
                ButtonWatchVid.Interactable &= timerFill.Fill >= TooLateForVideo;
            }

            yield return Wait.EndOfFrame;
        }

        BackButtonOnClick();
    }

    // Gems may still arrive from a video, so a player who is short keeps their place until the time is up.
    private IEnumerator<Wait> ReviveForGems()
    {
        while (m_Showing && (SaveData.Gems < resurrectionCost || QZMsgBox.IsShowingDialog()))
        {
            yield return Wait.EndOfFrame;
        }

        // The wait also ends when the offer is resolved some other way, and then no gems may be
        // taken.
        if (m_Showing)
        {
            SaveData.Gems -= resurrectionCost;
            SaveData.CompletedResTutorial = true;
            TempData.BoughtResurrectionsThisRun++;
            Revive();
            Menus.PopMenu();
            Menus.canUseBackButton = true;
        }
    }

    private void VideoWatchedResurrection()
    {
        SaveData.LastResDate = $"{StoredDate.WriteLong(Clock.Now)}ResDate";
        if (m_Showing)
        {
            // The revival is earned: neither the countdown nor a wait for gems may take its place now.
            StopRoutines();
            TempData.BoughtResurrectionsThisRun++;
            Run(ReviveForVideo());
        }
    }

    private IEnumerator<Wait> ReviveForVideo()
    {
        yield return Run(Steps.While(QZMsgBox.IsShowingDialog));
        // Checked again because the offer may have been resolved while a dialog was open.
        if (m_Showing)
        {
            Revive();
            yield return Wait.EndOfFrame;
            Menus.ResumeGame(true);
            Menus.canUseBackButton = true;
        }
    }

    private void Revive()
    {
        // Cleared before the runner is revived, so a routine still waiting finds the offer closed.
        InResMenu = m_Showing = false;
        GamePlayer.Manager.OnMenuResurrect();
    }
}

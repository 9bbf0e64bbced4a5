namespace Tumbleway.Game;

// The two things that the player brings along and spends: the rainbow shield and the head start.
public partial class GamePlayer
{
    private const int ShieldFromDistance = 5;
    private const float HeadStartTime = 15;
    private const float HeadStartExtension = 5;

    /// <summary>For its last seconds a head start still protects, but the runner is back on its own feet.</summary>
    private const float HeadStartRunOut = 2;

    private Routine? headStart;

    /// <summary>A head start holds the runner at ground level, where it can neither jump nor slide.</summary>
    public static bool IsFlyingLow => TempData.SuperBoostTime > HeadStartRunOut;

    public void OnDoubleTap(object sender, Touch touch)
    {
        if (IsInPlay && TempData.InvincibilityCooldown <= 0)
        {
            StartRainbow();
        }
    }

    /// <summary>Spends a shield. The tutorial's lesson gives one free.</summary>
    public void StartRainbow()
    {
        bool protectedAlready = TempData.InvincibilityTimeRemaining > 0 || TempData.SuperBoostTime > 0;
        if (TempData.DistanceThisRun <= ShieldFromDistance || protectedAlready || IsDead || !HUD.ActiveInScene
            || NMenuManager.manager.menuPlay.SuperBoostButton.Active)
        {
            return;
        }

        if (Lessons.TeachesShield(TileName))
        {
            Cell.LessonDone = true;
            playerPowerups.StartShield();
        }
        else if (!Lessons.IsLesson(TileName) && SaveData.CompletedTutorial && SaveData.Helmet > 0)
        {
            SaveData.Helmet--;
            playerPowerups.StartShield();
        }
    }

    public IEnumerator<Wait> EndSuperBoost()
    {
        while (IsFlyingLow)
        {
            yield return CountHeadStartDown();
        }

        if (currentPlayerState == PlayerState.SuperBoost)
        {
            GameAudioController.StopHeadStart();
            playerAnim.EndBoost();
        }

        while (TempData.SuperBoostTime > 0)
        {
            yield return CountHeadStartDown();
        }

        currentPlayerState = PlayerState.Running;
    }

    /// <summary>Brings the music back up once <paramref name="clip"/> has played over it.</summary>
    public void SetVolumeFull(SoundClip clip) => Run(RestoreMusicAfter(clip.Length));

    private static IEnumerator<Wait> RestoreMusicAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        AudioManager.Manager.SetMusicVolume(1);
    }

    private static Wait CountHeadStartDown()
    {
        if (IsInPlay)
        {
            TempData.SuperBoostTime -= Clock.Delta;
        }

        return Wait.EndOfFrame;
    }

    /// <summary>Takes over the head start that the HUD has spent.</summary>
    private void TakeHeadStart()
    {
        TempData.IsSuperBoosting = false;
        if (currentPlayerState == PlayerState.SuperBoost)
        {
            TempData.SuperBoostTime += HeadStartExtension;
            return;
        }

        // Whatever level it arrives at, the first one starts the ride: time alone would never run down.
        currentPlayerState = PlayerState.SuperBoost;
        playerAnim.StartBoost();
        TempData.SuperBoostTime = HeadStartTime;
        headStart = Run(EndSuperBoost());
    }
}

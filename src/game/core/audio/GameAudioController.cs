namespace Tumbleway.Game;

/// <summary>The game's sounds and music. Other code calls a cue and never handles a clip.</summary>
public sealed partial class GameAudioController : Component
{
    private const float ResumeDelay = 0.5f;

    public enum RideState { NONE, NORMAL, MEGA_HILL, MEGA_RAMP, FLYING, GRINDING, INAIR }

    /// <summary>The scene's listener, which goes off and on with the music.</summary>
    public required SoundListener coinsCollected;

    /// <summary>The burst of stars that a reward screen plays with <see cref="Powerup"/>.</summary>
    public required Particles StarPoof;

    public float timeSinceLastCoinIncrease;
    public RideState m_CurrentRideState;

    public static GameAudioController Instance { get; private set; } = null!;

    public static void PlayMainMusic() => PlayTrack(Instance?.MainMusic);

    public static void PlayAmbientStreet() => PlayTrack(Instance?.AmbientNoise);

    /// <summary>Silences everything, effects too, until <see cref="ResumeMusic"/>.</summary>
    public static void PauseMusic() => SetAudible(music: false, anything: false);

    /// <summary>Effects come back even for a player who keeps the music muted.</summary>
    public static void ResumeMusic() =>
        SetAudible(music: !SaveData.GetBoolSecure(AudioManager.MUSIC_MUTED), anything: true);

    public void MuteGame()
    {
        AudioManager.Manager.MuteMusic(true, true);
        AudioManager.Manager.MuteSFX(true, true);
    }

    public void UnMuteGame()
    {
        AudioManager.Manager.UnMuteMusic(true);
        AudioManager.Manager.UnMuteSFX(true);
    }

    public void ResetSounds() => m_CurrentRideState = RideState.NONE;

    protected override void OnCreate() => Instance = this;

    protected override void OnFocus(bool focused) => Run(ResumeWhenBack());

    private static void PlayTrack(SoundClip? track)
    {
        if (track != null && AudioManager.Music.Clip != track)
        {
            AudioManager.Music.Clip = track;
            AudioManager.Music.Play();
        }
    }

    private static void SetAudible(bool music, bool anything)
    {
        AudioManager.Manager?.musicSource.Muted = !music;
        Instance?.coinsCollected.Enabled = anything;
    }

    private static IEnumerator<Wait> ResumeWhenBack()
    {
        yield return Wait.RealSeconds(ResumeDelay);
        if (App.HasFocus && AudioManager.Music.Muted && !IsAdvertOpen())
        {
            ResumeMusic();
        }
    }

    private static bool IsAdvertOpen() =>
        PluginInterface.AdServiceInstance is { Interstitial.IsOpen: true } or { Rewarded.isOpen: true };
}

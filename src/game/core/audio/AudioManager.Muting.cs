namespace Tumbleway.Game;

// The player's two sound settings. Effects are muted by volume, so that loops run on unheard.
public sealed partial class AudioManager
{
    public const string MUSIC_MUTED = "MusicMuted";
    public const string SOUND_MUTED = "SoundMuted";

    public static bool MusicMuted { get; private set; }

    public static bool SFXMuted { get; private set; }

    public void MuteMusic(bool muted, bool check)
    {
        Log.Info($"Muteings + {muted}");
        SetMusicMuted(muted);
    }

    /// <summary>With <paramref name="check"/>, music that the player muted stays muted.</summary>
    public void UnMuteMusic(bool check)
    {
        if (!check || !SaveData.GetBoolSecure(MUSIC_MUTED, MusicMuted))
        {
            SetMusicMuted(false);
        }
    }

    public void MuteSFX(bool muted, bool check)
    {
        Log.Info($"MuteSFX + {muted}");
        SetEffectsMuted(muted);
    }

    /// <summary>With <paramref name="check"/>, effects that the player muted stay muted.</summary>
    public void UnMuteSFX(bool check)
    {
        if (!check || !SaveData.GetBoolSecure(SOUND_MUTED, SFXMuted))
        {
            SetEffectsMuted(false);
        }
    }

    private void SetMusicMuted(bool muted)
    {
        musicSource.Muted = muted;
        MusicMuted = muted;
        SaveData.SetBoolSecure(MUSIC_MUTED, muted);
    }

    private void SetEffectsMuted(bool muted)
    {
        foreach (SoundSource channel in m_AudioSourcePool.Append(m_AudioSource).Append(m_PitchAudioSource))
        {
            channel.Volume = muted ? 0 : 1;
        }

        SFXMuted = muted;
        csBrummaRun.Instance?.MuteObstacles(muted);
        SaveData.SetBoolSecure(SOUND_MUTED, muted);
    }
}

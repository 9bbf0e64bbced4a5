/*
 * Plays effects along three routes: pool channels addressed by index, one source for one-shots,
 * and one whose pitch climbs with quick repeats. Pool sounds start through FreeChannel and
 * StartChannel, while pausing, resuming and stopping walk the pool and apply an action by index.
 * m_AudioPaused runs parallel to m_AudioSourcePool and must keep its length and order. Until
 * OnFirstFrame has run the pool is empty, so its sounds are dropped.
 */
namespace Tumbleway.Game;

/// <summary>Plays sound effects on a fixed pool of channels. A sound that finds none free is dropped.</summary>
public sealed partial class AudioManager : Component
{
    public const float TIME_BEFORE_PITCH_RESET = 0.4f;
    public const int InitialPitch = 1;

    private const int TopPitch = 10;

    public int MAX_AUDIO_SOURCES = 10;

    /// <summary>The main camera's source.</summary>
    public required SoundSource musicSource;

    public required SoundClip videoRewardClip;

    private SoundSource m_AudioSource = null!;
    private SoundSource m_PitchAudioSource = null!;
    private SoundSource[] m_AudioSourcePool = [];
    private bool[] m_AudioPaused = [];
    private int pitchCount = InitialPitch;
    /// <summary>
    /// Holds the Clock.Time of the last pitched play, not an elapsed span.
    /// </summary>
    private float timeSinceLastPitchIncrease;

    public static AudioManager Manager { get; private set; } = null!;

    /// <summary>The source that plays the music and the ambience.</summary>
    public static SoundSource Music => Manager.musicSource;

    /// <summary>The pitch of a step of the rising coin sound: 1 for the first, and a semitone more for each.</summary>
    public static float GetSoundTone(int i) => MathF.Pow(2, (i - 1) / 12f);

    public void SetMusicVolume(float volume) => musicSource.Volume = volume;

    public void PlaySound(SoundClip? clip)
    {
        if (!IsMissing(clip))
        {
            StartChannel(FreeChannel(), clip, loop: false);
        }
    }

    public void PlaySoundLooping(SoundClip? clip)
    {
        if (!IsMissing(clip))
        {
            // Reuses a channel that already holds the clip, even a paused or finished one, so
            // repeated calls restart one loop instead of filling the pool with copies.
            int holder = Array.FindIndex(m_AudioSourcePool, channel => channel.Clip == clip);
            StartChannel(holder >= 0 ? holder : FreeChannel(), clip, loop: true);
        }
    }

    public void PlaySoundOneShot(SoundClip? clip)
    {
        if (!IsMissing(clip))
        {
            m_AudioSource.PlayOnce(clip!, TempData.OptionSoundVolume);
        }
    }

    public void PlaySoundWithIncreasingPitch(SoundClip? clip)
    {
        if (clip is null)
        {
            return;
        }

        // The gap counts from the last play, so a chain goes on while each sound follows within
        // 0.4 s. Steps rise 1, 2, 3 up to 10, where the pitch stays at 2^(9/12), about 1.68.
        bool lapsed = Clock.Time - timeSinceLastPitchIncrease > TIME_BEFORE_PITCH_RESET;
        pitchCount = lapsed ? InitialPitch : Math.Min(pitchCount + 1, TopPitch);
        m_PitchAudioSource.Pitch = GetSoundTone(pitchCount);
        m_PitchAudioSource.PlayOnce(clip, TempData.OptionSoundVolume);
        timeSinceLastPitchIncrease = Clock.Time;
    }

    public void PlayVideoRewardSound() => PlaySoundOneShot(videoRewardClip);

    public void PauseSound(SoundClip? clip)
    {
        if (!IsMissing(clip))
        {
            EachHolding(clip, PauseChannel);
        }
    }

    public void ResumeSound(SoundClip? clip) => EachHolding(clip, ResumeChannel);

    public void StopSound(SoundClip? clip) => EachHolding(clip, StopChannel);

    public void PauseAll() => EachChannel(PauseChannel);

    public void ResumeAll() => EachChannel(ResumeChannel);

    public void StopAll()
    {
        EachChannel(StopChannel);
        GameAudioController.Instance?.ResetSounds();
    }

    protected override void OnCreate()
    {
        Manager = this;
        // Takes the first two sources found, so the owner needs at least two by now. The pool's
        // own are attached later, in OnFirstFrame.
        List<SoundSource> own = Owner.FindAll<SoundSource>();
        (m_AudioSource, m_PitchAudioSource) = (own[0], own[1]);
    }

    protected override void OnFirstFrame()
    {
        MusicMuted = SaveData.GetBoolSecure(MUSIC_MUTED);
        SFXMuted = SaveData.GetBoolSecure(SOUND_MUTED);
        Log.Info("START YER ENGINES");
        m_AudioSourcePool = [.. Enumerable.Range(0, MAX_AUDIO_SOURCES).Select(_ => Owner.Attach(new SoundSource()))];
        m_AudioPaused = new bool[MAX_AUDIO_SOURCES];
        // Applied after the pool exists, because muting effects sets the volume of each channel in
        // it.
        MuteMusic(MusicMuted, false);
        MuteSFX(SFXMuted, false);
    }

    private static bool IsMissing(SoundClip? clip)
    {
        if (clip is null)
        {
            Log.Info("AudioManager: PlaySound() - * AudioClip == null *");
        }

        return clip is null;
    }

    private int FreeChannel()
    {
        for (int i = 0; i < m_AudioSourcePool.Length; i++)
        {
            // A paused channel still belongs to its sound: with 3 of 10 paused, at most 7 can be
            // handed out.
            if (!m_AudioPaused[i] && !m_AudioSourcePool[i].IsPlaying)
            {
                return i;
            }
        }

        return -1;
    }

    private void StartChannel(int index, SoundClip? clip, bool loop)
    {
        if (index < 0)
        {
            return;
        }

        // Clears the pause flag of a reused channel; left set, it would keep FreeChannel from
        // offering the channel once this sound ends.
        StopChannel(index);
        SoundSource channel = m_AudioSourcePool[index];
        channel.Clip = clip;
        channel.Loop = loop;
        channel.Play();
    }

    private void PauseChannel(int index)
    {
        // Or-ed so that a second pause, when the channel no longer plays, keeps the flag that
        // ResumeChannel needs. An idle channel stays unflagged, so a resume does not start it.
        m_AudioPaused[index] |= m_AudioSourcePool[index].IsPlaying;
        m_AudioSourcePool[index].Pause();
    }

    private void ResumeChannel(int index)
    {
        if (m_AudioPaused[index])
        {
            m_AudioPaused[index] = false;
            m_AudioSourcePool[index].Play();
        }
    }

    private void StopChannel(int index)
    {
        m_AudioSourcePool[index].Stop();
        m_AudioSourcePool[index].Loop = false;
        m_AudioPaused[index] = false;
    }

    private void EachChannel(Action<int> act)
    {
        for (int i = 0; i < m_AudioSourcePool.Length; i++)
        {
            act(i);
        }
    }

    private void EachHolding(SoundClip? clip, Action<int> act) => EachChannel(index =>
    {
        // Without the null test, a null clip would match channels that hold no clip.
        if (clip != null && m_AudioSourcePool[index].Clip == clip)
        {
            act(index);
        }
    });
}

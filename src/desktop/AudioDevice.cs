using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>Plays the mixer's output on the sound card. Without one the game is silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        HushDriver();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
        }
        else
        {
            App.Mixer.Connect();
        }
    }

    public bool Playing
    {
        get;
        set
        {
            if (field != value && stream is not null)
            {
                field = value;
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);

        // The driver keeps its handler after the device has gone, when the code behind it may have been unloaded.
        HushDriver(hushed: false);
    }

    // With no sound card, ALSA would fill the terminal with complaints that say nothing to a player.
    private static void HushDriver(bool hushed = true)
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(hushed ? &Ignore : null);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // Runs on the sound card's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = ChunkFrames * Mixer.Channels;
        float* chunk = stackalloc float[Samples];
        for (int fed = 0; fed < bytesWanted; fed += Samples * sizeof(float))
        {
            App.Mixer.Read(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}

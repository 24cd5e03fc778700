using SDL;
using static SDL.SDL3;

namespace Hangtime.Desktop;

/// <summary>The sound device, topped up from the main thread once a picture.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    // Enough to ride out a few dropped pictures, and little enough to feel immediate.
    private const int QueuedSamples = SoundClip.SampleRate * 70 / 1000;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no device, and the game then plays silently.</summary>
    /// <param name="clips">Synthesised in the background now, so that no first play has to wait.</param>
    public static Speaker? TryOpen(IReadOnlyList<SoundClip> clips)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
            return null;
        _ = Task.Run(() => clips.Sum(clip => clip.Samples.Length));
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Feed()
    {
        float* block = stackalloc float[BlockSamples];
        for (int queued = SDL_GetAudioStreamQueued(stream) / sizeof(float); !App.IsPaused && queued < QueuedSamples; queued += BlockSamples)
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}

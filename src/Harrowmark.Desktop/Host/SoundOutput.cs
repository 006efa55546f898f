using SDL;
using static SDL.SDL3;

namespace Harrowmark.Desktop;

/// <summary>Keeps the sound device fed from the engine's mixer. Without a device the game plays silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // Seconds of sound kept waiting at the device: enough to bridge a slow picture, little enough for a blow to sound in time.
    private const float LeastAhead = 0.06f;
    private const float MostAhead = 0.3f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(MostAhead * SoundClip.SampleRate) * Channels];

    public SoundOutput()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Feed()
    {
        if (stream is null)
        {
            return;
        }

        var ahead = Math.Clamp(2.5f * Clock.PictureSeconds, LeastAhead, MostAhead);
        var waiting = Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float);
        var wanted = ((int)(ahead * SoundClip.SampleRate) * Channels) - waiting;
        if (wanted > 0)
        {
            Engine.Service<Mixer>().Mix(samples.AsSpan(0, wanted));
            fixed (float* start = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)start, wanted * sizeof(float));
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>The default sound device, which pulls from the <see cref="AudioMixer"/> on a thread of its own.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512 * AudioMixer.Channels;
    private const int ChunkBytes = ChunkSamples * sizeof(float);

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no sound device; the game then runs silently.</summary>
    public static Speaker? TryOpen()
    {
        SystemLibraries.HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"[Desktop] No sound: {SDL_GetError()}");
            return null;
        }

        AudioMixer.Open();
        var speaker = new Speaker(stream);
        speaker.Resume();
        return speaker;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* samples = stackalloc float[ChunkSamples];
        try
        {
            for (; neededBytes > 0; neededBytes -= ChunkBytes)
            {
                AudioMixer.Mix(new(samples, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)samples, ChunkBytes);
            }
        }
        catch (Exception error)
        {
            // An exception that reached native code would end the process with nothing saved.
            Log.Exception(error);
        }
    }
}

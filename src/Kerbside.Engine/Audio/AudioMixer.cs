using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// Adds up everything that is playing. A host with a sound device calls <see cref="Open"/> and then pulls from <see cref="Mix"/>
/// on any thread; without one, nothing is ever synthesised or mixed.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.15f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float limiterGain = 1;

    public static bool IsOpen { get; private set; }

    /// <summary>Call before the first frame, once a sound device is there to pull samples.</summary>
    public static void Open() => IsOpen = true;

    /// <summary>Fills <paramref name="samples"/> with the next stretch of sound, left and right in turn. Silent while paused.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        if (Application.IsPaused)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(frames);

            Voices.RemoveAll(voice => voice.IsFinished);
            Limit(frames);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    /// <summary>Turns a pile-up of sounds down at once and back up gently, which is far kinder to the ear than clipping it.</summary>
    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            frame *= limiterGain;
        }
    }
}

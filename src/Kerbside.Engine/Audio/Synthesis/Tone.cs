namespace Kerbside.Engine;

/// <summary>
/// A stretch of mono sound being shaped: start from an oscillator or noise, then chain envelopes and filters, each of which
/// changes the tone in place. Tones are layered with <c>+</c> and laid out on a <see cref="Track"/>.
/// </summary>
public sealed partial class Tone
{
    private const float SampleTime = 1f / AudioMixer.SampleRate;

    private Tone(int sampleCount) => Samples = new float[sampleCount];

    public float Length => Samples.Length * SampleTime;

    internal float[] Samples { get; }

    public static Tone operator +(Tone first, Tone second)
    {
        var (longer, shorter) = first.Length >= second.Length ? (first, second) : (second, first);
        var sum = new Tone(longer.Samples.Length);
        longer.Samples.CopyTo(sum.Samples, 0);
        for (int i = 0; i < shorter.Samples.Length; i++)
            sum.Samples[i] += shorter.Samples[i];

        return sum;
    }

    public static Tone Sine(Contour hertz, float seconds) => Of(Waveform.Sine, hertz, seconds);

    public static Tone Triangle(Contour hertz, float seconds) => Of(Waveform.Triangle, hertz, seconds);

    public static Tone Square(Contour hertz, float seconds) => Of(Waveform.Square, hertz, seconds);

    public static Tone Saw(Contour hertz, float seconds) => Of(Waveform.Saw, hertz, seconds);

    /// <summary>White noise, the same for the same seed.</summary>
    public static Tone Noise(float seconds, int seed = 1)
    {
        var random = new RandomGenerator(seed);
        return Silence(seconds).Map((_, _) => random.Range(-1f, 1f));
    }

    /// <summary>A sine whose phase is bent by a second one at <paramref name="ratio"/> times its pitch: bells, keys and metal.</summary>
    public static Tone Modulated(float hertz, float ratio, Contour depth, float seconds) => Silence(seconds).Map((_, time) =>
    {
        double angle = Math.Tau * hertz * time;
        return (float)Math.Sin(angle + depth.At(time, seconds) * Math.Sin(angle * ratio));
    });

    private static Tone Silence(float seconds) => new((int)(seconds * AudioMixer.SampleRate));

    private static Tone Of(Waveform waveform, Contour hertz, float seconds)
    {
        float phase = 0;
        return Silence(seconds).Map((_, time) =>
        {
            float step = hertz.At(time, seconds) * SampleTime;
            phase = (phase + step) % 1;
            return waveform switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
                Waveform.Square => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step),
                _ => SmoothSaw(phase, step),
            };
        });
    }

    /// <summary>A ramp whose jump is rounded over two samples; a sharp one would fold back as a harsh, tuneless whine.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        float sinceJump = MathF.Max(0, 1 - phase / step);
        float untilJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    /// <summary>Replaces each sample by a function of it and of its time.</summary>
    private Tone Map(Func<float, float, float> change)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], i * SampleTime);

        return this;
    }
}

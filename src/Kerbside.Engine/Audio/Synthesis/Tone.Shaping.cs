namespace Kerbside.Engine;

public sealed partial class Tone
{
    private const float FlatResonance = 0.707f;

    public Tone Gain(Contour level) => Map((sample, time) => sample * level.At(time, Length));

    /// <summary>Fades in from silence and out to it, over the given seconds.</summary>
    public Tone Envelope(float attack, float release) =>
        Map((sample, time) => sample * Ramp(time / attack) * Ramp((Length - time) / release));

    /// <summary>The envelope of something struck: a sharp start, then a decay that reaches silence as the tone ends.</summary>
    public Tone Struck(float halfLife, float attack = 0.002f) => Gain(Contour.Settle(1, 0, halfLife)).Envelope(attack, Length / 4);

    /// <summary>Rounds off the peaks, which adds grit.</summary>
    public Tone Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Tone LowPass(Contour cutoff, float resonance = FlatResonance) => Filter(cutoff, resonance, Vector3.UnitX);

    public Tone BandPass(Contour centre, float resonance = 2) => Filter(centre, resonance, Vector3.UnitY);

    public Tone HighPass(Contour cutoff, float resonance = FlatResonance) => Filter(cutoff, resonance, Vector3.UnitZ);

    private static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
    /// <param name="blend">How much of the low, the middle and the high band to keep.</param>
    private Tone Filter(Contour frequency, float resonance, Vector3 blend)
    {
        float damping = 1 / resonance, bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            float rate = MathF.Tan(MathF.PI * MathF.Min(frequency.At(time, Length) * SampleTime, 0.49f));
            float high = (sample - (damping + rate) * bandState - lowState) / (1 + rate * (damping + rate));
            float band = rate * high + bandState;
            float low = rate * band + lowState;
            bandState = rate * high + band;
            lowState = rate * band + low;
            return blend.X * low + blend.Y * damping * band + blend.Z * high;
        });
    }
}

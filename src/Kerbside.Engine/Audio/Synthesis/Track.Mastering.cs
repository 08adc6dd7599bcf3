namespace Kerbside.Engine;

public sealed partial class Track
{
    private const float PeakCeiling = 0.85f;
    private const float LoudnessWindow = 0.15f;
    private const float FadeIn = 0.001f;
    private const float FadeOutShare = 0.1f;

    /// <summary>Finishes the clip: silent at both ends unless it is a loop, and as loud as asked unless that would clip.</summary>
    internal Vector2[] Master(float loudness)
    {
        if (!isSeamless)
            FadeEnds();

        float peak = 0;
        foreach (var frame in frames)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

        if (peak == 0)
            return frames;

        float gain = MathF.Min(float.Exp10(loudness / 20) / LoudestLevel(), PeakCeiling / peak);
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;

        return frames;
    }

    private void FadeEnds()
    {
        float fadeIn = FramesIn(FadeIn), fadeOut = frames.Length * FadeOutShare;
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= MathF.Min(1, MathF.Min(i / fadeIn, (frames.Length - 1 - i) / fadeOut));
    }

    /// <summary>The highest root-mean-square level over any stretch about as long as the ear takes to judge loudness.</summary>
    private float LoudestLevel()
    {
        int window = FramesIn(LoudnessWindow);
        double energy = 0, most = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i >= window ? frames[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (window * AudioMixer.Channels));
    }
}

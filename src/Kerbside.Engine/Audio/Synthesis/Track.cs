namespace Kerbside.Engine;

/// <summary>The stereo timeline on which the tones of a clip are laid out.</summary>
public sealed partial class Track
{
    private readonly Vector2[] frames;
    private readonly bool isSeamless;

    internal Track(float seconds, bool isSeamless)
    {
        frames = new Vector2[FramesIn(seconds)];
        this.isSeamless = isSeamless;
    }

    public float Length => (float)frames.Length / AudioMixer.SampleRate;

    /// <param name="at">Seconds from the start.</param>
    /// <param name="pan">From -1, all left, to 1, all right.</param>
    public Track Add(Tone tone, float at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var placement = new Vector2(left, right) * gain;
        int start = FramesIn(at);
        int count = isSeamless ? tone.Samples.Length : Math.Min(tone.Samples.Length, frames.Length - start);
        for (int i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += placement * tone.Samples[i];

        return this;
    }

    /// <summary>Plays named notes one after another, <paramref name="gap"/> seconds apart; with no gap they are a chord.</summary>
    public Track Add(string notes, Func<float, Tone> instrument, float at = 0, float gap = 0, float gain = 1)
    {
        foreach (var (index, hertz) in Note.All(notes).Index())
            Add(instrument(hertz), at + index * gap, gain);

        return this;
    }

    /// <summary>Puts everything added so far in a room, whose echoes take <paramref name="decay"/> seconds to die away.</summary>
    public Track Reverb(float amount, float decay = 0.8f)
    {
        Room left = new(decay, spread: 0), right = new(decay, spread: 29);

        // A loop's start must already ring with the echoes of its end.
        int runUp = isSeamless ? Math.Min(FramesIn(2 * decay), frames.Length) : 0;
        foreach (var frame in frames.AsSpan(frames.Length - runUp))
            Echo(frame);

        foreach (ref var frame in frames.AsSpan())
            frame += Echo(frame) * amount;

        return this;

        Vector2 Echo(Vector2 frame) => new(left.Next(frame.X), right.Next(frame.Y));
    }

    private static int FramesIn(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);
}

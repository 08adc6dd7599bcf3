namespace Kerbside.Engine;

/// <summary>One playing of a clip inside the mixer. It stays silent, at its start, until the clip has been synthesised.</summary>
internal sealed class Voice(Task<Vector2[]> rendering, float volume, float pitch, bool loops)
{
    // A sudden change of level would click, so the gain moves over a hundredth of a second.
    private const float GainStep = 100f / AudioMixer.SampleRate;

    private volatile bool isStopped;
    private float gain = volume;
    private double position;

    public float Volume { get; set; } = volume;

    public float Pitch { get; set; } = pitch;

    public bool IsPaused { get; set; }

    public bool IsFinished { get; private set; }

    public void Stop() => isStopped = true;

    public void AddTo(Span<Vector2> output)
    {
        if (!rendering.IsCompletedSuccessfully || (IsPaused && gain <= 0))
        {
            IsFinished = isStopped || rendering.IsFaulted;
            return;
        }

        var clip = rendering.Result;
        float targetGain = isStopped || IsPaused ? 0 : Volume;
        float step = Pitch;
        foreach (ref var frame in output)
        {
            if (position >= clip.Length)
            {
                if (!loops || clip.Length == 0)
                {
                    IsFinished = true;
                    return;
                }

                position %= clip.Length;
            }

            int index = (int)position;
            var next = index + 1 < clip.Length ? clip[index + 1] : loops ? clip[0] : Vector2.Zero;
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(clip[index], next, (float)(position - index)) * gain;
            position += step;
        }

        IsFinished = isStopped && gain <= 0;
    }
}

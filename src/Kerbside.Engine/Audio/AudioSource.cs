namespace Kerbside.Engine;

/// <summary>A channel that plays one clip at a time. It keeps time by frames, alike with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    private Voice? voice;
    private double endTime;
    private double? secondsLeftAtPause;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsPlaying)
                voice?.Volume = field;
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            float pitch = MathF.Max(value, LowestPitch);
            if (IsPlaying)
            {
                endTime = Time.UnscaledElapsed + (endTime - Time.UnscaledElapsed) * field / pitch;
                voice?.Pitch = pitch;
            }

            field = pitch;
        }
    } = 1;

    public bool IsPlaying => Time.UnscaledElapsed < endTime;

    /// <summary>Holds the clip that is playing where it is. It still counts as playing.</summary>
    public bool IsPaused
    {
        get => secondsLeftAtPause is not null;
        set
        {
            if (value == IsPaused || !IsPlaying)
                return;

            (endTime, secondsLeftAtPause) = secondsLeftAtPause is { } left
                ? (Time.UnscaledElapsed + left, (double?)null)
                : (double.PositiveInfinity, endTime - Time.UnscaledElapsed);
            voice?.IsPaused = value;
        }
    }

    /// <summary>Counts the times a clip was started, which tells a restart from playing on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Plays the clip from its start, in place of whatever was playing. An inactive source plays nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        PlayCount++;
        endTime = Loop ? double.PositiveInfinity : Time.UnscaledElapsed + Clip.Length / Pitch;
        if (!AudioMixer.IsOpen)
            return;

        voice = new Voice(Clip.Rendering, Volume, Pitch, Loop);
        AudioMixer.Add(voice);
    }

    public void Stop()
    {
        // The device runs a little behind the frames, so a clip whose time is up is left to ring out.
        if (IsPlaying)
            voice?.Stop();

        voice = null;
        (endTime, secondsLeftAtPause) = (0, null);
    }

    protected override void OnDisable() => Stop();
}

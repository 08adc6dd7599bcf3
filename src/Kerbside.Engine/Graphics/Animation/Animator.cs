namespace Kerbside.Engine;

/// <summary>
/// Plays one named clip at a time. Game code speaks in names, triggers and flags; the model says what they look like, and ignores
/// those it has no clip for.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly Dictionary<string, string> triggers = [];
    private readonly Dictionary<string, (string On, string Off)> switches = [];
    private readonly HashSet<string> raisedFlags = [];
    private AnimationClip? playing;
    private int playCount;

    public Animator(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public Animator() { }

    /// <summary>The clip that plays whenever the animator becomes enabled with nothing playing.</summary>
    public string? DefaultClip { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Runs whatever the time scale.</summary>
    public bool IsUnscaled { get; init; }

    public string? CurrentClip => playing?.Name;

    public float Progress { get; private set; }

    /// <summary>An animator that plays one movement over and over.</summary>
    public static Animator Looping(float duration, Action<float> pose) =>
        new(new AnimationClip(nameof(Looping), duration, pose) { Loops = true }) { DefaultClip = nameof(Looping) };

    /// <summary>Adds a clip, which the trigger of the same name plays, or <paramref name="trigger"/>.</summary>
    public Animator Add(AnimationClip clip, string? trigger = null)
    {
        clips[clip.Name] = clip;
        triggers[trigger ?? clip.Name] = clip.Name;
        return this;
    }

    /// <summary>Plays one clip when the flag is turned on and the other when it is turned off.</summary>
    public Animator Switch(string flag, string on, string off)
    {
        switches[flag] = (on, off);
        return this;
    }

    public void Play(string clip, float progress = 0)
    {
        if (!clips.TryGetValue(clip, out var found))
            return;

        (playing, Progress) = (found, found.Loops ? progress % 1 : Math.Clamp(progress, 0, 1));
        playCount++;
        found.Pose(Progress);
    }

    /// <summary>Leaves the model in the pose it has.</summary>
    public void Stop()
    {
        playing = null;
        playCount++;
    }

    public void SetTrigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out string? clip))
            Play(clip);
    }

    public bool GetBool(string flag) => raisedFlags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        bool changed = value ? raisedFlags.Add(flag) : raisedFlags.Remove(flag);
        if (changed && switches.TryGetValue(flag, out var choice))
            Play(value ? choice.On : choice.Off);
    }

    protected override void OnEnable()
    {
        if (playing is null && DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void Update()
    {
        if (playing is not { } clip)
            return;

        float seconds = Speed * (IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
        float from = Progress, to = clip.Duration > 0 ? from + seconds / clip.Duration : 1;
        bool ends = !clip.Loops && to >= 1;
        Progress = ends ? 1 : to % 1;
        clip.Pose(Progress);

        int countBefore = playCount;
        foreach (var (at, raise) in clip.Events)
        {
            bool passed = (at >= from && (at < to || ends)) || (clip.Loops && at + 1 < to);
            if (passed && playCount == countBefore)
                raise();
        }

        // An event may have stopped this clip or begun another.
        if (!ends || playCount != countBefore)
            return;

        Stop();
        if (clip.Next is not null)
            Play(clip.Next);
    }
}

namespace Kerbside.Engine;

/// <summary>A named movement. <paramref name="Pose"/> arranges the model for a progress from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows. With none, the model keeps this clip's last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Each is called as playback passes its progress.</summary>
    public (float Progress, Action Raise)[] Events { get; init; } = [];
}

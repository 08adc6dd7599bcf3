namespace Kerbside.Engine;

/// <summary>A sound of a known length, synthesised on a worker thread the first time it is to be heard.</summary>
/// <param name="compose">Lays the sound out on an empty track. It must not touch the game's state.</param>
public sealed class AudioClip(string name, float length, Action<Track> compose)
{
    private Task<Vector2[]>? rendering;

    public string Name => name;

    /// <summary>In seconds, at normal pitch.</summary>
    public float Length => length;

    /// <summary>Made to be looped: whatever rings on past the end is heard at the start.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The level of the clip's loudest stretch, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -16;

    internal Task<Vector2[]> Rendering => rendering ??= RenderInBackground();

    /// <summary>Synthesises the clip on the calling thread. Each frame is the left and the right sample.</summary>
    public Vector2[] Render()
    {
        var track = new Track(length, IsSeamless);
        compose(track);
        return track.Master(Loudness);
    }

    public override string ToString() => name;

    private Task<Vector2[]> RenderInBackground()
    {
        var task = Task.Run(Render);
        task.ContinueWith(failed => MainThread.Post(() => Log.Exception(failed.Exception!)), TaskContinuationOptions.OnlyOnFaulted);
        return task;
    }
}

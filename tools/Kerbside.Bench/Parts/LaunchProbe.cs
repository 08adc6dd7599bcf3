namespace Kerbside.Bench;

/// <summary>Lives inside the real executable, and prints when it has drawn, when it can be played, and when it pauses.</summary>
internal sealed class LaunchProbe : Component
{
    public const string Drawn = "drawn";
    public const string Playable = "playable at frame ";
    public const string Paused = "paused";

    /// <summary>The first frame is played before the window shows, and the second is the first to be drawn.</summary>
    private const int FrameAfterFirstDrawn = 3;

    public static void Install()
    {
        var host = new SceneObject(nameof(LaunchProbe));
        host.KeepAcrossScenes();
        host.Add(new LaunchProbe());
    }

    protected override void Start() => StartRoutine(Watch());

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            Console.WriteLine(Paused);
    }

    private static IEnumerator<Wait> Watch()
    {
        yield return Wait.Until(() => Time.FrameCount >= FrameAfterFirstDrawn);
        Console.WriteLine(Drawn);
        yield return Wait.Until(() => BootLoader.Ins is null && UITouchHandler.Enabled && !LevelObjectsSpawner.IsMovablesEmpty);
        Console.WriteLine($"{Playable}{Time.FrameCount}");
    }
}

using Kerbside.Bench;

/// <summary>The runtime calls this before the game's entry point when DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    public static void Initialize() => MainThread.Post(LaunchProbe.Install);
}

using System.Runtime.ExceptionServices;

namespace Kerbside.Engine;

/// <summary>The running program as the game sees it. The host sets it up and reports its changes of state.</summary>
public static class Application
{
    /// <summary>Raised after the components have been told, for plain classes that need to know.</summary>
    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    public static event Action? Quitting;

    /// <summary>A link to the game was followed while it was running. Carries the address.</summary>
    public static event Action<string>? DeepLinkActivated;

    private static ExceptionDispatchInfo? failure;

    public static IPlatform Platform
    {
        get => field ?? throw new InvalidOperationException("No host has started the application.");
        private set;
    }

    /// <summary>The folder for everything that is kept between runs.</summary>
    public static string DataPath => Platform.DataPath;

    /// <summary>A development run: the console, the cheat controls and the log are on.</summary>
    public static bool IsDeveloper => Platform.IsDeveloper;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Call on the thread that will run the frames, before anything else in the engine.</summary>
    public static void Start(IPlatform platform)
    {
        Platform = platform;
        MainThread.Install();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        ComponentScheduler.Broadcast(Callback.OnApplicationFocus, hasFocus);
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        ComponentScheduler.Broadcast(Callback.OnApplicationPause, isPaused);
        Log.Guard(() => PauseChanged?.Invoke(isPaused));
    }

    public static void ActivateDeepLink(string address) => Log.Guard(() => DeepLinkActivated?.Invoke(address));

    /// <summary>
    /// Ends the run as a crash once this frame is over: the frame throws the error to its host. For a failure that the game cannot go
    /// on after; the first of several is the one thrown.
    /// </summary>
    public static void Fail(Exception error) => failure ??= ExceptionDispatchInfo.Capture(error);

    internal static void ThrowIfFailed() => failure?.Throw();

    /// <summary>Tells the game that the run is over, which is its last chance to save. No frame follows.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        ComponentScheduler.Broadcast(Callback.OnApplicationQuit);
        Log.Guard(() => Quitting?.Invoke());
    }
}

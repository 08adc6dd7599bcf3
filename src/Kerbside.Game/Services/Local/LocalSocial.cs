namespace Kerbside.Game;

/// <summary>Only notes the game's starts in the data folder.</summary>
public sealed class LocalSocial : ISocialService
{
    public const string LogName = "social";

    private readonly JsonLinesFile events = new(LogName);

    public bool IsInitialized { get; private set; }

    public void Init(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onDone();
    }

    public void ActivateApp() => events.Append("activate_app", []);
}

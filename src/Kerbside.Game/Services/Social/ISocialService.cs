namespace Kerbside.Game;

/// <summary>The social network's service, which counts the game's starts.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onDone">Called whether or not it worked.</param>
    /// <param name="onGameShown">Called with false when the service covers the game, and with true when it uncovers it.</param>
    void Init(Action onDone, Action<bool> onGameShown);

    void ActivateApp();
}

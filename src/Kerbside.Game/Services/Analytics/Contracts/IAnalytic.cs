namespace Kerbside.Game;

/// <summary>What the game's wrappers of analytics services have in common.</summary>
public interface IAnalytic
{
    bool InitSuccess { get; set; }

    void Init(params string[] arguments);

    void TrackEvent(string name, Dictionary<string, object> values);

    void TrackEvent(string name);

    void ApplicationOnPause(bool isPaused);
}

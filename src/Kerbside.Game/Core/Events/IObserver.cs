namespace Kerbside.Game;

/// <summary>Hears of changes to a saved record that it has subscribed to.</summary>
public interface IObserver
{
    void OnNotify(IObservable record, string[] scopes);
}

namespace Kerbside.Game;

public interface IObserver
{
    void OnNotify(IObservable record, string[] scopes);
}

/*
 * Keeps a list of observers for each scope and calls them when the record reports a change.
 * Subscribing without a scope files the observer under the empty one, which every notification
 * also visits.
 */
namespace Kerbside.Game;

/// <summary>The observers of one saved record, by scope. Those of the empty scope hear of everything.</summary>
public sealed class ObserverProvider
{
    private const string Everything = "";

    private readonly Dictionary<string, List<IObserver>> observerMaps = [];

    public void Subcribe(IObserver observer, params string[] scopes)
    {
        foreach (var observers in scopes.DefaultIfEmpty(Everything).Select(GetByScope))
        {
            // Keeps an observer at most once in a scope, which is why a single Remove for each
            // list is enough to unsubscribe it.
            if (!observers.Contains(observer))
                observers.Add(observer);
        }
    }

    public void Unsubcribe(IObserver observer)
    {
        foreach (var observers in observerMaps.Values)
            observers.Remove(observer);
    }

    public void Notify(IObservable record, params string[] scopes)
    {
        // Notifying "a" visits "a" and then the empty scope, so an observer in both is called
        // twice.
        string[] visited = scopes.Contains(Everything) ? scopes : [.. scopes, Everything];
        // The copy lets an observer subscribe or unsubscribe while being told; one removed midway
        // is still called in this round.
        foreach (var observer in visited.SelectMany(GetByScope).ToArray())
            observer.OnNotify(record, scopes);
    }

    public List<IObserver> GetByScope(string scope) => observerMaps.GetOrCreate(scope);
}

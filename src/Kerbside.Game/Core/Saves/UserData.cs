using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>
/// A record that outlives the run, obtained from <see cref="LocalData.Get{T}"/>. Its public fields and read-write properties
/// are what is stored; a read-write property that only stands for a field needs <see cref="JsonIgnoreAttribute"/>.
/// </summary>
public abstract class UserData : IObservable
{
    /// <summary>Marks the record for the periodic and the pause saves. The store never clears it.</summary>
    [JsonIgnore]
    public bool dirty;

    private readonly ObserverProvider provider = new();

    /// <summary>Runs on a fresh record, before it is first written.</summary>
    public virtual void OnInit() { }

    /// <summary>Runs as the record enters the store, fresh or loaded: the place to reset a member that is out of its range.</summary>
    public virtual void OnLoad() { }

    public void Save() => LocalData.Save(this);

    public void SaveAndNotify(params string[] scopes)
    {
        Save();
        Notify(scopes);
    }

    public void Subcribe(IObserver observer, params string[] scopes)
    {
        provider.Subcribe(observer, scopes);
        observer.OnNotify(this, scopes);
    }

    public void Unsubcribe(IObserver observer) => provider.Unsubcribe(observer);

    public void Notify(params string[] scopes) => provider.Notify(this, scopes);

    /// <summary>Gives a loaded member its fresh value, which is also its least, unless it is below <paramref name="limit"/>.</summary>
    protected static void ResetIfOutside(ref int member, int fresh, int limit = int.MaxValue)
    {
        if (member < fresh || member >= limit)
            member = fresh;
    }
}

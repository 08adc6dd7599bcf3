namespace Kerbside.Game;

/// <summary>A record kept as JSON under one preference key. A missing or unreadable text gives a fresh one.</summary>
internal sealed class PreferenceRecord<T>(string key) where T : class, new()
{
    private T? value;

    public T Value => value ??= Load();

    public void Save()
    {
        Preferences.SetString(key, Json.Write(Value));
        Preferences.Save();
    }

    public void Reset()
    {
        value = new();
        Preferences.DeleteKey(key);
        Preferences.Save();
    }

    private T Load()
    {
        var record = Json.TryParse(Preferences.GetString(key), out T? saved) ? saved : new();
        NullMembers.Refresh(record);
        return record;
    }
}

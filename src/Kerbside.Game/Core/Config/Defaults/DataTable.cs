namespace Kerbside.Game;

/// <summary>
/// Values by key. Of two entries with one key the getters answer with the first, <see cref="GetAllValue"/> with the last.
/// </summary>
public class DataTable
{
    private const int Missing = -1;

    public TableEntryList entries = [];

    public int GetInt(string key) => Find(key)?.GetIntValue() ?? Missing;

    public double GetDouble(string key) => Find(key)?.GetDoubleValue() ?? Missing;

    public string GetString(string key) => Find(key)?.GetStringValue() ?? "";

    public bool GetBool(string key) => Find(key)?.GetBoolValue() ?? false;

    public Dictionary<string, object> GetAllValue()
    {
        Dictionary<string, object> values = [];
        foreach (var entry in entries.Where(entry => entry.IsReadable))
            values[entry.key] = entry.GetTypedValue();
        return values;
    }

    private TableEntry? Find(string key) => entries.Find(entry => entry.key == key);
}

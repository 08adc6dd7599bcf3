namespace Kerbside.Game;

/// <summary>The save store: one shared record of each type, kept in a file of the type's name in the data folder.</summary>
public sealed class LocalData : SingletonMono<LocalData>
{
    /// <summary>Minutes between the saves of the records marked dirty.</summary>
    public const float FrequencySaveDataTime = 5;

    private readonly OrderedDictionary<string, UserData> userDatas = [];
    private readonly Dictionary<string, SafeFile> files = [];

    public DateTimeOffset LastSaveDataTime { get; private set; } = Time.Provider.GetUtcNow();

    public static T Get<T>() where T : UserData, new() => Ins.Load<T>();

    /// <summary>Writes the record at once, unless its file already says the same.</summary>
    public static void Save(UserData record) => Ins.FileOf(record.GetType()).WriteJson(record);

    public T Load<T>() where T : UserData, new()
    {
        if (userDatas.TryGetValue(typeof(T).Name, out var cached))
            return (T)cached;

        var record = FileOf(typeof(T)).ReadJson<T>();
        if (record is null)
        {
            record = new();
            record.OnInit();
            Save(record);
        }
        else
        {
            NullMembers.Refresh(record);
        }

        record.OnLoad();
        userDatas[typeof(T).Name] = record;
        return record;
    }

    public void ForceSave() => SaveAll(forced: true);

    // The application's events come after the components' own callbacks, so what those change is saved too.
    protected override void OnEnable()
    {
        Application.FocusChanged += SaveOnFocusChange;
        Application.PauseChanged += SaveOnPause;
        Application.Quitting += ForceSave;
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= SaveOnFocusChange;
        Application.PauseChanged -= SaveOnPause;
        Application.Quitting -= ForceSave;
    }

    protected override void LateUpdate()
    {
        if ((Time.Provider.GetUtcNow() - LastSaveDataTime).TotalMinutes > FrequencySaveDataTime)
            SaveAll(forced: false);
    }

    private void SaveOnFocusChange(bool hasFocus) => ForceSave();

    private void SaveOnPause(bool isPaused)
    {
        if (isPaused)
            SaveAll(forced: false);
    }

    private void SaveAll(bool forced)
    {
        foreach (var record in userDatas.Values.Where(record => forced || record.dirty).ToList())
            Log.Guard(record.Save);
        LastSaveDataTime = Time.Provider.GetUtcNow();
    }

    private SafeFile FileOf(Type type) =>
        files.TryGetValue(type.Name, out var file) ? file : files[type.Name] = SafeFile.InDataFolder(type.Name);
}

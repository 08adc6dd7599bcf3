namespace Kerbside.Game;

/// <summary>The save store: one shared record of each type, kept in a file of the type's name in the data folder.</summary>
public sealed class LocalData : SingletonMono<LocalData>
{
    /// <summary>Minutes between the saves of the records marked dirty.</summary>
    public const float FrequencySaveDataTime = 5;

    /// <summary>Holds the records of a save that was under way, until all of them are in their files.</summary>
    public const string JournalName = "saving.journal";

    private readonly OrderedDictionary<string, UserData> userDatas = [];
    private readonly Dictionary<string, SafeFile> files = [];
    private readonly Journal journal;

    /// <summary>How many <see cref="SaveTogether"/> calls are under way, whose saves wait for the outermost to end.</summary>
    private int changesUnderWay;

    /// <summary>The names of the records, which are those of their types. Nothing else is ever written by a save.</summary>
    private static readonly Lazy<HashSet<string>> RecordNames = new(() =>
    [
        .. typeof(UserData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UserData)) && !type.IsAbstract)
            .Select(type => type.Name),
    ]);

    public LocalData() => journal = Journal.InDataFolder(JournalName, FileOf, name => RecordNames.Value.Contains(name));

    public DateTimeOffset LastSaveDataTime { get; private set; } = Time.Provider.GetUtcNow();

    public static T Get<T>() where T : UserData, new() => Ins.Load<T>();

    /// <summary>Writes the record at once, unless its file already says the same. Within <see cref="SaveTogether"/> it waits.</summary>
    public static void Save(UserData record)
    {
        if (Ins.changesUnderWay == 0)
            Ins.journal.Write(new Dictionary<string, string> { [record.GetType().Name] = Json.Write(record, indented: true) });
    }

    /// <summary>
    /// Makes a change that spans records, such as a reward and what pays for it, and then saves every record as one: a kill at any
    /// moment leaves either all of the change on disk or none of it. The saves that the change asks for wait until it is over.
    /// </summary>
    public static void SaveTogether(Action change)
    {
        var store = Ins;
        store.changesUnderWay++;
        try
        {
            change();
        }
        finally
        {
            if (--store.changesUnderWay == 0)
                store.SaveAll(forced: true);
        }
    }

    /// <inheritdoc cref="SaveTogether(Action)"/>
    /// <returns>What the change returns.</returns>
    public static T SaveTogether<T>(Func<T> change)
    {
        T result = default!;
        SaveTogether(() => { result = change(); });
        return result;
    }

    /// <summary>Finishes a save that a kill interrupted, before any record is read.</summary>
    public override void Init() => journal.Replay();

    public T Load<T>() where T : UserData, new()
    {
        string name = typeof(T).Name;
        if (userDatas.TryGetValue(name, out var cached))
            return (T)cached;

        // A save that could not be finished at the start is still in the journal, and newer than the file.
        var record = FileOf(name).ReadJson<T>();
        if (journal.Pending(name) is { } pending && Json.TryParse(pending, out T? newer))
            record = newer;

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
        userDatas[name] = record;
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

    /// <summary>Writes the records as one. One that cannot be written as JSON is logged and left out.</summary>
    private void SaveAll(bool forced)
    {
        if (changesUnderWay > 0)
            return;

        Dictionary<string, string> texts = [];
        foreach (var record in userDatas.Values.Where(record => forced || record.dirty))
            Log.Guard(() => texts[record.GetType().Name] = Json.Write(record, indented: true));
        journal.Write(texts);
        LastSaveDataTime = Time.Provider.GetUtcNow();
    }

    private SafeFile FileOf(string name) => files.TryGetValue(name, out var file) ? file : files[name] = SafeFile.InDataFolder(name);
}

using System.Globalization;

namespace Kerbside.Game;

/// <summary>Typed local settings, kept in the preferences. Their types and defaults come from <c>PrefsSettings.json</c>.</summary>
public sealed partial class PrefsSettings : SingletonScriptObject<PrefsSettings>
{
    public const string PREFS_PREFIX = "settings_";
    public const string INCORRECT_TYPE_ERROR_MESSAGE = "Incorrect settings type";

    /// <summary>One for each key, in the order of their values.</summary>
    public SettingInfo[] settingInfos = [];

    // Every type is held as the text that the preferences store.
    private readonly Dictionary<Key, string> values = [];

    public enum Key
    {
        Vibration = 0,
        Volume = 1,
        CurrentLevelID = 2,
        ActualLevelID = 3,
        CarSkinID = 4,
        EnvironmentSkinID = 5,
        CoinsCountID = 6,
        KeysCountID = 7,
        LastKeyPickedLevelID = 8,
        CurrentEscapseLevelID = 9,
    }

    public enum FieldType
    {
        Bool = 0,
        Float = 1,
        Int = 2,
        Long = 3,
        String = 4,
        DateTime = 5,
        Double = 6,
    }

    public static SettingInfo GetSettingInfo(Key key) => Ins.settingInfos[(int)key];

    public static bool HasKey(Key key) => Preferences.HasKey(EntryOf(key));

    /// <summary>Deletes the stored entry; the value stays for this run.</summary>
    public static void RemoveKey(Key key) => Preferences.DeleteKey(EntryOf(key));

    public static void Save() => Ins.values.ForEach(setting => Preferences.SetString(EntryOf(setting.Key), setting.Value));

    public override void Init() => Load();

    public void Load() => settingInfos.ForEach(info => values[info.key] = Preferences.GetString(EntryOf(info.key), info.defaultValue));

    private static string EntryOf(Key key) => PREFS_PREFIX + key;

    /// <summary>A stored text that is not of the setting's type reads as the default.</summary>
    private static T Get<T>(Key key, FieldType type) where T : IParsable<T>
    {
        string fallback = InfoOfType(key, type).defaultValue;
        var culture = CultureInfo.InvariantCulture;
        return T.TryParse(Ins.values[key], culture, out var value) ? value : T.Parse(fallback, culture);
    }

    private static void Set(Key key, FieldType type, IConvertible value) =>
        Preferences.SetString(EntryOf(InfoOfType(key, type).key), Ins.values[key] = value.ToString(CultureInfo.InvariantCulture));

    private static SettingInfo InfoOfType(Key key, FieldType type) =>
        GetSettingInfo(key).fieldType == type ? GetSettingInfo(key) : throw new InvalidOperationException(INCORRECT_TYPE_ERROR_MESSAGE);

    public sealed record SettingInfo(Key key, FieldType fieldType, string defaultValue);
}

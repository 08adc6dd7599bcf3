using System.Globalization;

namespace Kerbside.Engine;

/// <summary>
/// Small values kept between runs, by key. Changes reach the disk together at the next frame, on quit, or on <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly SafeFile Store = SafeFile.InDataFolder(FileName);
    private static readonly SortedDictionary<string, string?> Values =
        new(Store.ReadJson<Dictionary<string, string?>>() ?? [], StringComparer.Ordinal);

    private static bool hasUnsavedChanges;
    private static bool isSaveQueued;

    // An explicit constructor, so that the file is read on first use and not before the host has named the data folder.
    static Preferences()
    {
        Application.FocusChanged += _ => Save();
        Application.PauseChanged += _ => Save();
        Application.Quitting += Save;
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        OnChanged();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            OnChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        OnChanged();
    }

    /// <summary>Writes the changes now, for a value that a crash in this very frame must not lose.</summary>
    public static void Save()
    {
        if (hasUnsavedChanges)
            hasUnsavedChanges = !Store.WriteJson(Values);
    }

    private static T GetNumber<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static void OnChanged()
    {
        hasUnsavedChanges = true;
        if (Application.IsQuitting)
        {
            Save();
        }
        else if (!isSaveQueued)
        {
            isSaveQueued = true;
            MainThread.Post(() =>
            {
                isSaveQueued = false;
                Save();
            });
        }
    }
}

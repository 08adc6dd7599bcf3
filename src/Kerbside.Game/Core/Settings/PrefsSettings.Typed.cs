/*
 * Pairs each value type with its FieldType over the shared Get and Set, which throw
 * InvalidOperationException when the key is declared with another type. A setter updates the value
 * in memory and the preferences together, so no Save call has to follow.
 */
namespace Kerbside.Game;

public sealed partial class PrefsSettings
{
    public static bool GetBool(Key key) => Get<bool>(key, FieldType.Bool);

    public static float GetFloat(Key key) => Get<float>(key, FieldType.Float);

    public static int GetInt(Key key) => Get<int>(key, FieldType.Int);

    public static long GetLong(Key key) => Get<long>(key, FieldType.Long);

    public static string GetString(Key key) => Get<string>(key, FieldType.String);

    public static DateTime GetDateTime(Key key) => Get<DateTime>(key, FieldType.DateTime);

    public static double GetDouble(Key key) => Get<double>(key, FieldType.Double);

    public static void SetBool(Key key, bool value) => Set(key, FieldType.Bool, value);

    public static void SetFloat(Key key, float value) => Set(key, FieldType.Float, value);

    public static void SetInt(Key key, int value) => Set(key, FieldType.Int, value);

    public static void SetLong(Key key, long value) => Set(key, FieldType.Long, value);

    public static void SetString(Key key, string value) => Set(key, FieldType.String, value);

    /// <summary>
    /// Stored as invariant text in whole seconds, so fractions and the Kind do not survive.
    /// </summary>
    public static void SetDateTime(Key key, DateTime value) => Set(key, FieldType.DateTime, value);

    /// <summary>
    /// Keeps the text as given; if it does not parse, GetDateTime returns the default.
    /// </summary>
    public static void SetDateTime(Key key, string value) => Set(key, FieldType.DateTime, value);

    public static void SetDouble(Key key, double value) => Set(key, FieldType.Double, value);
}

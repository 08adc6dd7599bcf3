namespace Kerbside.Game;

// Tagged, formatted and object messages are accepted and dropped: only plain text belongs in the crash log.
public static partial class AppLog
{
    public static void LogI(object tagOrFormat, params object?[] values) { }

    public static void LogW(object tagOrFormat, params object?[] values) { }

    public static void LogE(object tagOrFormat, params object?[] values) { }

    public static void LogC(object tagOrFormat, params object?[] values) { }
}

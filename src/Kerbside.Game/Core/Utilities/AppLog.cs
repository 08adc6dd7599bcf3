namespace Kerbside.Game;

/// <summary>Writes to the crash log of the analytics service. Its first use turns the engine's log off, except for developers.</summary>
public static partial class AppLog
{
    static AppLog() => Log.Enabled &= Application.IsDeveloper;

    public static void LogI(string text) => Record(text);

    public static void LogW(string text) => Record(text);

    public static void LogE(string text) => Record(text);

    public static void LogC(string text) => Record(text);

    /// <summary>Marks that a screen has opened. No service records views.</summary>
    public static void StartView(string viewName) { }

    public static void StopView(string viewName) { }

    private static void Record(string text) => FirebaseAnalyticsController.LogCrashEvent(text);
}

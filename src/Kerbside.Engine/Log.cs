namespace Kerbside.Engine;

/// <summary>Developer diagnostics. The host decides where they go.</summary>
public static class Log
{
    private const string Mask = "***";

    private static string[] secrets = [];

    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception escaped a callback. Raised whether or not the log is on, so that a test can fail on it.</summary>
    public static event Action<Exception>? ExceptionCaught;

    /// <summary>An error was logged. Raised whether or not the log is on, so that the host can keep it for the player to send in.</summary>
    public static event Action<string>? ErrorLogged;

    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        Write(LogLevel.Error, message);
        ErrorLogged?.Invoke(Masked(message));
    }

    /// <summary>Masks a key or a token in every later line, also as it is spelt in a web address: a server may quote it back.</summary>
    public static void Conceal(string secret)
    {
        if (secret.Length > 0)
            secrets = [.. secrets.Union([secret, Uri.EscapeDataString(secret)]).OrderByDescending(known => known.Length)];
    }

    /// <summary>Reports a defect. A failure that is expected, such as a lost connection, is an <see cref="Error"/>.</summary>
    public static void Exception(Exception error)
    {
        Write(LogLevel.Error, error.ToString());
        ExceptionCaught?.Invoke(error);
    }

    /// <summary>Runs a callback so that its failure does not take the caller with it.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>Runs a callback whose failure is of no consequence, and logs that failure after the given words.</summary>
    public static void Tolerate(string prefix, Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Write(LogLevel.Error, $"{prefix} {error}");
            ExceptionCaught?.Invoke(error);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Written?.Invoke(level, Masked(message));
    }

    private static string Masked(string message) => secrets.Aggregate(message, (line, secret) => line.Replace(secret, Mask));
}

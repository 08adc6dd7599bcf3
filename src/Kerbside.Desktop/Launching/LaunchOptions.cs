namespace Kerbside.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataPath, bool IsDeveloper, string? Address);

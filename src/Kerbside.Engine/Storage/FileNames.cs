namespace Kerbside.Engine;

/// <summary>Tells a name that can only mean a file of its own folder from one that reaches elsewhere.</summary>
public static class FileNames
{
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars().Union(['/', '\\', ':'])];

    /// <summary>
    /// Whether the name is one file's, in whatever folder it is put: not empty, no folder in it, not "." or "..". Both kinds of
    /// separator are refused on every system, since a name read from a file may have been written on another.
    /// </summary>
    public static bool IsPlain(string? name) =>
        !string.IsNullOrEmpty(name) && name is not ("." or "..") && name.IndexOfAny(Forbidden) < 0 && !Path.IsPathRooted(name);
}

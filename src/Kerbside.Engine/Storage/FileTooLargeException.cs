namespace Kerbside.Engine;

/// <summary>A file is far larger than any that the game writes, so it is damaged and was not read.</summary>
public sealed class FileTooLargeException(string file, int maxBytes)
    : IOException($"{file} is larger than {maxBytes} bytes, far more than it ever holds.");

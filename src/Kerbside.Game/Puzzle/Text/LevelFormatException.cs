namespace Kerbside.Game;

/// <summary>Level text is malformed. The message names the file, the line and the reason.</summary>
public sealed class LevelFormatException(string source, int line, string reason) : FormatException($"{source}, line {line}: {reason}");

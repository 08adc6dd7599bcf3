namespace Kerbside.Game;

/// <summary>A command cannot be carried out as typed. It is thrown before anything has changed, and its message says why.</summary>
public sealed class CommandException(string message) : Exception(message);

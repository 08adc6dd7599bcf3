namespace Kerbside.Game;

/// <summary>One step of a sequence: seconds to wait, then an action.</summary>
public sealed record Executable(float delay, Action action);

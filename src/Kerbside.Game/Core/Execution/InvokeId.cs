namespace Kerbside.Game;

/// <summary>The handle with which a run of an <see cref="Executer"/> is stopped.</summary>
public sealed record InvokeId(Routine Routine);

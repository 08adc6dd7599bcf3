namespace Kerbside.Game;

/// <summary>Marks a control as a cheat that wins the level. It does nothing itself.</summary>
public sealed class CheatWin : Component;

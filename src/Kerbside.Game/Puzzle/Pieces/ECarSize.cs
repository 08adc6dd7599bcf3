namespace Kerbside.Game;

/// <summary>A car is two cells wide and three, four or five long.</summary>
public enum ECarSize { Short, Medium, Long }

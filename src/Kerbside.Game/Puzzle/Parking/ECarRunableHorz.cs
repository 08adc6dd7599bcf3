namespace Kerbside.Game;

/// <summary><c>Left</c> is lost by a cell that lies left of an obstacle, and <c>Right</c> by one that lies right of one.</summary>
[Flags]
public enum ECarRunableHorz { None = 0, Left = 1, Right = 2, Both = Left | Right }

namespace Kerbside.Game;

/// <summary><c>Up</c> is lost by a cell that lies above an obstacle, and <c>Down</c> by one that lies below one.</summary>
[Flags]
public enum ECarRunableVert { None = 0, Up = 1, Down = 2, Both = Up | Down }

namespace Kerbside.Game;

/// <summary>A side of the board, as the fence builders see it.</summary>
public enum EEdge { Lelf, Right, Up, Down }

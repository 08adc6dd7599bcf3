namespace Kerbside.Game;

/// <summary>The side of the board that an entrance is on.</summary>
public enum EMapEdge { Left, Right, Up, Down }

namespace Kerbside.Game;

/// <summary>A way across the board, as the player sees it.</summary>
public enum EMoveDirection { Left, Right, Up, Down }

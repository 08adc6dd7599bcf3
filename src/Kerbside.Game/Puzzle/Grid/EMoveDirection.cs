namespace Kerbside.Game;

public enum EMoveDirection { Left, Right, Up, Down }

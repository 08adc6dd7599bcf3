namespace Kerbside.Game;

/// <summary>The way a piece lies on the board.</summary>
public enum EAxis { Vertical, Horizontal }

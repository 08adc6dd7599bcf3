namespace Kerbside.Game;

public enum EAxis { Vertical, Horizontal }

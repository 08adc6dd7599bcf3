namespace Kerbside.Game;

/// <summary>The axes on which a cell is not shut in by obstacles.</summary>
[Flags]
public enum ECarRunableDirection { None = 0, Vert = 1, Horz = 2, Both = Vert | Horz }

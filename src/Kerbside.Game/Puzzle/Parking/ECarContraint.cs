namespace Kerbside.Game;

/// <summary>The axes along which some car must pass through a cell.</summary>
[Flags]
public enum ECarContraint { None = 0, Vert = 1, Horz = 2, Both = Vert | Horz }

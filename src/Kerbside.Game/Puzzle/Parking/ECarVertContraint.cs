namespace Kerbside.Game;

/// <summary>A car's constraint upwards and downwards.</summary>
[Flags]
public enum ECarVertContraint { None = 0, Up = 1, Down = 2, Both = Up | Down }

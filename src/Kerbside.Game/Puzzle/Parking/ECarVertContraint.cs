namespace Kerbside.Game;

/// <summary>The ways along a column that would meet a parked car head-on in its only way out.</summary>
[Flags]
public enum ECarVertContraint { None = 0, Up = 1, Down = 2, Both = Up | Down }

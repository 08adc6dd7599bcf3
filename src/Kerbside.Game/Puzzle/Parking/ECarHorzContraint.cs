namespace Kerbside.Game;

/// <summary>A car's constraint towards the left and the right.</summary>
[Flags]
public enum ECarHorzContraint { None = 0, Left = 1, Right = 2, Both = Left | Right }

namespace Kerbside.Game;

/// <summary>The ways along a row that would meet a parked car head-on in its only way out.</summary>
[Flags]
public enum ECarHorzContraint { None = 0, Left = 1, Right = 2, Both = Left | Right }

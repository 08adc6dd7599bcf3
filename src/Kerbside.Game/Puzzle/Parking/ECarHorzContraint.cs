namespace Kerbside.Game;

[Flags]
public enum ECarHorzContraint { None = 0, Left = 1, Right = 2, Both = Left | Right }

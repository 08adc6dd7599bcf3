namespace Kerbside.Game;

[Flags]
public enum ECarVertContraint { None = 0, Up = 1, Down = 2, Both = Up | Down }

namespace Kerbside.Game;

/// <summary>A car's colour in the find-the-colours mode. The values are not colour indexes: see <see cref="CarColors"/>.</summary>
public enum ECarColor
{
    UNKNOWN = -1,
    Pink,
    Red,
    Orange,
    Yellow,
    Green,
    Teal,
    Blue,
    LightPurple,
    DarkPurple,
}

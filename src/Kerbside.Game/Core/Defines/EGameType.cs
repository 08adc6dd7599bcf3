namespace Kerbside.Game;

/// <summary>The variants of <see cref="EGameMode.Classic"/>.</summary>
public enum EGameType
{
    Normal = 0,

    /// <summary>Free-the-bus levels, which have main cars.</summary>
    FTEC = 1,

    /// <summary>Multi-stage levels.</summary>
    MSL = 2,
}

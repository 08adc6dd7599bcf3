namespace Kerbside.Game;

/// <summary>The kinds of level. Each has its own level counter in the profile.</summary>
public enum EGameMode
{
    NULL = -1,

    /// <summary>The numbered levels, in the variants of <see cref="EGameType"/>.</summary>
    Classic = 0,

    /// <summary>The challenge ladders.</summary>
    Escapse = 1,
    Boss = 2,
    Custom = 3,

    /// <summary>Find-the-colours levels.</summary>
    FindCar = 4,
}

namespace Kerbside.Game;

/// <summary>The rule of the race against simulated opponents.</summary>
public sealed class RaceLevel
{
    public required int numberLevelToWin;

    /// <summary>How long a race lasts, in minutes.</summary>
    public required int timeEnd;

    /// <summary>The classic level from which races are offered.</summary>
    public required int levelStartRacing;

    public bool IsValid => levelStartRacing >= 0 && numberLevelToWin > 0 && timeEnd > 0;
}

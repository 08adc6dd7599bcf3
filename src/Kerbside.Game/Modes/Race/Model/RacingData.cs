namespace Kerbside.Game;

/// <summary>A simulated opponent in the race.</summary>
public sealed class RacingData
{
    public string racingName = "";

    /// <summary>Levels completed since the race began.</summary>
    public int racingLevel;

    /// <summary>The place, counted from 0.</summary>
    public int rank;
}

namespace Kerbside.Game;

/// <summary>Which levels may carry an audio ad.</summary>
public sealed class AudioAds
{
    private const int EarliestClassicLevel = 5;
    private const int LevelsListed = 1000;

    public required bool IsEnable;

    /// <summary>"Normal" for plain classic levels or "Boss", in any case.</summary>
    public required string Mode;

    /// <summary>Counted from 1.</summary>
    public required int StartLevel;

    public required int Shift;

    /// <summary>The mode that <see cref="Mode"/> names; <see cref="EGameMode.NULL"/> when it names none.</summary>
    public EGameMode GameMode => Mode.ToUpperInvariant() switch
    {
        "NORMAL" => EGameMode.Classic,
        "BOSS" => EGameMode.Boss,
        _ => EGameMode.NULL,
    };

    public bool IsInvalid =>
        GameMode == EGameMode.NULL || Period.IsInvalid || (GameMode == EGameMode.Classic && StartLevel < EarliestClassicLevel);

    private LevelShift Period => new(StartLevel, Shift);

    public bool CheckCanShow(int levelIndex) => !IsInvalid && IsValidInLevel(levelIndex + 1);

    /// <param name="level">Counted from 1.</param>
    public bool IsValidInLevel(int level) => Period.FiresAt(level);

    public List<int> ListLevelShowAudioAds() => [.. Enumerable.Range(1, LevelsListed).Where(IsValidInLevel)];
}

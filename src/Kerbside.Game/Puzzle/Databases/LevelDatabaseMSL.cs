namespace Kerbside.Game;

/// <summary>The multi-stage levels. Asked for a level, it answers with the board of the stage being played.</summary>
public sealed class LevelDatabaseMSL(Func<MslLevel[]> load) : LevelDatabase
{
    public MslLevel[] MslLevels => field ??= load();

    /// <summary>The stage being played, counted from 1. The mode's controller keeps it.</summary>
    public int StageCurrent { get; set; } = 1;

    public override Level[]? Levels => null;

    public override int LevelsCount => MslLevels.Length;

    public override Level? GetLevel(int index, bool loop) => GetLevel(index, StageCurrent, loop);

    public Level? GetLevel(int index, int stage, bool loop) => Pick(MslLevels, index, loop)?.Stages[stage - 1];
}

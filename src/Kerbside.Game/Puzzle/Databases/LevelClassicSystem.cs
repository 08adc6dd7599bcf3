namespace Kerbside.Game;

/// <summary>Decides which stored level a classic level number plays: first the hand-made pack, then the packs of the sequence.</summary>
public sealed partial class LevelClassicSystem(LevelManualDatabase levelManualFixed, IReadOnlyList<LevelManualDatabase> listLevelSequence)
{
    /// <summary>The levels before this one are the first ones, <see cref="LevelLibrary.Classic"/>, and are not served from here.</summary>
    public const int FirstLevel = 4;

    public static LevelClassicSystem Ins { get; } = new(LevelLibrary.ClassicPack, LevelLibrary.SequencePacks);

    /// <summary>A sequence that a tester sets to override the remote one.</summary>
    public LevelSystemConfig? TestSequence { get; set; }

    /// <summary>The stored level for that number, or null when it is to be generated.</summary>
    public Level? GetLevel(int level, LevelManualDatabase? downloadedPack, LevelSystemConfig config, LevelSystemConfig defaults)
    {
        if (level < FirstLevel)
            return null;

        var pack = downloadedPack ?? levelManualFixed;
        int index = level - FirstLevel;
        if (index < pack.GetLength())
            return pack.GetLevel(index);

        return config.IsUsingRandom ? null : FromSequence(ChooseSequence(config, defaults) ?? [], index - pack.GetLength());
    }

    private List<int>? ChooseSequence(LevelSystemConfig config, LevelSystemConfig defaults)
    {
        if (TestSequence is not null)
            return TestSequence.levelSequence;

        return config.levelSequence is { } remote && remote.TrueForAll(IsPack) ? remote : defaults.levelSequence;
    }

    /// <summary>Each appearance of a pack in the sequence takes that pack's next level.</summary>
    private Level? FromSequence(List<int> sequence, int index)
    {
        if (sequence.Count == 0)
            return null;

        var (cycle, place) = Math.DivRem(index, sequence.Count);
        int pack = sequence[place];
        int taken = cycle * sequence.Count(entry => entry == pack) + sequence.Take(place).Count(entry => entry == pack);
        return IsPack(pack) ? listLevelSequence[pack].GetLevelWithLoop(taken) : null;
    }

    private bool IsPack(int index) => index >= 0 && index < listLevelSequence.Count;
}

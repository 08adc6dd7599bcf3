namespace Kerbside.Game;

/// <summary>Where classic levels come from once the hand-made pack is used up.</summary>
public sealed class LevelSystemConfig
{
    /// <summary>Generate them, whatever the sequence says.</summary>
    public bool IsUsingRandom;

    /// <summary>Indexes of level packs, played in turn and over again.</summary>
    public List<int>? levelSequence;
}

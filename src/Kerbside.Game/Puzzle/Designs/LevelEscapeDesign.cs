using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Game;

/// <summary>The designs of generated challenge levels, by level number.</summary>
public sealed class LevelEscapeDesign
{
    public ReorderableList<EscapseLevelRandomize>? EscapseLevelRandomizes;
    public EscapseLevelRandomize? DefaultEscapseRandomize;

    public EscapseLevelRandomize? For(int level) => PRandomizeConfig.Find(EscapseLevelRandomizes, level) ?? DefaultEscapseRandomize;
}

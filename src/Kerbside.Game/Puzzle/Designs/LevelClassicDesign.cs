using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Game;

/// <summary>The designs of generated classic levels, by level number.</summary>
public sealed class LevelClassicDesign
{
    public int Version = 1;
    public ReorderableList<ClassicLevelRandomize>? ClassicLevelRandomizes;
    public ClassicLevelRandomize? DefaultClassicRandomize;

    public ClassicLevelRandomize? For(int level) => PRandomizeConfig.Find(ClassicLevelRandomizes, level) ?? DefaultClassicRandomize;
}

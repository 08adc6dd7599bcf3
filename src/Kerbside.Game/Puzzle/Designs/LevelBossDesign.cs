using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Game;

/// <summary>The designs of generated boss levels, by level number.</summary>
public sealed class LevelBossDesign
{
    public int Version = 1;
    public ReorderableList<ClassicLevelRandomize>? BossLevelRandomizes;
    public ClassicLevelRandomize? DefaultBossRandomize;

    public ClassicLevelRandomize? For(int level) => PRandomizeConfig.Find(BossLevelRandomizes, level) ?? DefaultBossRandomize;
}

namespace Kerbside.Game;

public sealed partial class PGameLogic
{
    /// <summary>A generator that follows the remote designs as they stand when each level is generated.</summary>
    public static PGameLogic WithRemoteDesigns(LevelDatabase levelDatabase, PRandomizeConfigurations builtIn) => new(levelDatabase, builtIn)
    {
        RemoteClassicDesign = GameConfig.GetLevelClassicDesign,
        RemoteBossDesign = GameConfig.GetLevelBossDesign,
        RemoteEscapeDesign = GameConfig.GetLevelEscapeDesign,
    };

    public static bool IsBossLevel(EGameMode curMode, int curLv) => curMode == EGameMode.Classic && GameConfig.IsShowBossMode(curLv);
}

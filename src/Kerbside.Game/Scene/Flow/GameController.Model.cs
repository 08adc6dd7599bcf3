namespace Kerbside.Game;

// The puzzle model behind the level: it generates boards, and finds hints.
public sealed partial class GameController
{
    public static PGameLogic? gameLogic { get; private set; }

    public static CarSkinColor carSkinColorsRef => IsEscapeMode ? CarPaints.Challenge : CarPaints.Classic;

    /// <summary>Generates that level in the model. A boss level is never generated.</summary>
    public static PGameLogic SetGameLogic(int curLevelId, EGameMode mode)
    {
        gameLogic ??= NewGameLogic();
        gameLogic.ColorCount = carSkinColorsRef.Count;
        if (mode != EGameMode.Boss)
            gameLogic.InitGame(new PMap(), curLevelId, mode);
        return gameLogic;
    }

    public static PGameLogic CheckGameLogic(int curLevelId) => SetGameLogic(curLevelId, GameMode);

    /// <summary>Readies the model for hints on a stored level.</summary>
    public static void UpdateGameLogic(Level level)
    {
        gameLogic ??= NewGameLogic();
        if (GameMode is not (EGameMode.Boss or EGameMode.FindCar))
            gameLogic.InitGame(new PMap(level.Size.X, level.Size.Y), level);
    }

    public static Level ConvertRandomizedLevel(PGameLogic logic) => logic.ToLevel();

    private static PGameLogic NewGameLogic() => PGameLogic.WithRemoteDesigns(LevelDatabase, RandomizeConfigurations);
}

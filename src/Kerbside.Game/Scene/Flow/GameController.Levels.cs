/*
 * Chooses the level to play from the current mode, type and saved counters. GetLevel takes boss
 * and challenge levels by their own counters and sends other modes to GetAndSetupLevel, which
 * tries the stored sets, then the generator, and passes the result through Adopt for sizes and
 * colours. The mode and type are shared static state, so they must be set before a level is
 * requested.
 */
namespace Kerbside.Game;

// Which board each mode plays.
public sealed partial class GameController
{
    /// <summary>The first boss levels teach the mode. They have a set of their own, and are never repeated.</summary>
    private const int IntroductoryBossLevels = 2;

    /// <summary>
    /// Set by Adopt in classic mode. SetupBeforePlayGameMode reads its move count without a null
    /// check, so a classic level must be adopted first.
    /// </summary>
    private static Level? _curLevelClassic;

    public static GameConfigurations GameConfigurations => GameConfigurations.BuiltIn;

    public static PRandomizeConfigurations RandomizeConfigurations => PRandomizeConfigurations.BuiltIn;

    public static LevelDatabase LevelDatabase => GameMode switch
    {
        EGameMode.Classic when GameType == EGameType.FTEC => LevelLibrary.FreeTheBus,
        EGameMode.Classic when GameType == EGameType.MSL => LevelLibrary.MultiStage,
        EGameMode.Escapse => ChallengeDifficulty == ChallengeDifficulty.Hard ? LevelLibrary.ChallengeHard : LevelLibrary.ChallengeNormal,
        EGameMode.Boss => BossDatabase(Profile.CurrentLevelBoss),
        EGameMode.FindCar => LevelLibrary.FindCar,
        _ => LevelLibrary.Classic,
    };

    /// <summary>The current mode's level counter, from 0. Setting it saves the profile.</summary>
    public static int CurrentLevelId
    {
        // Modes without a counter read as -1, and setting them changes no counter.
        get => (GameMode, GameType) switch
        {
            (EGameMode.Classic, EGameType.FTEC) => Profile.CurrentLevelFreeTheBus,
            (EGameMode.Classic, EGameType.MSL) => Profile.CurrentLevelMSL,
            (EGameMode.Classic, _) => Profile.CurrentlevelClassic,
            (EGameMode.Escapse, _) => Profile.CurrentLevelChallenge,
            (EGameMode.Boss, _) => Profile.CurrentLevelBoss,
            (EGameMode.FindCar, _) => Profile.CurrentLevelFindCar,
            _ => -1,
        };
        set
        {
            switch (GameMode, GameType)
            {
                case (EGameMode.Classic, EGameType.FTEC): Profile.CurrentLevelFreeTheBus = value; break;
                case (EGameMode.Classic, EGameType.MSL): Profile.CurrentLevelMSL = value; break;
                case (EGameMode.Classic, _): Profile.CurrentlevelClassic = value; break;
                case (EGameMode.Escapse, _): Profile.CurrentLevelChallenge = value; break;
                case (EGameMode.Boss, _): Profile.CurrentLevelBoss = value; break;
                case (EGameMode.FindCar, _): Profile.CurrentLevelFindCar = value; break;
            }

            Profile.Save();
        }
    }

    /// <summary>The number a level is started with. Normal classic levels do not count the variants played between them.</summary>
    public static int CurrentLevelIdActual => IsClassicNormal ? Profile.CurrentLevelNormal : CurrentLevelId;

    /// <summary>
    /// The levelId counts only in the default case; the other two read the profile.
    /// </summary>
    public static Level GetLevel(EGameMode gameMode, int levelId)
    {
        switch (gameMode)
        {
            case EGameMode.Boss:
                // The boss model and limits are set up here because this path does not go through
                // GetAndSetupLevel.
                SetGameLogic(CurrentLevelId, EGameMode.Boss);
                instance.SetupBossMode();
                return CurrentBossLevel();
            case EGameMode.Escapse:
                return ChallengeController.Ins.GetChallengeData(ChallengeDifficulty, Profile.CurrentLevelChallenge)!.data;
            default:
                return GetAndSetupLevel(levelId);
        }
    }

    /// <summary>The stored level of that number, or else a generated one, with the puzzle model made ready for hints.</summary>
    public static Level GetAndSetupLevel(int levelId)
    {
        var level = GameMode switch
        {
            EGameMode.Classic when IsClassicNormal => LevelClassicSystem.Ins.GetLevel(levelId),
            EGameMode.Classic or EGameMode.FindCar => LevelDatabase.GetLevel(levelId, true),
            EGameMode.Boss => GetGameLevelBossFromDataStatic(levelId),
            _ => null,
        };
        // Second try, for modes the switch leaves out or a lookup that found nothing. Numbers at
        // or past the designed count skip it and go to the generator.
        if (level is null && levelId < GameConfigurations.NumberOfDesignedLevel(GameMode))
            level = LevelDatabase.GetLevel(levelId, false);

        if (level is not null)
            UpdateGameLogic(level);
        // The generator's model is chosen by the mode's counter, not by levelId. The two can
        // differ in normal classic play, where levelId is the normal level number.
        return Adopt(level ?? ConvertRandomizedLevel(CheckGameLogic(CurrentLevelId)));
    }

    public static Level? GetGameLevelFindCarFromDataStatic(int index) => LevelLibrary.FindCar.GetLevel(index, true);

    /// <summary>
    /// The set is picked by the index passed in, so 0 and 1 come from the introductory set whatever
    /// the profile says.
    /// </summary>
    public static Level? GetGameLevelBossFromDataStatic(int index) => BossLevelOf(BossDatabase(index), index, repeat: true);

    /// <summary>Fills in the cars' sizes and deals them the colours of the mode's skin. A challenge paints its own.</summary>
    public static void DealColors(Level level)
    {
        UpdateLevelStats(level);
        if (!IsEscapeMode)
            PGameLogic.FillCarColor(level, GetCarSkinChroma().Select(set => set.ColorSet));
    }

    private static Level Adopt(Level level)
    {
        DealColors(level);
        if (GameMode == EGameMode.Classic)
            _curLevelClassic = level;
        return level;
    }

    private static void UpdateLevelStats(Level level)
    {
        foreach (var car in level.MovableObjects)
        {
            car.CarSize = car.MovableObject.CarSize;
            (car.Width, car.Height) = car.Footprint;
        }
    }

    private static LevelDatabase BossDatabase(int index) => index < IntroductoryBossLevels ? LevelLibrary.BossTutorial : LevelLibrary.Boss;

    /// <summary>
    /// Boss play has no generated fallback, so a missing level throws.
    /// </summary>
    private static Level CurrentBossLevel() =>
        GetGameLevelBossFromDataStatic(Profile.CurrentLevelBoss) ?? throw new InvalidOperationException("Boss Level Is Null");

    /// <summary>
    /// Past the end, a repeat cycles through the levels after the introductory ones. With a count
    /// of 10, index 10 gives 0 % 8 + 2 = 2, index 17 gives 9 and index 18 gives 2 again. A set of
    /// two or fewer is not wrapped, which also keeps the divisor above zero.
    /// </summary>
    private static Level? BossLevelOf(LevelDatabase database, int index, bool repeat)
    {
        int count = database.LevelsCount;
        if (repeat && index >= count && count > IntroductoryBossLevels)
            index = (index - count) % (count - IntroductoryBossLevels) + IntroductoryBossLevels;
        return database.GetLevel(index, false);
    }
}

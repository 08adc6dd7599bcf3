/*
 * Generates a range of classic or boss levels one at a time, as a routine that pauses between
 * them. Generate makes a new PGameLogic for each index, optionally has a boss level solved to
 * count its moves, and stops at the first that fails. CreateLevelData returns null and the list it
 * fills is local, so what remains afterwards is the last generator in gameLogic. The static
 * IsGenerateMap marks a running batch.
 */
namespace Kerbside.Game;

/// <summary>
/// A screen for generating batches of classic or boss levels. It makes no records and saves none: the game's levels are baked,
/// and proved, by the level tool.
/// </summary>
public sealed partial class LevelGeneratorWindow : Component
{
    public const string BossLevesDirectory = "Assets/_Game/Content/LevelSystem/BossLevels/";
    public const string ClassicLevesDirectory = "Assets/_Game/Content/LevelSystem/Levels/";

    private const float PauseBetweenLevels = 0.01f;

    private readonly PRandomizeConfigurations _randomConfig = PRandomizeConfigurations.BuiltIn;
    private readonly LevelDatabase _lvBossDatabase = LevelLibrary.Boss;
    private readonly LevelDatabase _lvClassicDatabase = LevelLibrary.Classic;

    /// <summary>A batch is running.</summary>
    public static bool IsGenerateMap { get; private set; }

    public PGameLogic? gameLogic { get; private set; }

    public IEnumerator<Wait> Generate(EGameMode gameMode, int startLvIdx, int endLvIdx)
    {
        // As this is an iterator, the flag is set when the routine takes its first step, not when
        // Generate is called.
        IsGenerateMap = true;
        bool isBoss = gameMode == EGameMode.Boss;
        bool countsMoves = isBoss && _tgCountCta.IsOn;
        var database = isBoss ? _lvBossDatabase : _lvClassicDatabase;
        // A new list, so the assignments below do not alter the database's own collection.
        List<Level?> levels = [.. database.GetLevels()];
        // Both ends are included: 3 to 5 makes three levels. A start beyond the end makes none.
        for (int index = startLvIdx; index <= endLvIdx; index++)
        {
            gameLogic = new(database, _randomConfig);
            gameLogic.InitGame(new PMap(), index, gameMode);
            // Starting from true lets levels that are not solved pass the check below, with a
            // count of 0.
            var (success, ctaCount) = (true, 0);
            if (countsMoves)
                gameLogic.GetCtaCountAndHint(out success, out ctaCount, isIgnoreHint: true);
            if (!success)
                break;

            if (index < levels.Count)
                levels[index] = CreateLevelData(index, ctaCount);
            else
                levels.Add(CreateLevelData(index, ctaCount));
            yield return Wait.Seconds(PauseBetweenLevels);
        }

        IsGenerateMap = false;
    }

    public Level? CreateLevelData(int lvIdx, int ctaCount) => null;

    public Level? CreateLevelClassicData(int lvIdx, int ctaCount) => null;

    public void UpdateLevelBoss() { }

    public void UpdateLevelClassic() { }

    /// <summary>
    /// Generate clears the flag only at its end, so a window destroyed in mid-batch has to clear it
    /// here.
    /// </summary>
    protected override void OnDestroy() => IsGenerateMap = false;

    private void OnBtnGenerateLevels() { }

    private void OnBtnGenerateClassicLevels() { }
}

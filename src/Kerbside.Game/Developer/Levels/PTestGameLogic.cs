/*
 * Runs the level generator from a small grid of buttons or from other code, with the database,
 * game mode, board size and range open to change. Test and AutoTestFindHint both go through
 * Generate, which leaves the latest board and generator in map and gameLogic for inspection. The
 * automatic test is a routine that solves level after level and prints each result to the
 * developer console.
 */
namespace Kerbside.Game;

/// <summary>A bench that runs the level generator outside play, on one level or through a range of them.</summary>
public sealed class PTestGameLogic : SingletonMonoAutoCreate<PTestGameLogic>
{
    private const int TestLevel = 20;
    private const float PauseBetweenLevels = 0.005f;
    private const int ButtonsPerRow = 2;
    private const float ButtonGap = 24;
    /// <summary>
    /// Two buttons and the one gap between them fill the content width exactly.
    /// </summary>
    private const float ButtonWidth = (Kit.ContentWidth - ButtonGap) / ButtonsPerRow;
    private const float ButtonHeight = 120;

    public PMap map { get; private set; } = new();

    public PGameLogic? gameLogic { get; private set; }

    public int mapWidth { get; set; } = 7;

    public int mapHeight { get; set; } = 7;

    public bool IsDrawPath { get; set; }

    public bool IsVerticalRunableMap { get; set; }

    public LevelDatabase LevelDatabase { get; set; } = LevelLibrary.Boss;

    public PRandomizeConfigurations RandomizeConfigurations { get; set; } = PRandomizeConfigurations.BuiltIn;

    public int startLevelInAutoTest { get; set; }

    /// <summary>
    /// Included in the range, as is the start.
    /// </summary>
    public int endLevelInAutoTest { get; set; } = 10_000;

    public EGameMode GameMode { get; set; } = EGameMode.Boss;

    /// <summary>The automatic test stops once it has generated its first level.</summary>
    public bool genOne { get; set; } = true;

    /// <summary>
    /// Uses the chosen board size, unlike the automatic test. The solver's results are discarded;
    /// the board and generator stay in the properties.
    /// </summary>
    public void Test() => Generate(new(mapWidth, mapHeight), TestLevel).GetCtaCountAndHint(out _, out _, isIgnoreHint: true);

    public PHumanPath CreateHumanPath() => map.GetHumanPath();

    public void CreateLevelData() { }

    public void RunAutoTest() => StartRoutine(AutoTestFindHint());

    /// <summary>Goes through the range until a level cannot be solved, or takes fewer moves than it has cars.</summary>
    public IEnumerator<Wait> AutoTestFindHint()
    {
        for (int level = startLevelInAutoTest; level <= endLevelInAutoTest; level++)
        {
            var generator = Generate(new(), level);
            // With genOne at its default of true, the routine ends here, before anything is solved
            // or printed. Set it to false to go through the range.
            if (genOne)
                yield break;

            generator.GetCtaCountAndHint(out bool success, out int ctaCount, isIgnoreHint: true);
            // Printed before the check, so the level that ends the run is the last one reported.
            DeveloperConsole.Print($"Level {level} Result is {success} Cta Count {ctaCount}");
            // A board of 12 cars solved in 11 moves stops the run, while 12 moves let it go on. A
            // count of 0 stops it even when the board has no cars.
            if (!success || ctaCount == 0 || ctaCount < generator.GetCars().Count)
                yield break;

            yield return Wait.Seconds(PauseBetweenLevels);
        }
    }

    protected override void BuildLayout()
    {
        var canvas = Canvas.Create(nameof(PTestGameLogic), SortingOrders.Service, this);
        AddButton(0, "Log Map", Hue.Grey);
        AddButton(1, "Create Level Data", Hue.Grey);
        AddButton(2, "Auto Test", Hue.Blue).OnClick(RunAutoTest);
        AddButton(3, "Close", Hue.Red).OnClick(SceneObject.Destroy);

        // Places count from 0, left to right and then down. Place 3 is column 1 of row 1: one
        // button and gap to the right, and 144 below the top margin.
        KitButton AddButton(int place, string caption, Hue hue) =>
            Kit.Button(canvas, caption, hue, ButtonWidth, ButtonHeight).Against(Anchor.TopLeft,
                Kit.Margin + place % ButtonsPerRow * (ButtonWidth + ButtonGap), -Kit.Margin - place / ButtonsPerRow * (ButtonHeight + ButtonGap));
    }

    private PGameLogic Generate(PMap board, int level)
    {
        (map, gameLogic) = (board, new(LevelDatabase, RandomizeConfigurations));
        // Both properties are already set at this point, so they show the new attempt even if
        // generating throws.
        gameLogic.InitGame(map, level, GameMode);
        return gameLogic;
    }
}

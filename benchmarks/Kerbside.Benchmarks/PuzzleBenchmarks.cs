using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Benchmarks;

/// <summary>The slowest work of the grid model: generating a board, finding a hint and reading level text.</summary>
public class PuzzleBenchmarks
{
    /// <summary>Of the boss and hard levels, this one has the widest search once it is walled in.</summary>
    private const int SlowestHardLevel = 55;

    private readonly string ladder = GameAssets.ReadText("Levels/challenge-hard.levels");
    private PGameLogic generator = null!;
    private Level densest = null!;
    private PHintLogic hopeless = null!;
    private int number;

    [GlobalSetup]
    public void Setup()
    {
        var design = Json.Parse<ClassicLevelRandomize>(Json.Write(BuiltIn.LevelBossDesign.DefaultBossRandomize!));
        (design.WidthRange, design.HeightRange) = (new(16, 17), new(22, 23));
        generator = new(LevelLibrary.Database(), new() { LevelClassicDesign = new() { DefaultClassicRandomize = design } });

        densest = LevelLibrary.Boss.GetLevels().MaxBy(level => level.MovableObjects.Length)!;
        hopeless = PHintLogic.For(LevelLibrary.SequencePacks[2].GetLevel(SlowestHardLevel)!);
        foreach (var cell in hopeless.Map.GetEmptyPoints().Except(hopeless.Map.GetEmptyPointsForStaticObstacles()))
            hopeless.Map.TakeIndex(cell.x, cell.y, PMap.WallItem);
    }

    /// <summary>Should take under 5 ms.</summary>
    [Benchmark]
    public Level GenerateA16By22Level()
    {
        generator.InitGame(new PMap(), number++, EGameMode.Classic);
        return generator.ToLevel();
    }

    [Benchmark]
    public object HintOnTheDensestBoss() => PHintLogic.For(densest).Solve();

    /// <summary>The worst case: with its gates shut no car ever leaves, and all four depths are searched. Each has 50 ms.</summary>
    [Benchmark]
    public object HintOnAWalledInBoard() => hopeless.Solve();

    [Benchmark]
    public Level[] ReadFiveHundredLevels() => LevelText.Parse(ladder);
}

namespace Kerbside.Game;

/// <summary>A comma-separated table of what is on each classic level, with the bonus levels where they fall between them.</summary>
public static class LevelStatistics
{
    public const string Header = "Mode,Num Car,Num Granny, Num Bollard,Num Obstacles,Moves,Timers,"
        + "Card Pink,Card Red,Card Orange,Card Yellow,Card Green,Card Teal,Card Blue,Card Light Purple,Card Dark Purple,"
        + "Car Pink,Car Red,Car Orange,Car Yellow,Car Green,Car Teal,Car Blue,Car Light Purple,Car Dark Purple,Main Car";

    private const int MainCars = 0;

    private static readonly ECarColor[] Colours = [.. Enum.GetValues<ECarColor>().Where(colour => colour != ECarColor.UNKNOWN)];

    /// <summary>The header and the rows for so many classic levels.</summary>
    public static IEnumerable<string> Table(int classicLevels)
    {
        yield return Header;

        var (find, boss) = (0, 0);
        for (int index = 0; index < classicLevels; index++)
        {
            yield return Row($"Classic-{index}", ClassicLevel(index));
            if (GameConfig.IsShowFindCarMode(index + 1))
                yield return Row($"FindCar-{find}", GameController.GetGameLevelFindCarFromDataStatic(find++)!);
            else if (GameConfig.IsShowBossMode(index + 1))
                yield return Row($"Boss-{boss}", GameController.GetGameLevelBossFromDataStatic(boss++)!, GameController.BossSecondsPerCar);
        }
    }

    /// <summary>The record of a classic level, or the generated board of one that has none.</summary>
    public static Level ClassicLevel(int index) =>
        LevelClassicSystem.Ins.GetLevel(index) ?? LevelLibrary.Classic.GetLevel(index, loop: false) ?? Generate(index);

    public static string Row(string mode, Level level, int secondsPerCar = 0)
    {
        var goal = (level as FindCarLevel)?.Cars ?? [];
        var paints = ClassicPaints(level);
        int[] counts =
        [
            paints.Length,
            level.humans.Length,
            level.obstacles.Count(piece => piece.Obstacle.NameType == Catalogue.BollardName),
            level.obstacles.Count(piece => piece.Obstacle.NameType != Catalogue.FenceName),
            level.moves,
            secondsPerCar * paints.Length,
            .. Colours.Select(colour => goal.GetValueOrDefault(colour)),
            .. Colours.Select(colour => paints.Count(paint => paint == colour)),
            MainCars,
        ];
        return $"{mode},{string.Join(',', counts)}";
    }

    /// <summary>The colours are dealt to copies of the cars, since the record may be the level in play.</summary>
    private static ECarColor[] ClassicPaints(Level level)
    {
        Level copy = new() { MovableObjects = [.. level.MovableObjects.Select(car => car.Clone())] };
        var skin = ShopDatabase.Ins.DataCarCloneSorted[ShopDatabase.CarSkinIdSelected];
        PGameLogic.FillCarColor(copy, skin.GetChroma.Select(set => set.ColorSet));
        return [.. copy.MovableObjects.Select(car => CarColors.FromIndex(car.ColorIndex))];
    }

    private static Level Generate(int index)
    {
        var generator = PGameLogic.WithRemoteDesigns(LevelLibrary.Classic, PRandomizeConfigurations.BuiltIn);
        generator.InitGame(new PMap(), index, EGameMode.Classic);
        return generator.ToLevel();
    }
}

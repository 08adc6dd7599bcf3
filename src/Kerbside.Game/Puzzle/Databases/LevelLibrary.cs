namespace Kerbside.Game;

/// <summary>The built-in levels of every mode. A file is read when one of its levels is first asked for, and then kept.</summary>
public static class LevelLibrary
{
    public const string Folder = "Levels";

    private const string FindFile = "find";
    private const string BusFile = "bus";
    private const string ChallengeNormalFile = "challenge-normal";
    private const string ChallengeHardFile = "challenge-hard";

    /// <summary>The first classic levels. <see cref="LevelClassicSystem"/> serves the ones after them.</summary>
    public static LevelDatabase Classic { get; } = Database(() => Load("first"));

    public static LevelManualDatabase ClassicPack { get; } = Pack("classic");

    /// <summary>The easy, medium and hard packs that the level sequence mixes.</summary>
    public static IReadOnlyList<LevelManualDatabase> SequencePacks { get; } = [Pack("pack-1"), Pack("pack-2"), Pack("pack-3")];

    public static LevelDatabase BossTutorial { get; } = Database(() => LoadBosses("boss-first"));

    /// <summary>Indexed by boss number, so it begins with the introductory levels.</summary>
    public static LevelDatabase Boss { get; } = Database(() => [.. BossTutorial.GetLevels(), .. LoadBosses("boss")]);

    public static LevelDatabase FindCar { get; } = Database(() => Load(FindFile));

    public static LevelDatabase FreeTheBus { get; } = Database(() => Load(BusFile), RulesOf(BusFile).MainCar);

    public static LevelDatabaseMSL MultiStage { get; } = new(() => MslLevel.Group(Load("stages")))
    {
        Obstacles = Catalogue.Obstacles,
        MovableObjects = Catalogue.Cars,
    };

    public static LevelDatabase ChallengeNormal { get; } =
        Database(() => Load(ChallengeNormalFile), RulesOf(ChallengeNormalFile).MainCar);

    public static LevelDatabase ChallengeHard { get; } = Database(() => Load(ChallengeHardFile), RulesOf(ChallengeHardFile).MainCar);

    /// <summary>A database with the built-in catalogues, and a main car of that size if the mode has one.</summary>
    public static LevelDatabase Database(Func<Level[]>? load = null, ECarSize? mainCar = null)
    {
        var main = mainCar is { } size ? Catalogue.Car(size, isMain: true) : null;
        return new(load)
        {
            Obstacles = Catalogue.Obstacles,
            MovableObjects = main is null ? Catalogue.Cars : [.. Catalogue.Cars, main],
            MainMovableObject = main,
        };
    }

    /// <summary>Reads a file of levels by the rules of the mode that it is for.</summary>
    /// <param name="path">Its name tells which levels it holds.</param>
    /// <exception cref="LevelFormatException">The text is malformed, or a level falls short of its mode's rules.</exception>
    public static Level[] Parse(string text, string path) => LevelText.Parse(text, path, RulesOf(path));

    /// <summary>
    /// What a file of that name asks of its levels. Only free-the-bus and challenge levels have a main car, each of one size, as
    /// their databases have models for no other. A find-the-colours level without a goal, or a free-the-bus level without a bus,
    /// could be neither won nor lost. A file of any other name is held to the rules of a pack.
    /// </summary>
    private static LevelRules RulesOf(string path) => Path.GetFileNameWithoutExtension(path) switch
    {
        FindFile => LevelRules.Pack with { Demand = level => level is FindCarLevel ? null : "has no colours to find" },
        BusFile => new(ECarSize.Long, level => level.MovableObjects.Any(car => car.MovableObject.IsMainCar) ? null : "names no bus"),
        ChallengeNormalFile or ChallengeHardFile => new(ECarSize.Short),
        _ => LevelRules.Pack,
    };

    private static LevelManualDatabase Pack(string name) => new(() => Load(name));

    private static Level[] LoadBosses(string name) => [.. Load(name).Select(board => new BossLevel(board))];

    private static Level[] Load(string name)
    {
        string path = $"{Folder}/{name}{LevelText.Extension}";
        return Parse(GameAssets.ReadText(path), path);
    }
}

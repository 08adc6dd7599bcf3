namespace Kerbside.Game;

/// <summary>The built-in levels of every mode. A file is read when one of its levels is first asked for, and then kept.</summary>
public static class LevelLibrary
{
    public const string Folder = "Levels";

    private const string FindFile = "find";
    private const string BusFile = "bus";

    /// <summary>The first classic levels. <see cref="LevelClassicSystem"/> serves the ones after them.</summary>
    public static LevelDatabase Classic { get; } = Database(() => Load("first"));

    public static LevelManualDatabase ClassicPack { get; } = Pack("classic");

    /// <summary>The easy, medium and hard packs that the level sequence mixes.</summary>
    public static IReadOnlyList<LevelManualDatabase> SequencePacks { get; } = [Pack("pack-1"), Pack("pack-2"), Pack("pack-3")];

    public static LevelDatabase BossTutorial { get; } = Database(() => LoadBosses("boss-first"));

    /// <summary>Indexed by boss number, so it begins with the introductory levels.</summary>
    public static LevelDatabase Boss { get; } = Database(() => [.. BossTutorial.GetLevels(), .. LoadBosses("boss")]);

    public static LevelDatabase FindCar { get; } = Database(() => Load(FindFile));

    public static LevelDatabase FreeTheBus { get; } = Database(() => Load(BusFile), mainCar: ECarSize.Long);

    public static LevelDatabaseMSL MultiStage { get; } = new(() => MslLevel.Group(Load("stages")))
    {
        Obstacles = Catalogue.Obstacles,
        MovableObjects = Catalogue.Cars,
    };

    public static LevelDatabase ChallengeNormal { get; } = Database(() => Load("challenge-normal"), mainCar: ECarSize.Short);

    public static LevelDatabase ChallengeHard { get; } = Database(() => Load("challenge-hard"), mainCar: ECarSize.Short);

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

    /// <summary>
    /// Reads a file of levels. In the file of find-the-colours or free-the-bus levels, one without a goal or a bus could be
    /// neither won nor lost, and is refused.
    /// </summary>
    /// <param name="path">Its name tells which levels it holds.</param>
    /// <exception cref="LevelFormatException">The text is malformed.</exception>
    public static Level[] Parse(string text, string path) => LevelText.Parse(text, path, Path.GetFileNameWithoutExtension(path) switch
    {
        FindFile => level => level is FindCarLevel ? null : "has no colours to find",
        BusFile => level => level.MovableObjects.Any(IsBus) ? null : "names no bus",
        _ => null,
    });

    private static bool IsBus(MovableObjectData car) => car.MovableObject.IsMainCar && car.CarSize == ECarSize.Long;

    private static LevelManualDatabase Pack(string name) => new(() => Load(name));

    private static Level[] LoadBosses(string name) => [.. Load(name).Select(board => new BossLevel(board))];

    private static Level[] Load(string name)
    {
        string path = $"{Folder}/{name}{LevelText.Extension}";
        return Parse(GameAssets.ReadText(path), path);
    }
}

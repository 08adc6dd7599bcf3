/*
 * Picks a car's models, paints and pictures by its key and stores them on the item. Attach sends
 * ordinary cars to Dress, the two challenge skins to DressLadder and the buses to DressBus. All
 * three fill movableSceneObjects with delegates that make a car when called, set _chroma to the
 * paints with the sizes they go with, and end in Picture. The picture helpers, Showroom and
 * NoArtFor also serve the other kinds of skin.
 */
namespace Kerbside.Game;

/// <summary>
/// Gives each skin of the catalogue its models and pictures, found by its key. This runs as the catalogue loads, so it hands
/// over templates and lazy pictures and builds nothing.
/// </summary>
internal static partial class SkinArt
{
    private const int ShopPictureSize = 320;
    private const int UnlockPictureSize = 640;

    /// <summary>
    /// Gives the order of the models and of the sizes in _chroma, so both follow the enum's values.
    /// </summary>
    private static readonly ECarSize[] CarSizes = Enum.GetValues<ECarSize>();

    /// <summary>Brighter than the street, and more from the front.</summary>
    private static readonly Lighting Showroom = Lighting.Daylight with
    {
        SunDirection = new(0.35f, -0.66f, 0.66f),
        SunColor = new(0.46f, 0.42f, 0.32f),
        SkyColor = new(0.72f, 0.75f, 0.82f),
    };

    /// <summary>
    /// The colour and size given here choose what the picture shows; the size is Medium unless
    /// named. A key with no case throws, so a new car needs its own line.
    /// </summary>
    public static void Attach(CarItemData car)
    {
        switch (car.Key)
        {
            case "city": Dress<CityCars>(car, ECarColor.Red, ECarSize.Short); break;
            case "taxi": Dress<Taxis>(car, ECarColor.Yellow); break;
            case "police": Dress<PoliceCars>(car, ECarColor.Blue); break;
            case "racer": Dress<Racers>(car, ECarColor.Red); break;
            case "offroad": Dress<OffRoaders>(car, ECarColor.Green); break;
            case "vintage": Dress<VintageCars>(car, ECarColor.Teal); break;
            case "icecream": Dress<IceCreamVans>(car, ECarColor.Pink); break;
            case "pickup": Dress<Pickups>(car, ECarColor.Blue); break;
            case "camper": Dress<Campers>(car, ECarColor.Orange, ECarSize.Short); break;
            case "fire": Dress<FireEngines>(car, ECarColor.Red, ECarSize.Long); break;
            case "hotrod": Dress<HotRods>(car, ECarColor.DarkPurple); break;
            case "future": Dress<HoverCars>(car, ECarColor.LightPurple); break;
            case "challenge_normal": DressLadder<ChallengeCars>(car, ChallengeDifficulty.Normal, skin => skin.Hero(), ECarColor.Red); break;
            case "challenge_hard": DressLadder<ConvoyCars>(car, ChallengeDifficulty.Hard, skin => skin.Hero(), ECarColor.Yellow); break;
            case "school_bus": DressBus(car, bus => bus.SchoolBus(), ECarColor.Yellow); break;
            case "fire_truck": DressBus(car, bus => bus.FireTruck(), ECarColor.Red); break;
            case "city_bus": DressBus(car, bus => bus.CityBus(), ECarColor.Blue, ECarColor.Green, ECarColor.Orange); break;
            default: throw NoArtFor(car);
        }
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that it can stand after throw in a switch
    /// expression too.
    /// </summary>
    private static InvalidDataException NoArtFor(ShopItemData skin) => new($"There is no art for the skin \"{skin.Key}\".");

    /// <summary>
    /// Calls ofSize twice, so the shop and the unlock screen get separate pictures, drawn at their
    /// own resolution.
    /// </summary>
    private static void Picture(ShopItemData skin, Func<int, Sprite> ofSize) =>
        (skin.IconOnShop, skin.IconOnScreenUnlock) = (ofSize(ShopPictureSize), ofSize(UnlockPictureSize));

    private static void Picture(CarItemData car, Mesh body, Material paint) =>
        Picture(car, size => new ModelPicture(body, paint, size, size) { Yaw = 222, Pitch = 30, Lighting = Showroom });

    private static void Dress<TSkin>(CarItemData car, ECarColor shownColor, ECarSize shownSize = ECarSize.Medium)
        where TSkin : CarRange, new()
    {
        var paint = CarPaints.Of(shownColor);
        // Looked up below by (int)size, so the values of ECarSize have to run from zero without
        // gaps.
        Mesh[] bodies = [.. CarSizes.Select(CarRange.MeshOf<TSkin>)];
        car.movableSceneObjects = [.. CarSizes.Select(size => Template(car, bodies[(int)size], size, paint))];
        // The spread copies the materials into a new array, so the item does not share the one in
        // CarPaints.
        car._chroma = [new(CarSizes, [.. CarPaints.Classic.carMaterials!])];
        Picture(car, bodies[(int)shownSize], paint);
    }

    /// <summary>The main car's paint is part of its mesh, so that no dealt colour can hide it among the others.</summary>
    private static void DressLadder<TSkin>(CarItemData car, ChallengeDifficulty ladder, Action<TSkin> hero, ECarColor heroColor)
        where TSkin : CarRange, new()
    {
        // The ladder's value is the index of its material, so carMaterials needs an entry for each
        // difficulty used here.
        var paint = CarPaints.Challenge.carMaterials![(int)ladder];
        var main = new Mesh(m => m.Add(Coachwork.MeshOf(ECarSize.Short, hero), CarPaints.Of(heroColor).Color));
        // The main car goes last, after one model per size, so its index is CarSizes.Length.
        car.movableSceneObjects =
        [
            .. CarSizes.Select(size => Template(car, CarRange.MeshOf<TSkin>(size), size, paint)),
            Template(car, main, ECarSize.Short, paint),
        ];
        car._chroma = [new(CarSizes, [paint])];
        Picture(car, main, paint);
    }

    /// <summary>
    /// Needs at least one colour: the first paints the models and the picture, and an empty list
    /// would throw at paints[0].
    /// </summary>
    private static void DressBus(CarItemData car, Action<Buses> build, params ECarColor[] colors)
    {
        Material[] paints = [.. colors.Select(CarPaints.Of)];
        var body = Coachwork.MeshOf(ECarSize.Long, build);
        // Repeats one delegate so that the indexes from 0 up to BusModel all lead to the bus; each
        // call still creates its own object.
        car.movableSceneObjects = [.. Enumerable.Repeat(Template(car, body, ECarSize.Long, paints[0]), CarItemData.BusModel + 1)];
        car._chroma = [new([ECarSize.Long], paints)];
        Picture(car, body, paints[0]);
    }

    /// <summary>
    /// Captures the mesh and the paint, and creates a car only when the delegate is called.
    /// </summary>
    private static Func<SceneObject> Template(CarItemData car, Mesh body, ECarSize size, Material paint) =>
        () => CarRig.Create($"{car.Key}_mesh", body, size, paint);
}

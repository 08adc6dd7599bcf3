/*
 * Holds the skin lists and looks skins up by id, which is a position in a list, so reordering a
 * list changes what saved ids mean. Init attaches the art to the loaded skins and labels them.
 * Cars and trails are then served from lazily made copies, while environment and pedestrian data
 * come from the source lists and only their icons from copies.
 */
namespace Kerbside.Game;

/// <summary>The catalogue of skins, and the answers to which one is in use. A skin's id is its index in the list of its kind.</summary>
public sealed partial class ShopDatabase : SingletonScriptObject<ShopDatabase>
{
    /// <summary>The number of cells of the trail tab.</summary>
    public int ItemsPerTab;

    // How many skins of each kind are released. Ids from there on are shown as coming soon and never granted.
    public int NumOfCarSkinAvailable;
    public int NumOfTrailSkinAvailable;
    /// <summary>
    /// Also limits the gifts: outside its test mode, EnviUnlockShiftRule stops once this number
    /// less one have been given. With 6 released, the fifth is the last.
    /// </summary>
    public int NumOfEnvironmentSkinAvailable;
    public int NumOfGrannySkinAvailable;

    public List<CarItemData> DataCar = [];
    public List<TrailItemData> DataTrail = [];
    public List<EnvironmentItemData> DataEnvironment = [];
    public List<GrannyItemData> DataGranny = [];

    /// <summary>The boss wins that open each trail.</summary>
    public int[] TrailUnlockLevel = [];

    /// <summary>The won normal challenges that open each pedestrian.</summary>
    public int[] GrannyUnlockLevel = [];

    /// <summary>The car of each challenge ladder, by difficulty.</summary>
    public CarItemData[] _carEscapeData = [];

    /// <summary>
    /// The order matters: a newcomer gets the first bus, and the profile remembers later picks by
    /// index. It needs at least one entry.
    /// </summary>
    public CarItemData[] _carFreeTheBusData = [];

    /// <summary>
    /// Null until the matching property is first read, which makes the copy and keeps it.
    /// </summary>
    private List<CarItemData>? _dataCarClone;
    private List<TrailItemData>? _dataTrailClone;
    private List<EnvironmentItemData>? _dataEnvironmentsClone;
    private List<GrannyItemData>? _dataGrannyClone;

    public List<CarItemData> DataCarCloneSorted => _dataCarClone ??= Copy(DataCar);

    public List<TrailItemData> DataTrailCloneSorted => _dataTrailClone ??= Copy(DataTrail);

    public List<EnvironmentItemData> DataEnvironmentClone => _dataEnvironmentsClone ??= Copy(DataEnvironment);

    public List<GrannyItemData> DataGrannyClone => _dataGrannyClone ??= Copy(DataGranny);

    public override void Init()
    {
        Prepare(DataCar, SkinArt.Attach);
        Prepare(_carEscapeData, SkinArt.Attach);
        Prepare(_carFreeTheBusData, SkinArt.Attach);
        Prepare(DataTrail, SkinArt.Attach);
        Prepare(DataGranny, SkinArt.Attach);
        Prepare(DataEnvironment, SkinArt.Attach);
        // A copy made before the art was attached would lack it, so these are dropped and the next
        // read copies the prepared skins.
        _dataCarClone = null;
        _dataTrailClone = null;
    }

    /// <summary>
    /// An id outside the list, such as the -1 of a cell without a skin, gives null here and in the
    /// three lookups below.
    /// </summary>
    public CarItemData? GetItemDataCar(int id) => DataCarCloneSorted.ElementAtOrDefault(id);

    public TrailItemData? GetItemDataTrail(int id) => DataTrailCloneSorted.ElementAtOrDefault(id);

    public EnvironmentItemData? GetItemDataEnvironment(int id) => DataEnvironment.ElementAtOrDefault(id);

    public GrannyItemData? GetItemDataGranny(int id) => DataGranny.ElementAtOrDefault(id);

    /// <summary>
    /// Coin has no list, so it falls to the last arm and gives null.
    /// </summary>
    public ShopItemData? GetItemData(ShopItemType type, int id) => type switch
    {
        ShopItemType.Car => GetItemDataCar(id),
        ShopItemType.Trail => GetItemDataTrail(id),
        ShopItemType.Granny => GetItemDataGranny(id),
        ShopItemType.Environment => GetItemDataEnvironment(id),
        _ => null,
    };

    public CarItemData GetCarEscapeData(int index) => _carEscapeData[index];

    public EnviUnlockType GetEnvironmentUnlockType(int id) => DataEnvironment[id].unlockType;

    public int GetLevelUnlockTrail(int index) => TrailUnlockLevel[index];

    /// <summary>
    /// Unlike GetItemDataCar, this and the other icon getters index directly and throw on an id
    /// outside the list.
    /// </summary>
    public Sprite? GetCarIconOnShop(int id) => DataCarCloneSorted[id].IconOnShop;

    public Sprite? GetCarIconOnScreen(int id) => DataCarCloneSorted[id].IconOnScreenUnlock;

    public Sprite? GetTrailIconOnShop(int id) => DataTrailCloneSorted[id].IconOnShop;

    public Sprite? GetTrailIconOnScreen(int id) => DataTrailCloneSorted[id].IconOnScreenUnlock;

    public Sprite? GetEnvironmentIconOnShop(int id) => DataEnvironmentClone[id].IconOnShop;

    public Sprite? GetEnvironmentIconOnScreen(int id) => DataEnvironmentClone[id].IconOnScreenUnlock;

    public Sprite? GetGrannyIconOnShop(int id) => DataGrannyClone[id].IconOnShop;

    public Sprite? GetGrannyIconOnOnScreen(int id) => DataGrannyClone[id].IconOnScreenUnlock;

    /// <summary>
    /// The copies are shallow: a field set on one leaves the source alone, but arrays such as a
    /// car's paints are shared by both. The cast holds because a memberwise clone keeps the runtime
    /// type.
    /// </summary>
    private static List<T> Copy<T>(List<T> skins) where T : ShopItemData => skins.ConvertAll(skin => (T)skin.Copy());

    private static void Prepare<T>(IEnumerable<T> skins, Action<T> attachArt) where T : ShopItemData
    {
        foreach (var (id, skin) in skins.Index())
        {
            // Art comes before the label, since a car's label looks at its paints: car 2 with
            // materials in its first colour set reads as "2", its name and " - Has Chroma".
            attachArt(skin);
            skin.NameShowOnInspector = skin.Label(id);
        }
    }
}

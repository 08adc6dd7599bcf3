namespace Kerbside.Game;

public sealed partial class HouseContainer
{
    /// <summary>Low enough that a tap on a plot's ground never lands on its neighbour.</summary>
    private const float TappableHeight = 2;

    /// <summary>Every house stands in the far corner of its plot.</summary>
    private static readonly Bounds HouseBox = new(new(2, 2, 2.6f), new(4, 4, 3.2f));

    private static readonly Vector3 ButtonSpot = new(-1.7f, 0, -2);
    private static readonly Vector3 BubbleSpot = new(2.6f, 5.6f, 2.6f);

    private SceneObject _emptyHouse = null!;
    private SceneObject markers = null!;
    private SceneObject _tutorialBuyHandTouch = null!;
    private SceneObject _handSelectUpdateHouse = null!;

    /// <summary>The house, whose children pop in when it is built.</summary>
    public SceneObject _mainHouse { get; private set; } = null!;

    /// <summary>The ground of a bought plot.</summary>
    public SceneObject _planeHouse { get; private set; } = null!;

    public HouseDecorContainer HouseDecorContainer { get; private set; } = null!;

    public RadialProgressBar RadialProgressBar { get; private set; } = null!;

    public UIShowHintBuyHouse uiShowHintBuyHouseBuyHouse { get; private set; } = null!;

    public PlotArt Art => CityArt.Of(_houseDataSO);

    /// <summary>Which way the sea lies on the screen, where there is room for a hint: -1 for left, 1 for right.</summary>
    public int Seaward => Art.Block % 2 == 0 ? 1 : -1;

    public static HouseContainer Create(SceneObject island, HouseDataSO house, Camera camera) =>
        new SceneObject(house.name, island) { LocalPosition = CityArt.Of(house).Position }.Add(new HouseContainer(house, camera));

    protected override void BuildLayout()
    {
        var size = new Vector3(IslandPlan.PlotSize, TappableHeight, IslandPlan.PlotSize);
        SceneObject.Add(new BoxCollider { Size = size, Centre = new(0, TappableHeight / 2, 0) });
        SceneObject.Add(new BoxCollider { Size = HouseBox.Size, Centre = HouseBox.Centre });
        _emptyHouse = Art.BuildEmpty(SceneObject);
        _planeHouse = new SceneObject("Ground", SceneObject);
        _planeHouse.AddModel("Ground", Art.Ground).CastsShadows = false;
        _mainHouse = Art.House.Build(SceneObject);

        var decors = new SceneObject("Decors", SceneObject);
        _houseDataSO.listItem.ForEach(decor => Art.Decors[decor.itemName].Build(decors));
        HouseDecorContainer = decors.Add<HouseDecorContainer>();

        markers = new SceneObject("Markers", SceneObject);
        var onGround = PlotMarker.Create(markers, camera, ButtonSpot, SortingOrders.CityBuyHints);
        var overRoof = PlotMarker.Create(markers, camera, BubbleSpot, SortingOrders.CityCoinBubbles);
        uiShowHintBuyHouseBuyHouse = Kit.Group(onGround).Named("BuyHint").Add(new UIShowHintBuyHouse(this));
        RadialProgressBar = Kit.Group(overRoof).Named("CoinBubble").Add(new RadialProgressBar(this));
        _tutorialBuyHandTouch = CityKit.Hand(Kit.Group(onGround).At(84, -12));
        _handSelectUpdateHouse = CityKit.Hand(Kit.Group(onGround).At(0, 228));
    }
}

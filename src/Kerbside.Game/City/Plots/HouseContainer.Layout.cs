namespace Kerbside.Game;

public sealed partial class HouseContainer
{
    /// <summary>Low enough that a tap on a plot's ground never lands on its neighbour.</summary>
    private const float TappableHeight = 2;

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

    public static HouseContainer Create(SceneObject island, HouseDataSO house, Camera camera) =>
        new SceneObject(house.name, island) { LocalPosition = CityArt.Of(house).Position }.Add(new HouseContainer(house, camera));

    protected override void BuildLayout()
    {
        var size = new Vector3(IslandPlan.PlotSize, TappableHeight, IslandPlan.PlotSize);
        SceneObject.Add(new BoxCollider { Size = size, Centre = new(0, TappableHeight / 2, 0) });
        _emptyHouse = Art.BuildEmpty(SceneObject);
        _planeHouse = new SceneObject("Ground", SceneObject);
        _planeHouse.AddModel("Ground", Art.Ground).CastsShadows = false;
        _mainHouse = Art.House.Build(SceneObject);

        var decors = new SceneObject("Decors", SceneObject);
        _houseDataSO.listItem.ForEach(decor => Art.Decors[decor.itemName].Build(decors));
        HouseDecorContainer = decors.Add<HouseDecorContainer>();

        markers = new SceneObject("Markers", SceneObject);
        var onGround = PlotMarker.Create(markers, camera, Vector3.Zero);
        uiShowHintBuyHouseBuyHouse = Kit.Group(onGround).Named("BuyHint").Add(new UIShowHintBuyHouse(this));
        RadialProgressBar = Kit.Group(PlotMarker.Create(markers, camera, BubbleSpot)).Named("CoinBubble").Add(new RadialProgressBar(this));
        _tutorialBuyHandTouch = CityKit.Hand(Kit.Group(onGround).At(90, -12));
        _handSelectUpdateHouse = CityKit.Hand(onGround);
    }
}

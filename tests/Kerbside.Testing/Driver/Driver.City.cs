namespace Kerbside.Testing;

// A plot is given by its house's id.
public sealed partial class Driver
{
    /// <summary>The clouds take a second to part.</summary>
    private const float CloudSeconds = 1.1f;

    /// <summary>Points on a plot's ground, around its middle, where a tap may find no button in the way.</summary>
    private static readonly Vector3[] PlotTapPoints = [new(0, 0, 0), new(3, 0, -3), new(-3, 0, 3), new(2, 0, 2)];

    /// <summary>Where a drag of the city starts: left of the middle, where the buttons over the plots seldom are.</summary>
    private static readonly Vector2 CityGrip = Screen.Centre - Vector2.UnitX * 500;

    /// <summary>The cards in the upgrade panel.</summary>
    public List<DecorItem> Offers => UIBuildCityManager.Ins.upgradeHouseUI.SceneObject.GetComponentsInChildren<DecorItem>();

    public HouseContainer Plot(int plot) => BuildCityManager.Ins.ListHouseContainer[plot];

    /// <summary>From the splash into the city, as a player who knows it and has so many coins.</summary>
    /// <param name="prepare">Changes the save first.</param>
    public void StartInCity(int coins = 0, Action? prepare = null)
    {
        StartAtMenu(level: 20);
        UserProfileData.Ins.AddCoins(coins - UserProfileData.Ins.Coin);
        prepare?.Invoke();
        EnterCity();
    }

    /// <summary>From the menu, by its side button, until the clouds have parted.</summary>
    public void EnterCity()
    {
        Tap("GoCity");
        WaitForCity();
    }

    public void WaitForCity()
    {
        WaitPastInterstitial(() => SceneGameManager.Instance.IsInCity && !SceneGameManager.IsInSceneTransition);
        Seconds(CloudSeconds);
    }

    public void LeaveCity()
    {
        Tap("Back");
        WaitPastInterstitial(() => !SceneGameManager.Instance.IsInCity && !SceneGameManager.IsInSceneTransition);
        WaitForMenu();
    }

    public void WaitForCityCamera()
    {
        Frames(2);
        WaitUntil(() => CameraTouchMovement.Ins is { zoomingToObject: false, zoomingOut: false });
        Frames(2);
    }

    /// <summary>A point on the plot's ground that no button covers, if there is one.</summary>
    public Vector2 ScreenPointOfPlot(int plot) => PlotTapPoints.Select(point => ScreenPointOf(Plot(plot).SceneObject.TransformPoint(point)))
        .OrderByDescending(IsOnBareCity).First();

    /// <summary>Taps the plot's ground once the camera rests, and waits for the flight that follows.</summary>
    public void TapPlot(int plot)
    {
        WaitForCityCamera();
        if (!IsOnBareCity(ScreenPointOfPlot(plot)))
            BringToMiddle(plot);
        Tap(ScreenPointOfPlot(plot));
        WaitForCityCamera();
    }

    public void BuildHouse(int plot)
    {
        TapPlot(plot);
        Tap("TXT_CITY_BUILD");
        WaitForCityCamera();
    }

    /// <summary>Pays for the offer, or watches its video.</summary>
    public void TakeOffer(DecorItem offer)
    {
        Tap(offer.Button);
        if (UIMainCity.IsWaitingForWatchingRW)
            WatchVideo();
        Frames(2);
    }

    private static bool IsOnBareCity(Vector2 point) =>
        PointerRouter.HitTest(point)?.SceneObject.GetComponentInParent<InteractableCity>() is not null;

    private void BringToMiddle(int plot)
    {
        Drag(CityGrip, CityGrip + (Screen.Centre - ScreenPointOfPlot(plot)), frames: 8);
        Seconds(1);
    }
}

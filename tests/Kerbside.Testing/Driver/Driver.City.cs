namespace Kerbside.Testing;

// A plot is given by its house's id.
public sealed partial class Driver
{
    /// <summary>On a plot's ground, towards its front corner and clear of its buttons.</summary>
    private static readonly Vector3 PlotTapPoint = new(-3.2f, 0, -3.2f);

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
        Seconds(1.1f);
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

    public Vector2 ScreenPointOfPlot(int plot) => ScreenPointOf(Plot(plot).SceneObject.TransformPoint(PlotTapPoint));

    /// <summary>Taps the plot's ground once the camera rests, and waits for the flight that follows.</summary>
    public void TapPlot(int plot)
    {
        WaitForCityCamera();
        if (!new Rect(Vector2.Zero, Screen.Size).Inflated(-Kit.BannerHeight * 2).Contains(ScreenPointOfPlot(plot)))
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

    private void BringToMiddle(int plot)
    {
        Drag(Screen.Centre - Vector2.UnitX * 500, 2 * Screen.Centre - Vector2.UnitX * 500 - ScreenPointOfPlot(plot), frames: 8);
        Seconds(1);
    }
}

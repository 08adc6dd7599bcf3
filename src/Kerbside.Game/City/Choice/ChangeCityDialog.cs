namespace Kerbside.Game;

/// <summary>The page of the City tab: the scroller that leads into the first city, and a list of any further ones.</summary>
public sealed partial class ChangeCityDialog : UIDialogBase
{
    private const float EdgeTolerance = 0.01f;

    private readonly List<CityInfo> _listCityInfo = [];

    /// <summary>The cities, in the order they are offered.</summary>
    public static IReadOnlyList<CityInfoSO> _listCityInfoSO { get; } =
        [new("TXT_CITY_NAME", CityArt.IslandPicture, CityID: 0, SceneGameManager.CitySceneName)];

    protected internal override int SortingOrder => CanvasLayerOrder.Default;

    public static void ChangeCity(CityInfoSO city)
    {
        GameUIController.Ins.changingScene = true;
        SceneGameManager.Instance.GoToCity(city.SceneCityName);
        AdsManager.ShowBanner();

        // The menu's tabs take the banner's own remove-ads button away, and the city has none of its own.
        UIDialogController.Instance.ShowGroupNoAds();
    }

    /// <summary>Goes to the first city, after an interstitial where the remote switch asks for one.</summary>
    public static void EnterFirstCity() => DialogMainMenu.AfterCityAd(() => ChangeCity(_listCityInfoSO[0]));

    /// <summary>The player has arrived in a city, which can then not be chosen again.</summary>
    [EventListen(Defines.Events.SetCityAccessible)]
    public void SetCityAccessible(object? sceneName)
    {
        _listCityInfo.ForEach(entry => entry.accessible = !entry.cityData.SceneCityName.Equals(sceneName));
        Hide();
    }

    public override void Hide()
    {
        base.Hide();
        GameUIController.Ins.SetInteractableGenerateButton(true);
        CameraTouchMovement.Existing?.showingUI = false;
    }

    /// <summary>Shades each edge of the list beyond which there is more.</summary>
    public void ShowingBGFade()
    {
        bool scrolls = _scrollRect.MaxOffset > 0;
        _upperFade.SetActive(scrolls && _scrollRect.NormalizedPosition < 1 - EdgeTolerance);
        _bottomFade.SetActive(scrolls && _scrollRect.NormalizedPosition > EdgeTolerance);
    }

    protected override void Setup()
    {
        base.Setup();
        scroller.LockedUntilLevel = DialogMainMenu.IsCityLocked ? DialogMainMenu.CityLevel : null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _listCityInfo.ForEach(entry => entry.btnGoToCity.Interactable = entry.accessible);
        ShowingBGFade();
    }

    /// <summary>It goes on listening while it is hidden.</summary>
    protected override void OnDisable() { }

    protected override void OnDestroy() => EventDispatch.UnRegister(this);

    /// <summary>The page stays up until the clouds cover it, and takes no second tap meanwhile.</summary>
    private void Travel(Action go)
    {
        canvasGroup.Interactable = false;
        go();
    }
}

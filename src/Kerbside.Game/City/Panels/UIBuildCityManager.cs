namespace Kerbside.Game;

/// <summary>The root of the city's three panels and its coin counter.</summary>
public sealed class UIBuildCityManager(MapDecorManager _mapDecorManager) : Component
{
    private UIView[] _uiCity = [];

    /// <summary>The panels, by their place in the root.</summary>
    public enum UICity { BuildHouse, UpgradeHouse, UIMainCity }

    /// <summary>For the city's own code. The rest of the game asks <see cref="Existing"/>.</summary>
    public static UIBuildCityManager Ins => Existing!;

    public static UIBuildCityManager? Existing { get; private set; }

    public UIBuildHouse buildHouseUI => Get<UIBuildHouse>(UICity.BuildHouse);

    public UIUpgradeHouse upgradeHouseUI => Get<UIUpgradeHouse>(UICity.UpgradeHouse);

    /// <summary>Where flying coins land.</summary>
    public RectObject coinUI { get; private set; } = null!;

    public RectObject coinTransformParent { get; private set; } = null!;

    public T Get<T>(UICity panel) where T : UIView => (T)_uiCity[(int)panel];

    public void Show(UICity panel) => Get<UIView>(panel).Show();

    public T Show<T>(UICity panel) where T : UIView
    {
        Show(panel);
        return Get<T>(panel);
    }

    public void Hide(UICity panel) => Get<UIView>(panel).Hide();

    public void HideOpenPanels() => Array.ForEach(Array.FindAll(_uiCity, IsOpenPanel), panel => panel.Hide());

    /// <summary>The build panel or the upgrade panel is open.</summary>
    public bool CheckShowUI() => Array.Exists(_uiCity, IsOpenPanel);

    public void ShowUI(bool isShown) => SceneObject.SetActive(isShown);

    protected override void BuildLayout()
    {
        Existing = this;
        var main = Kit.Layer(this, "Main").Add<UIMainCity>();
        _uiCity = [Kit.Layer(this, "Build").Hidden().Add<UIBuildHouse>(), Kit.Layer(this, "Upgrade").Hidden().Add<UIUpgradeHouse>(), main];
        coinUI = CoinUI.Create(this).Against(Anchor.TopRight, -Kit.Margin, -60).Icon.RectObject;
        coinTransformParent = Kit.Layer(this, "Flights");
    }

    protected override void Awake() => _mapDecorManager.GenarateCarAndGrannyFollowPath();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && upgradeHouseUI.IsShowing())
            upgradeHouseUI.SetUpTime();
    }

    private static bool IsOpenPanel(UIView view) => !view.IsShowOnAwake && view.IsShowing();
}

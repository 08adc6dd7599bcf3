/*
 * Offers an empty plot for building through two buttons, both of which call the house container's
 * Build. Offer runs on enabling and on either show event, and compares the price with the current
 * coins each time; Withdraw hides both buttons on the disable event. The price text is set once in
 * BuildLayout, so only colour, picture and visibility follow later changes.
 */
namespace Kerbside.Game;

/// <summary>What floats over an empty plot: its build button and, while the player can afford it, a picture of its house.</summary>
public sealed class UIShowHintBuyHouse(HouseContainer _houseContainer) : Component
{
    private Image _imgDecor = null!;

    public KitButton btnBgDecor { get; private set; } = null!;

    public KitButton btnBuildHouse { get; private set; } = null!;

    private HouseDataSO House => _houseContainer.HouseDataSO;

    public void SetupHintBuyHouse()
    {
        // Having exactly the price is enough: 500 coins against a price of 500 give green, 499
        // give blue.
        bool isAffordable = UserProfileData.Ins.Coin >= House.PriceToUnlock;
        _imgDecor.Sprite = House._imgHintBuyHouse ?? House._imgHouse;
        btnBuildHouse.SetHue(isAffordable ? Hue.Green : Hue.Blue);
        // A house with an empty listItem gets no badge, even when affordable.
        SetVisibleHintBuy(isAffordable && House.listItem.Count > 0);
    }

    public void SetVisibleHintBuy(bool isShown) => btnBgDecor.SceneObject.SetActive(isShown && !BuildCityManager.Ins.IsInTutorial);

    public void HintBuyHouseAnimation() => CityKit.Sway(btnBgDecor);

    protected override void BuildLayout()
    {
        btnBgDecor = CityKit.HintBadge(this, size: 156, out _imgDecor).At(0, 132).Turned(7).Named("HouseHint").Hidden();
        btnBuildHouse = Kit.Button(this, House.PriceToUnlock.FormatNumberDisplay(), Hue.Blue, 216, 90, Icons.Hammer).Named("Plot");
        btnBgDecor.Guarded(locksOtherPlots: true).OnClick(_houseContainer.Build);
        btnBuildHouse.Guarded(locksOtherPlots: true).OnClick(_houseContainer.Build);
    }

    protected override void OnEnable()
    {
        Offer();
        EventDispatch.AddEvent(this, Offer, Defines.Events.ShowAllHintBuyHouse, Defines.Events.ShowBtnBuild);
        EventDispatch.AddEvent(this, Withdraw, Defines.Events.DisableHintBuyHouse);
    }

    protected override void Start() => HintBuyHouseAnimation();

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    private void Offer()
    {
        // While CheckShowUI is true nothing is touched, so both buttons keep their present state.
        if (UIBuildCityManager.Ins.CheckShowUI())
            return;

        SetupHintBuyHouse();
        btnBuildHouse.SceneObject.SetActive(true);
    }

    private void Withdraw()
    {
        SetVisibleHintBuy(false);
        btnBuildHouse.SceneObject.SetActive(false);
    }
}

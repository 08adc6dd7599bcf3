/*
 * Fills a panel with one house's name, price, pictures and income, and hands the purchase to
 * whatever was set as OnBuildHouse. SetupUIBuildHouse has to run first, because the button's grey
 * state is worked out from the price it stores. While the panel is enabled it listens for coin
 * changes and for the event that bounces the picture. The animations of a plot work only on the
 * plot they are given.
 */
namespace Kerbside.Game;

/// <summary>The build panel: an empty plot's house with its price and its income.</summary>
public sealed partial class UIBuildHouse : UIView
{
    private const float GroundSeconds = 0.5f;
    private const float PopSeconds = 0.2f;

    private int price;

    public Action? OnBuildHouse { get; set; }

    public void SetupUIBuildHouse(HouseDataSO house)
    {
        _txtNameHouse.Text = house.HouseName;
        _txtCoin.Text = house.PriceToUnlock.FormatNumberDisplay();
        (_imgHouse.Sprite, _imgBG.Sprite) = (house._imgHouse, house.BGBuy);
        _txtBaseCoin.Text = $"+{house.BaseCoinToCollect.FormatNumberDisplay()}";
        (_txtBaseCoin.Color, _txtBaseCoin.OutlineColor) = house._checkBlackText ? (Palette.Ink, Color.White) : (Color.White, Palette.Ink);
        period.SetText("TXT_CITY_INCOME_PERIOD", HouseData.GetTimeToCollectCoin());
        // Stored before the check below, which would otherwise grey the button by the previous
        // house's price.
        price = house.PriceToUnlock;
        CheckEnoughCoin();
    }

    /// <summary>A coin bubble can be collected while the panel is open.</summary>
    [EventListen(Defines.Events.CoinChange)]
    public void CheckEnoughCoin() => _btnBuildHouse.SetGrey(UserProfileData.Ins.Coin < price && !City.IsInTutorial);

    public void BuildHouse()
    {
        // The handler runs before the tutorial check, so that the check sees what the purchase has
        // changed.
        OnBuildHouse?.Invoke();
        City.CheckDoneTutorial(TutorialCityManager.TutorialFlow.TabToBuild);
    }

    public void ShowDialogNotEnoughCoin() => OutOfCoinDialog.Open();

    public void HideDialogBuildHouse() => Hide();

    public void SetContentTutorial(bool isTutorial)
    {
        priceContent.SetActive(!isTutorial);
        tutorialContent.SetActive(isTutorial);
        _btnBack.SceneObject.SetActive(!isTutorial);
        _btnBuildHouse.SetHue(isTutorial ? Hue.Amber : Hue.Green);
    }

    public void SetupHouseAnimation(HouseContainer plot)
    {
        // Only the ground's first child grows, so the ground must have one: an empty list would
        // throw here.
        SetupPlaneAnimation(plot._planeHouse.Children[0]);
        foreach (var part in plot._mainHouse.Children)
            AnimationUnlockHouse(part);
    }

    public void SetupPlaneAnimation(SceneObject plane) => plane.Scaled(0).ScaleTo(1, GroundSeconds);

    public void AnimationUnlockHouse(SceneObject part) => CityKit.PopUp(part, PopSeconds);

    [EventListen(Defines.Events.ShowHouseAnim)]
    public void ImgHouseAnimation() => CityKit.Bounce(_imgHouse, 1.15f, 0.4f, 1.1f, 0.94f, 1.04f, 0.98f);

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable()
    {
        // Ends a bounce that is still running, so that it does not go on changing the picture of a
        // disabled panel.
        _imgHouse.KillTweens();
        EventDispatch.UnRegister(this);
    }
}

/*
 * Presents one decor and carries out its purchase. SetupItem comes first: it stores the decor, its
 * price and the house's record, picks the button to show and greys what can't be had. Both ways of
 * paying end in OnUpgradeDecor, the callback given at construction, and then raise CoinChange.
 * While enabled, the item listens for coin and ad changes to keep its buttons' grey state current.
 */
namespace Kerbside.Game;

/// <summary>One offer of the upgrade panel, to be had for coins or for a video.</summary>
public sealed partial class DecorItem(Action<int> OnUpgradeDecor) : Component
{
    private const string UpgradeSink = "building_upgrade";

    private int price;
    private HouseData? owner;

    public int DecorId { get; private set; }

    /// <summary>The one of its two buttons that is shown.</summary>
    public KitButton Button => _btnWatchAds.SceneObject.ActiveSelf ? _btnWatchAds : _btnBuyItem;

    private static BuildCityManager City => BuildCityManager.Ins;

    /// <summary>
    /// The tutorial passes whatever the balance. Otherwise a balance equal to the price is enough:
    /// 300 coins buy a decor priced at 300.
    /// </summary>
    private bool _isEnoughCoin => City.IsInTutorial || UserProfileData.Ins.Coin >= price;

    public void SetupItem(int decorId, HouseDataSO house, HouseData record)
    {
        var decor = house.listItem[decorId];
        (DecorId, price, owner) = (decorId, decor.itemPrice, record);
        (_imgItem.Sprite, _imgBG.Sprite) = (decor.imgItem, house.BGDecor);
        _txtItemName.SetText(() => Localization.Get(decor.itemName).Replace("\r", "", StringComparison.Ordinal));
        // The income comes from the row with the highest From that the price reaches. With rows
        // 100 for 5 coins and 500 for 20, a price of 300 adds 5. A price below every row falls
        // back to the built-in table.
        _txtIncreaseCoin.Text = $"+{decor.GetIncome(GameConfig.GetConfig_AssetIncome()).FormatNumberDisplay()}";

        // The tutorial overrides a video offer, so its free buy button and hand stay on show.
        bool costsVideo = !City.IsInTutorial && record.IsDecorWatchAds(decorId);
        _btnBuyItem.SceneObject.SetActive(!costsVideo);
        _btnWatchAds.SceneObject.SetActive(costsVideo);
        SetInTutorial(City.IsInTutorial);
        CheckEnoughCoin();
        CheckAds();
    }

    [EventListen(Defines.Events.CoinChange)]
    public void CheckEnoughCoin() => _btnBuyItem.SetGrey(!_isEnoughCoin);

    public void SetInTutorial(bool isTutorial)
    {
        _btnBuyItem.Caption.Text = isTutorial ? "TXT_FREE" : price.FormatNumberDisplay();
        _btnBuyItem.Icon?.SceneObject.SetActive(!isTutorial);
        _btnBuyItem.SetHue(isTutorial ? Hue.Amber : Hue.Green);
        tutorialHand.SetActive(isTutorial);
    }

    public void OnClick_BtnBuyItem()
    {
        // An offer on show may have been bought since; it is never charged for twice. The tutorial's is free.
        if (!City.IsInTutorial && owner?.IsDecorUnlocked(DecorId) == true)
        {
            UIBuildCityManager.Ins.upgradeHouseUI.Refresh();
            return;
        }

        // A shortage ends here: the dialog opens, and nothing is charged or unlocked.
        if (!_isEnoughCoin)
        {
            GameAudioController.PlayButtonAudio();
            OutOfCoinDialog.Open();
            return;
        }

        UIBuildCityManager.Ins.Show(UIBuildCityManager.UICity.UpgradeHouse);
        // The charge and the callback belong in the same SaveTogether call; keep them together so
        // that neither is handled without the other.
        LocalData.SaveTogether(() =>
        {
            City.Charge(price, UpgradeSink);
            OnUpgradeDecor(DecorId);
        });
        // Raised after the charge, so that listeners such as CheckEnoughCoin compare prices with
        // the new balance.
        EventDispatch.RaiseEvent(Defines.Events.CoinChange);
    }

    public void OnClick_BtnWatchAds()
    {
        // Blocks a second video while one is awaited, and any video during a scene change.
        if (GameUIController.Ins.changingScene || UIMainCity.IsWaitingForWatchingRW)
            return;

        UIMainCity.IsLockBackToGame = UIMainCity.IsWaitingForWatchingRW = true;
        GameAudioController.PlayButtonAudio();
        CheckAds();
        VideoOffer.Play("rv_asset", TakeIfWatched, TextDefines.GAMEMODE_NONE);
    }

    public void CheckAds() => SetWatchAdsAvail(AdsReloadInterrupt.CanWatchAds);

    public void CheckAdsInternet(bool isAvailable) => SetWatchAdsAvail(isAvailable);

    public void SetWatchAdsAvail(bool isAvailable) => _btnWatchAds.SetGrey(!isAvailable);

    [EventListen(Defines.Events.ShowDecorAnim)]
    public void ImgDecorAnimation() => CityKit.Bounce(_imgItem, 1.08f, 0.7f, 1.08f, 0.88f, 1.04f, 0.98f);

    protected override void OnEnable()
    {
        // Paired with OnDisable. Without the removal there, a disabled item would go on being
        // called.
        EventDispatch.Register(this);
        AdsReloadInterrupt.OnCompleteCheckInternet += CheckAdsInternet;
    }

    protected override void OnDisable()
    {
        EventDispatch.UnRegister(this);
        AdsReloadInterrupt.OnCompleteCheckInternet -= CheckAdsInternet;
    }

    private void TakeIfWatched(bool isWatched)
    {
        // Cleared before the early return, because a video left unwatched must also free the
        // button; OnClick_BtnWatchAds refuses taps while the waiting flag is set.
        UIMainCity.IsLockBackToGame = UIMainCity.IsWaitingForWatchingRW = false;
        if (!isWatched)
            return;

        // No coins are charged on this path, since the video was the payment.
        OnUpgradeDecor(DecorId);
        TimerCountdownManager.Ins.UpdateTimerCheckRefreshDecors();
        EventDispatch.RaiseEvent(Defines.Events.CoinChange);
        NotifyController.Ins.CheckNoti(NotifyController.Subject.BuildCityBuy);
    }
}

namespace Kerbside.Game;

/// <summary>The upgrade panel: a house's present offers, the time until the next ones, and a video that brings them at once.</summary>
public sealed partial class UIUpgradeHouse : UIView
{
    private HouseData? _houseData;
    private HouseDataSO? _houseDataSO;

    /// <summary>Gets the id of a decor that has been paid for. Set it before the house.</summary>
    public Action<int>? OnUpgradeHouse { get; set; }

    public void SetHouseId(string houseId)
    {
        (_houseData, _houseDataSO) = (CitySaveData.Ins.GetHouseData(houseId), CityDefinesData.Ins.GetHouseData(houseId));
        if (_houseData is null || _houseDataSO is null)
        {
            Hide();
            return;
        }

        EventDispatch.RaiseEvent(Defines.Events.HideHint, Defines.Events.DisableHintBuyHouse);
        title.Text = _houseDataSO.HouseName;
        Refresh();
    }

    public void SetUpList(List<int> decorIds)
    {
        foreach (var old in _listDecor.Children)
            old.Hidden().Destroy();

        // An offer keeps its own house's action, since another house may be on show by the time its video ends.
        if (City.IsInTutorial)
            AddOffer(TutorialCityManager.DECOR_FORCE_UPGRADE, BuyTutorialDecor);
        else if (OnUpgradeHouse is { } upgrade)
            decorIds.FindAll(id => _houseData?.IsDecorUnlocked(id) == false).ForEach(id => AddOffer(id, upgrade));
        soldOut.SetActive(!_listDecor.Children.Any(offer => offer.ActiveSelf));
        _btnCancel.SceneObject.SetActive(!City.IsInTutorial);
    }

    public void Refresh() => SetUpList(_houseData?.DecorHouseAvailable ?? []);

    public void SetUpTime() =>
        _textChangeTime.SetupTime(Math.Max(CitySaveData.Ins.GetTimeLeftToRefresh(), 0), TextChangeTimeCP.ClockFormat);

    public float GetTimeLeft() => _textChangeTime.GetTimeLeft();

    public void CheckInternetToUpdateButtonsLayout() => UpdateButtonsLayout(AdsReloadInterrupt.CanWatchAds);

    public void UpdateButtonsLayout(bool hasInternet) => _btnRefreshAll.SetGrey(!hasInternet || City.IsInTutorial);

    public void OnClick_BtnCancel() => Close();

    public void OnClick_BtnRefreshAll()
    {
        if (UIMainCity.IsWaitingForWatchingRW)
            return;

        GameAudioController.PlayButtonAudio();
        if (City.IsInTutorial)
            return;

        UIMainCity.IsWaitingForWatchingRW = true;
        CheckInternetToUpdateButtonsLayout();
        VideoOffer.Play("rv_refresh", RenewIfWatched, TextDefines.GAMEMODE_NONE);
    }

    protected override void OnShow()
    {
        SetUpTime();
        CheckInternetToUpdateButtonsLayout();
    }

    protected override void OnEnable() => AdsReloadInterrupt.OnCompleteCheckInternet += UpdateButtonsLayout;

    protected override void OnDisable() => AdsReloadInterrupt.OnCompleteCheckInternet -= UpdateButtonsLayout;

    /// <summary>
    /// The event runs the countdown label out, which then shows the new offers as it does every ten minutes. The renewal that the
    /// video paid for is saved as due at once, so that a kill before the countdown has brought it leaves it to the next start.
    /// </summary>
    private static void RenewIfWatched(bool isWatched)
    {
        UIMainCity.IsWaitingForWatchingRW = false;
        if (!isWatched)
            return;

        CitySaveData.Ins.TimeToRefreshDecor = TimeUtils.TotalSecondsUnixTime;
        CitySaveData.Ins.Save();
        EventDispatch.RaiseEvent(Defines.Events.RWRefreshAllDecors);
        TimerCountdownManager.Ins.UpdateTimerCheckRefreshDecors();
    }

    /// <summary>Runs every frame from the end of the countdown until the offers have been renewed.</summary>
    private void AwaitNewOffers()
    {
        TimerCountdownManager.Ins.UpdateTimerCheckRefreshDecors();
        SetUpTime();
        Refresh();
    }

    private void AddOffer(int decorId, Action<int> onBought)
    {
        if (_houseData is not null && _houseDataSO?.GetDecorData(decorId) is not null)
            DecorItem.Create(_listDecor, onBought).SetupItem(decorId, _houseDataSO, _houseData);
    }

    private void BuyTutorialDecor(int decorId)
    {
        OnUpgradeHouse?.Invoke(decorId);
        _houseData?.RefreshDecorToUnlock();
        City.CheckDoneTutorial(TutorialCityManager.TutorialFlow.BuyDecor);
        Refresh();
    }
}

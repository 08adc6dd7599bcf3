namespace Kerbside.Game;

/// <summary>One plot: empty under its buy hint, or with its house, its decors and its coin bubble.</summary>
public sealed partial class HouseContainer(HouseDataSO _houseDataSO, Camera camera) : Component
{
    private HouseState _houseState;

    /// <summary>Whether the plot's house has been bought.</summary>
    public enum HouseState { Empty, Bought }

    public string HouseId { get; private set; } = "";

    public HouseDataSO HouseDataSO => _houseDataSO;

    public HouseData? HouseDataInSave => CitySaveData.Ins.GetHouseData(HouseId);

    public bool IsBought => _houseState == HouseState.Bought;

    public Action<HouseSelectEvent>? OnSelectHouse { get; set; }

    public Action<HouseBuildEvent>? OnBuildHouse { get; set; }

    public TextChangeTimeCP TextChangeTimeCp => RadialProgressBar.textChangeTimeCP;

    public void LoadHouse(string houseId)
    {
        HouseId = houseId;
        SetState(HouseDataInSave is null ? HouseState.Empty : HouseState.Bought);
        HouseDecorContainer.LoadHouse(this);
        HouseDataInSave?.DecorHouseUnlocked.ForEach(HouseDecorContainer.SetUnlockDecorId);
    }

    public void SetState(HouseState state)
    {
        _houseState = state;
        _emptyHouse.SetActive(!IsBought);
        uiShowHintBuyHouseBuyHouse.SceneObject.SetActive(!IsBought);
        foreach (var part in new[] { _mainHouse, _planeHouse, HouseDecorContainer.SceneObject, RadialProgressBar.SceneObject })
            part.SetActive(IsBought);
    }

    public void Build()
    {
        if (!BuildCityManager.Ins.IsInteractable)
            return;

        OnBuildHouse?.Invoke(new(this, _houseState));

        // The tap may have been refused, and the tutorial's next step needs the panel.
        if (HouseId == TutorialCityManager.HouseId && UIBuildCityManager.Ins.buildHouseUI.IsShowing())
            BuildCityManager.Ins.CheckDoneTutorial(TutorialCityManager.TutorialFlow.SelectBuildHouse);
    }

    public void Select() => OnSelectHouse?.Invoke(new(this, _houseState));

    /// <summary>Shows or hides what floats over the plot.</summary>
    public void HideUI(bool isShown) => markers.SetActive(isShown);

    public void ShowDialog() => RadialProgressBar.TimeLeftToast.Show();

    public void HideDialog() => RadialProgressBar.TimeLeftToast.Hide();

    public void SetHideDialog() => RadialProgressBar.TimeLeftToast.ForceHide();

    /// <summary>Tells how long the income still takes.</summary>
    public void NotYetToCollectCoin()
    {
        int seconds = (int)MathF.Round(HouseDataInSave?.GetDistanceTimeToGetCoin() ?? 0);
        ShowDialog();
        TextChangeTimeCp.SetupTime(seconds, TextChangeTimeCP.ClockFormat);
        if (seconds <= 0)
            EventDispatch.RaiseEvent(Defines.Events.CoinToCollect);
    }

    /// <summary>The id of an offer that the player can have now, or -1.</summary>
    public int RandomDecorCanShowHint() => HouseDataInSave?.RandomDecorCanUnlock is { } decor ? _houseDataSO.listItem.IndexOf(decor) : -1;

    public void SetVisibleHandTutorial(bool isShown) => _tutorialBuyHandTouch.SetActive(isShown);

    public void SetVisibleHandUpdateHouse(bool isShown) => _handSelectUpdateHouse.SetActive(isShown);

    protected override void Update()
    {
        if (CitySaveData.Ins.GetTimeLeftToRefresh() > 0)
            return;

        RadialProgressBar.ShowHintDecorFollowHouseContainer(this, RandomDecorCanShowHint());
        EventDispatch.RaiseEvent(Defines.Events.CoinToCollect);
    }
}

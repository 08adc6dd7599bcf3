using System.Globalization;

namespace Kerbside.Game;

/// <summary>The city's controller: it turns taps on plots into building and decorating, and celebrates when all is bought.</summary>
public sealed partial class BuildCityManager(
    SceneGame _cityScene, List<HouseContainer> plots, HousePathCreatorManager _housePathCreatorManager, DialogNotEnoughCoin _uiDialog,
    TutorialCityManager _tutorialManager) : Component
{
    /// <summary>The <see cref="touchCondition"/> of a finished tap on a bought plot.</summary>
    public const int TapCompleted = 2;

    /// <summary>For the city's own code. The rest of the game asks <see cref="Existing"/>.</summary>
    public static BuildCityManager Ins => Existing!;

    /// <summary>None until the city has been entered once.</summary>
    public static BuildCityManager? Existing { get; private set; }

    /// <summary>Plots, coin bubbles and buy hints accept taps.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool CanDrag { get; set; } = true;

    /// <summary>How far a tap on a bought plot has got: 0 none, 1 pressed, <see cref="TapCompleted"/> released on the same plot.</summary>
    public int touchCondition { get; set; }

    public List<HouseContainer> ListHouseContainer => plots;

    public SceneGame SceneGame => _cityScene;

    public bool IsInTutorial => _tutorialManager.IsEnabled;

    private static CitySaveData City => CitySaveData.Ins;

    private static UIBuildCityManager Panels => UIBuildCityManager.Ins;

    private static CameraTouchMovement View => CameraTouchMovement.Ins;

    public void OnEnterCityScene()
    {
        StartTutorialOnFirstVisit();
        FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.CITY_SHOW);
        TimerCountdownManager.Ins.UpdateTimerCheckRefreshDecors();
        EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse);
        Panels.upgradeHouseUI.CheckInternetToUpdateButtonsLayout();
    }

    public void OnGoCity() => SetOpen(true);

    public void OnExitCity() => SetOpen(false);

    public void ShowAllHousesUI(bool isShown) => plots.ForEach(plot => plot.HideUI(isShown));

    public void HideAllDialog() => plots.ForEach(plot => plot.SetHideDialog());

    public HouseContainer? GetHouseContainer(string houseId) => plots.Find(plot => plot.HouseId == houseId);

    /// <summary>Seconds until the first income is ready, which is negative when one is, and -1 when nothing is built.</summary>
    public double GetTimeToNotifyCollect() => plots.Min(plot => plot.HouseDataInSave?.SecondsToCoin()) ?? -1;

    /// <summary>Has the income's red dot checked when the next income ripens. False when there is nothing to wait for.</summary>
    public bool ScheduleClaimReminder()
    {
        this.KillTweens(nameof(ScheduleClaimReminder));
        double seconds = GetTimeToNotifyCollect();
        if (seconds > 0)
            Tween.Delay(this, (float)seconds, CitySaveData.CheckNotiClaim).IgnoreTimeScale().WithId(nameof(ScheduleClaimReminder));
        return seconds > 0;
    }

    public TutorialCityManager GetTutorial() => _tutorialManager;

    public void CheckDoneTutorial(TutorialCityManager.TutorialFlow step) => _tutorialManager.CheckDoneTask(step);

    /// <summary>Takes the price of a house or a decor; during the tutorial both are free.</summary>
    internal void Charge(int price, string placement)
    {
        if (IsInTutorial)
            return;

        UserProfileData.Ins.AddCoins(-price, hasAnim: true);
        UserProfileData.Ins.Save();
        FirebaseAnalyticsController.LogEventCoinSink(price, placement);
    }

    protected override void BuildLayout() => Existing ??= this;

    protected override void Awake()
    {
        SceneGameManager.Instance.SceneMainMenu ??= _cityScene;
        foreach (var (index, plot) in plots.Index())
        {
            plot.LoadHouse(index.ToString(CultureInfo.InvariantCulture));
            plot.OnBuildHouse = build => OnClick_BuildHouse(plot, build);
            plot.OnSelectHouse = select => OnClick_SelectHouse(plot, select);
        }

        plots.FindAll(plot => plot.IsBought).ForEach(_housePathCreatorManager.ShowHousePath);
    }

    private void StartTutorialOnFirstVisit()
    {
        var profile = UserProfileData.Ins;
        _tutorialManager.IsEnabled = false;
        if (profile.IsPlayedTutorialCity)
            return;

        // With the first house standing, the first step could never be done.
        if (!City.IsHouseUnlocked(TutorialCityManager.HouseId))
            _tutorialManager.Init();
        profile.IsPlayedTutorialCity = true;
        profile.Save();
    }

    private void SetOpen(bool isOpen)
    {
        IsInteractable = isOpen;
        Panels.ShowUI(isOpen);
        ShowAllHousesUI(isOpen);
    }
}

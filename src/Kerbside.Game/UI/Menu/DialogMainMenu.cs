/*
 * Runs the menu's life from Awake, which wires tabs, purchases and red dots, through Show to
 * OnShowAction. If pop-ups are queued, Show keeps the menu invisible, OnShowAction plays them, and
 * ActionOnEndStackDialog brings the menu back; otherwise the menu fades in and a guided touch may
 * start at once. Other screens fade it with DOFadeShowDialog and DOFadeHideDialog without closing
 * it. Fades of the whole menu go through FadeTo, which keeps only one running, while the backdrop
 * fades on its own.
 */
using static Kerbside.Game.NotifyController;

namespace Kerbside.Game;

/// <summary>
/// The home screen, over the live street: Play, the side buttons, and the tab bar that leads to the other pages.
/// As it appears it plays the pop-ups that are queued.
/// </summary>
public sealed partial class DialogMainMenu : UIDialogBase
{
    private const float FadeSeconds = 0.35f;
    private const float BackgroundFadeSeconds = 0.25f;

    /// <summary>
    /// The latest fade of the whole menu, kept so that FadeTo can stop it.
    /// </summary>
    private Tween? fade;

    /// <summary>The player has just left a challenge, and wants to see the list again.</summary>
    public bool IsBackFromChallenge { get; set; }

    public EGameMode NextGameMode => GameConfig.GetNextGameMode();

    protected internal override int SortingOrder => CanvasLayerOrder.Home;

    /// <summary>They stand among the board's pieces, and so leave with them for the city.</summary>
    private static ParkedCars Parked => field is { IsDestroyed: false } ? field
        : field = new SceneObject(nameof(ParkedCars), LevelController.Instance.Board).Add<ParkedCars>();

    public override void Show()
    {
        Parked.Show();
        NotifyController.Ins.CheckAllNoti();
        UpdateBtnRace();
        // Has to come before the stack is looked at, so that a pop-up it queues is counted.
        UnlockCityDialog.QueueIfDue();
        if (Dialogs.HasDialogInStack())
        {
            DOFadeHideDialog(true, 0);
        }
        else
        {
            SetBottomBarUsable(true);
            FadeTo(1, FadeSeconds).WithEase(Ease.InSine);
        }

        base.Show();
        // Stays below base.Show: Setup makes the backdrop opaque, and would spoil the start of the
        // fade if it ran after this.
        _bg.Alpha = 0;
        _bg.FadeTo(1, BackgroundFadeSeconds).WithEase(Ease.InSine);
    }

    public override void Hide()
    {
        Parked.Hide();
        base.Hide();
    }

    public Tween DOFadeShowDialog(float duration)
    {
        // A menu that is not open must not bring the parked cars back to the board.
        if (IsOpen)
            Parked.Show();
        Setup();
        NotifyController.Ins.CheckAllNoti();
        SetBottomBarUsable(true);
        return FadeTo(1, duration);
    }

    /// <param name="isIncludeBottom">False leaves the tab bar standing and usable.</param>
    public Tween DOFadeHideDialog(bool isIncludeBottom, float duration)
    {
        // A bar that ignores its parent's group keeps its own alpha while the menu around it goes
        // to 0.
        canvasGroupBottom.IgnoresParentGroups = !isIncludeBottom;
        SetBottomBarUsable(!isIncludeBottom);
        return FadeTo(0, duration);
    }

    public void HideWithFade(out float duration)
    {
        // Tells the caller how long the fade takes: menu and backdrop both need 0.35 seconds.
        duration = FadeSeconds;
        DOFadeHideDialog(true, FadeSeconds).WithEase(Ease.InSine);
        seqHide = Tween.Sequence(this).Append(_bg.FadeTo(0, FadeSeconds).WithEase(Ease.InSine));
        Hide();
    }

    /// <summary>Brings the menu back after the last queued pop-up.</summary>
    public void ActionOnEndStackDialog()
    {
        ShowTab(TAB_HOME);
        DOFadeShowDialog(0);
        CheckTutorial();
        Dialogs.HideGroupNoAds();
    }

    protected override void Awake()
    {
        base.Awake();
        _tabSystem.OnTabSelectedAction = OnTabSelected;
        ShowTab(TAB_HOME);
        IAPManager.OnPurchaseComplete += OnPurchaseCompleted;
        SetupNotify();
    }

    /// <summary>
    /// The event belongs to IAPManager and would otherwise go on calling a destroyed menu.
    /// </summary>
    protected override void OnDestroy() => IAPManager.OnPurchaseComplete -= OnPurchaseCompleted;

    protected override void Setup()
    {
        base.Setup();
        // HideWithFade leaves the backdrop at 0, and DOFadeShowDialog comes back through here
        // without calling Show.
        _bg.Alpha = 1;
        _txtLevel.ShowLevel(Profile.CurrentlevelClassic);
        _btnNoAds.SceneObject.SetActive(!Profile.IsNoAdsPermanent);
        UpdateTabLocks();
    }

    protected override void OnShowAction()
    {
        base.OnShowAction();
        TimerCountdownManager.Ins.UpdateTimerCheckRefreshDecors();
        if (Race.CheckRacingType != RacingProgressData.RacingType.Start)
            RaceProgress.Ins.UpdateRacingRank();

        RestoreTab();
        if (Dialogs.HasDialogInStack())
        {
            // Taken off before it is added, so that showing the menu repeatedly leaves one
            // handler, not several. It is in place before the first pop-up is played.
            Dialogs.ActionOnEndStackDialog -= ActionOnEndStackDialog;
            Dialogs.ActionOnEndStackDialog += ActionOnEndStackDialog;
            Dialogs.ShowDialogsInStack();
        }
        else
        {
            CheckTutorial();
            Dialogs.HideGroupNoAds();
        }

        UpdateBtnRace();
        // Goes by the level reached alone, above 14, so a city opened through Profile.isUnlockCity
        // does not show this button.
        _btnGoCity.SceneObject.SetActive(HasReachedCity);
        CameraController.OnBackToHomeTransition(false);
    }

    private static bool IsCityNoti()
    {
        // Something to buy is looked for first, and a claim is checked only when there is none.
        string? news = GameController.IsNotiBuildCityBuy ? "CityBuy" : GameController.IsNotiBuildCityClaim() ? "CityClaim" : null;
        if (news is not null)
            Log.Info($"[noti] {news}");
        return news is not null;
    }

    private void SetupNotify()
    {
        Register(Subject.Shop, TabNamed(TAB_SKIN), ShopController.IsShopNoti);
        Register(Subject.Challenge, TabNamed(TAB_CHALLENGE), ChallengeController.IsChallengeNoti);
        // Tab and city button share one check, so a thing to buy and a thing to claim each count
        // for both dots.
        Register(Subject.BuildCityBuy, TabNamed(TAB_CITY), IsCityNoti);
        Register(Subject.BuildCityClaim, _btnGoCity, IsCityNoti);
        Register(Subject.TaskNotiCollectTask, TabNamed(TAB_MISSION), DailyTaskController.IsNotiMission);
        Register(Subject.TaskNotiClaimReward, TabNamed(TAB_MISSION), DailyTaskController.IsNotiMission);
        Register(Subject.Gacha, _btnGacha, () => ShopSave.Ins.GachaTickets > 0);

        static void Register(Subject subject, Component control, Func<bool> check) =>
            NotifyController.Ins.Register(subject, DotPlaceOn(control).Add(new ReddotNotification(subject)), check);
    }

    /// <summary>
    /// Both go together: a bar that is faded out neither answers taps nor keeps them from what lies
    /// behind it.
    /// </summary>
    private void SetBottomBarUsable(bool isUsable) => canvasGroupBottom.Interactable = canvasGroupBottom.BlocksPointer = isUsable;

    private Tween FadeTo(float alpha, float duration)
    {
        // An older fade still running would pull the alpha towards its own target.
        fade?.Kill();
        // Sets the alpha right away instead of waiting for the tween's first step. A tween is
        // returned all the same, so callers can chain on it.
        if (duration == 0)
            canvasGroup.Alpha = alpha;
        return fade = canvasGroup.FadeTo(alpha, duration);
    }
}

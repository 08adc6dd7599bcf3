/*
 * Follows one house's income from the save to the bubble. Update calls SetupRadialProgessBar every
 * frame until the income is ready, then rests while the pulse loops. A collect, or the
 * ResetProgressBar event, stops the pulse and reads the house again, which lets Update resume if
 * the income is ripening anew. The events are hooked up in Awake and released only in OnDestroy.
 */
namespace Kerbside.Game;

/// <summary>The coin bubble of a bought house: it fills over the income period, pulses when it is ready, and collects on a tap.</summary>
public sealed partial class RadialProgressBar(HouseContainer _houseContainer) : Component
{
    private const float PulseSeconds = 0.5f;
    private const float PulseRestSeconds = 2;
    private const float PulseSize = 1.2f;

    /// <summary>
    /// Starts at -1 so that the first setup writes the label even for an income of 0.
    /// </summary>
    private int coinToCollect = -1;
    private bool isReady;

    private static BuildCityManager City => BuildCityManager.Ins;

    /// <summary>
    /// Keeps the house once it is found. A null is not kept, so a plot bought later is still picked
    /// up at the next read.
    /// </summary>
    private HouseData? _houseData => field ??= _houseContainer.HouseDataInSave;

    public void SetupRadialProgessBar()
    {
        if (_houseData is not { } house)
            return;

        // Turns the percentage into a fraction: 45 gives a fill of 0.45.
        _radialProgessBar.FillAmount = house.GetPercentCountDown() / 100f;
        // This runs every frame while waiting, so the text is formatted only when the amount has
        // changed.
        if (house.CoinToCollect != coinToCollect)
            _txtCollectCoin.Text = $"+{(coinToCollect = house.CoinToCollect).FormatNumberDisplay()}";

        isReady = house.IsCanCollect();
        _readyGlow.SceneObject.SetActive(isReady);
        ImgCoinUI.Grey = isReady ? 0 : WaitingGrey;
        if (!isReady)
            return;

        // Reached once per ripening when Update is the caller, because isReady then stops it;
        // otherwise the pulse would restart and the event would be raised every frame.
        CountDownGoldAnimation();
        EventDispatch.RaiseEvent(Defines.Events.CoinToCollect);
    }

    public void CountDownGoldAnimation()
    {
        // A pulse cut off midway leaves an odd size, so the old tween goes and the scale returns
        // to 1 before a new loop starts.
        _btnCollect.KillTweens();
        _btnCollect.Scaled(1);
        // One round takes 3 seconds: 0.5 to grow, 0.5 to shrink and 2 at rest.
        Tween.Sequence(_btnCollect).Append(_btnCollect.ScaleTo(PulseSize, PulseSeconds)).Append(_btnCollect.ScaleTo(1, PulseSeconds))
            .AppendInterval(PulseRestSeconds).Loop();
    }

    public void StopAnimation()
    {
        _btnCollect.KillTweens();
        // Eases back from whatever size the pulse had reached, without a jump.
        _btnCollect.ScaleTo(1, PulseSeconds);
    }

    public void SetVisibleHandTutorial(bool isShown) => _tutorialCollectHandTouch.SetActive(isShown);

    protected override void Awake()
    {
        EventDispatch.AddEvent(this, ResetProgressBar, Defines.Events.ResetProgressBar);
        EventDispatch.AddEvent(this, HideHintBuyDecor, Defines.Events.HideHint);
        EventDispatch.AddEvent(
            this, () => SetupHintCanBuyDecor(_houseContainer.RandomDecorCanShowHint()), Defines.Events.ShowAllHintBuyHouse);
        EventDispatch.AddEvent(this, () => _btnCollect.Interactable = false, Defines.Events.DisableBtn);
        EventDispatch.AddEvent(this, () => _btnCollect.Interactable = true, Defines.Events.EnableBtn);
    }

    protected override void Start() => HintBuyDecorAnimation();

    protected override void Update()
    {
        if (!isReady)
            SetupRadialProgessBar();
    }

    protected override void OnDestroy() => EventDispatch.UnRegister(this);

    private void ResetProgressBar()
    {
        // Has to come before the setup, which may start a new pulse that this would kill.
        StopAnimation();
        SetupRadialProgessBar();
        EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse);
    }

    private void Collect()
    {
        if (!City.IsInteractable || CameraTouchMovement.Ins.IsCanSelectToBuild())
            return;

        // A missing house gives null, which counts as a refused collect, just as false does.
        if (_houseData?.CollectCoin(ImgCoinUI.RectObject) != true)
        {
            _houseContainer.NotYetToCollectCoin();
            return;
        }

        GameAudioController.PlayCollectGoldAudio();
        StopAnimation();
        // Reads the house again after the payout, so that isReady, the fill and the amount match
        // its new state.
        SetupRadialProgessBar();
        EventDispatch.RaiseEvent(Defines.Events.CoinToCollect);
        City.CheckDoneTutorial(TutorialCityManager.TutorialFlow.ClaimCoin);
    }
}

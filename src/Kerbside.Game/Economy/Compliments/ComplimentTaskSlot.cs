using static Kerbside.Game.ComplimentTaskSlotInfo;

namespace Kerbside.Game;

/// <summary>One side task on the win screen: its bar fills, it pays, and it turns into the wait for the next.</summary>
public sealed partial class ComplimentTaskSlot(int slotId, ISceneNode EndTargetForAnimCollectCoin) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float HiddenSeconds = 1.2f;
    private const float SecondsAfterCountdown = 0.3f;

    /// <summary>How long a full bar is seen before its task pays and makes way.</summary>
    private const float FullBarSeconds = 0.5f;

    private eUiSetupForSetTask layout;
    private Sequence? change;
    private int shownSeconds = -1;

    public enum eUiSetupForSetTask
    {
        ShowInfor = 0,
        ShowCountDown = 1,
        ShowFinish = 2,
    }

    public int SlotId => slotId;

    public ComplimentTaskSlotInfo TaskSlotInfoSave { get => field ?? Tasks.GetTaskBySlotId(SlotId); private set; }

    /// <summary>The change from one task to the next is under way.</summary>
    public bool IsPlayingEffect => change is { IsPlaying: true };

    private static ComplimentTaskSave Tasks => ComplimentTaskSave.Ins;

    public void SetupSlotComplementTask(ComplimentTaskSlotInfo taskSlotSave, float timeDelayToUpdateUI)
    {
        TaskSlotInfoSave = taskSlotSave;
        CheckTaskStatus(timeDelayToUpdateUI);
    }

    public void CheckTaskStatus(float timeDelayToUpdateUI)
    {
        var task = TaskSlotInfoSave;
        layout = task.GetStatus() switch
        {
            ComplimentStatus.InCountDown => eUiSetupForSetTask.ShowCountDown,
            ComplimentStatus.InProcess => eUiSetupForSetTask.ShowInfor,
            _ => eUiSetupForSetTask.ShowFinish,
        };
        if (layout == eUiSetupForSetTask.ShowCountDown)
        {
            ShowCountdown();
        }
        else
        {
            ShowTask(task);
            PlayAnimFill(timeDelayToUpdateUI);
        }

        if (IsActiveAndEnabled)
            task.CheckProcess();
    }

    /// <summary>A full bar pays, so it fills only where the player can see it.</summary>
    public void PlayAnimFill(float delay)
    {
        if (layout == eUiSetupForSetTask.ShowCountDown || !IsActiveAndEnabled)
            return;

        bar.PlayAnimFill(delay, () =>
        {
            TaskSlotInfoSave.LastProgressPoint = TaskSlotInfoSave.CurrentProgressPoint;
            if (TaskSlotInfoSave.IsTaskComplete())
                PlayAnimChangeTask(isForced: false);
        });
    }

    /// <param name="isForced">The task is skipped: it pays nothing, and the next one needs no wait.</param>
    public void PlayAnimChangeTask(bool isForced)
    {
        if (IsPlayingEffect)
            return;

        change = Tween.Sequence(this)
            .AppendInterval(isForced ? 0 : FullBarSeconds)
            .Append(content.FadeTo(0, FadeSeconds))
            .AppendCallback(() => Swap(isForced))
            .AppendInterval(HiddenSeconds)
            .Append(content.FadeTo(1, FadeSeconds));
    }

    public void CollectRewardCoins()
    {
        int amount = TaskSlotInfoSave.AmountCoinReward;
        Tween.Delay(this, Time.FixedDeltaTime, () => GetRewardedCoin(amount));
    }

    /// <summary>Shows a reward that has been credited.</summary>
    public void GetRewardedCoin(int amountReward)
    {
        GameAudioController.PlayClaimCoinAudio();
        CurrencyCloudController.ShowCreditedCoins(amountReward, icons: amountReward, this, EndTargetForAnimCollectCoin, () =>
        {
            EventDispatch.RaiseEvent(Defines.Events.UpdateComplimentTaskProgress);
            FirebaseAnalyticsController.LogEventCoinSource(amountReward, TextDefines.COIN_SOURCE_COMPLIMENT_TASK);
        });
    }

    public void HandleClickSkipButton() => OfferVideo("rv_compliment_skip", OnClickSkipButton);

    public void HandleClickGetNewButton() => OfferVideo("rv_compliment_getnew", OnClickGetNowButton);

    /// <summary>The new task is saved at once, and the change only shows it: a kill, or a screen closed before then, loses nothing.</summary>
    public void OnClickSkipButton()
    {
        if (IsPlayingEffect)
            return;

        Tasks.GenNewTask(SlotId, isUsingCountDown: false);
        Tasks.Save();
        PlayAnimChangeTask(isForced: true);
    }

    public void OnClickGetNowButton()
    {
        TaskSlotInfoSave.SkipTime();
        Tasks.Save();
        CheckTaskStatus(0);
    }

    public void CheatFinishTask()
    {
        const int ShortWaitSeconds = 10;
        if (TaskSlotInfoSave.IsInCountDown())
            TaskSlotInfoSave.SetTimeToCountDownSeconds(ShortWaitSeconds);
        else
            TaskSlotInfoSave.AddPoint(TaskSlotInfoSave.MaxProgressPoint);
        CheckTaskStatus(0);
    }

    /// <summary>Another slot's coins may have advanced this task.</summary>
    [EventListen(Defines.Events.UpdateComplimentTaskProgress)]
    public void UpdateUITaskProgress(float delay)
    {
        if (layout == eUiSetupForSetTask.ShowInfor && !IsPlayingEffect && bar.CurrentPoint != TaskSlotInfoSave.CurrentProgressPoint)
            CheckTaskStatus(delay);
    }

    protected override void OnEnable() => EventDispatch.Register(this);

    /// <summary>A task that has not paid by now does so on the next win screen.</summary>
    protected override void OnDisable()
    {
        EventDispatch.UnRegister(this);
        change?.Kill();
        content.Alpha = 1;
    }

    private void OfferVideo(string placement, Action reward)
    {
        if (ComplimentTaskController.IsInWatchAds || IsPlayingEffect)
            return;

        ComplimentTaskController.IsInWatchAds = true;
        GameAudioController.PlayButtonAudio();
        VideoOffer.Play(placement, mode: TextDefines.GAMEMODE_NONE, onAnswer: isWatched =>
        {
            ComplimentTaskController.IsInWatchAds = false;
            if (isWatched)
                reward();
        });
    }

    /// <param name="isForced">The skip has already given the slot its new task.</param>
    private void Swap(bool isForced)
    {
        if (!isForced && !TaskSlotInfoSave.IsTaskComplete())
            return;

        if (!isForced)
            CollectRewardCoins();

        // As one, or a restart could find the coins paid and the task still due.
        var next = isForced ? Tasks.GetTaskBySlotId(SlotId) : LocalData.SaveTogether(() =>
        {
            Tasks.FinishTask(SlotId);
            return Tasks.GenNewTask(SlotId, isUsingCountDown: true);
        });

        SetupSlotComplementTask(next, 0);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        double seconds = TaskSlotInfoSave.CountDownLeft().TotalSeconds;
        infoGroup.SetActive(false);
        waitingGroup.SetActive(true);
        ShowTimeLeft(seconds);
        TimerCountdownManager.Ins.UpdateTimerRefreshSlotByID(TimerCountdownEvent.RefreshTaskSlot1 + SlotId, seconds,
            () => Tween.Delay(this, SecondsAfterCountdown, () => CheckTaskStatus(0)).IgnoreTimeScale(), ShowTimeLeft);
    }

    private void ShowTimeLeft(double seconds)
    {
        int whole = (int)Math.Max(seconds, 0);
        if (whole != shownSeconds)
            countdownText.Text = TextChangeTimeCP.ConvertToText(shownSeconds = whole);
    }
}

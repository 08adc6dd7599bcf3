/*
 * Adds the timers to its own scene object while the layout is built and sets them up in Start,
 * which leaves them stopped. The update methods start them, and since StartCountDown ignores a
 * timer that has had no Init, such a call has no effect on the timer before Start has run. Only
 * the decor timer loops; the others stay stopped after finishing until they are started again.
 */
namespace Kerbside.Game;

/// <summary>Owns the countdowns that run all through the game: decor offers, city income and the three compliment tasks.</summary>
public sealed class TimerCountdownManager : SingletonService<TimerCountdownManager>
{
    private const int SlotCount = ComplimentTaskSave.SlotCount;

    public TimerCountdown RefreshDecorsTimer { get; private set; } = null!;

    public TimerCountdown CollectCoinsTimer { get; private set; } = null!;

    public TimerCountdown[] RefreshComplimentTaskTimerSlot { get; } = new TimerCountdown[SlotCount];

    public Action?[] OnFinishCountDownComplimentSlots { get; } = new Action[SlotCount];

    public Action<double>?[] OnCountDownComplimentSlots { get; } = new Action<double>[SlotCount];

    /// <summary>
    /// This sets only the present round; each later round lasts the full period given to Init.
    /// </summary>
    public void UpdateTimerCheckRefreshDecors() => RefreshDecorsTimer.StartCountDown(CitySaveData.Ins.GetTimeLeftToRefresh());

    /// <summary>A negative time stops the timer.</summary>
    public void UpdateTimerCollectCoins(double seconds)
    {
        if (seconds < 0)
            CollectCoinsTimer.StopCountDown();
        else
            CollectCoinsTimer.StartCountDown(seconds);
    }

    /// <param name="onCountDown">Gets the seconds left, every frame.</param>
    public void UpdateTimerRefreshSlotByID(TimerCountdownEvent id, double seconds, Action? onFinish, Action<double>? onCountDown)
    {
        int slot = SlotOf(id);
        (OnFinishCountDownComplimentSlots[slot], OnCountDownComplimentSlots[slot]) = (onFinish, onCountDown);
        // The callbacks stored above are kept even when the timer is not yet set up and ignores
        // this start.
        RefreshComplimentTaskTimerSlot[slot].StartCountDown(seconds);
    }

    /// <summary>
    /// A finished slot timer keeps its last value, which is zero or slightly below.
    /// </summary>
    public double GetTimeRemainingOfTimer(TimerCountdownEvent id) => RefreshComplimentTaskTimerSlot[SlotOf(id)].GetTimeRemaining();

    protected override void BuildLayout()
    {
        RefreshDecorsTimer = SceneObject.Add<TimerCountdown>();
        CollectCoinsTimer = SceneObject.Add<TimerCountdown>();
        for (int slot = 0; slot < SlotCount; slot++)
            RefreshComplimentTaskTimerSlot[slot] = SceneObject.Add<TimerCountdown>();
    }

    protected override void Start()
    {
        RefreshDecorsTimer.Init(TimerCountdownEvent.RefreshDecors, isLoop: true, CitySaveData.TIME_TO_REFRESH_DECOR,
            CitySaveData.Ins.GetTimeLeftToRefresh(), _ => RenewDecorOffers());
        CollectCoinsTimer.Init(TimerCountdownEvent.CollectCoins, isLoop: false, 0, 0, _ => CitySaveData.CheckNotiClaim());
        foreach (var (slot, timer) in RefreshComplimentTaskTimerSlot.Index())
        {
            // The lambdas look the callbacks up in the arrays when they fire, so a new start can
            // replace them without another Init.
            timer.Init(TimerCountdownEvent.RefreshTaskSlot1 + slot, isLoop: false, 0, 0,
                _ => OnFinishCountDownComplimentSlots[slot]?.Invoke(),
                _ => OnCountDownComplimentSlots[slot]?.Invoke(timer.GetTimeRemaining()));
        }
    }

    /// <summary>
    /// RefreshTaskSlot3 gives 4 - 2 = 2. RefreshDecors would give -2 and fail at the array access,
    /// so pass only task slots.
    /// </summary>
    private static int SlotOf(TimerCountdownEvent id) => id - TimerCountdownEvent.RefreshTaskSlot1;

    /// <summary>The new offers and the time of the next are saved with each other, so that a restart shows the same offers.</summary>
    private static void RenewDecorOffers()
    {
        var city = CitySaveData.Ins;
        city.RefreshDecorUnlock();
        // The looping timer has already reset itself to the same full period when this runs, so
        // the saved time and the countdown agree.
        city.TimeToRefreshDecor = TimeUtils.TotalSecondsUnixTime + CitySaveData.TIME_TO_REFRESH_DECOR;
        city.Save();
    }
}

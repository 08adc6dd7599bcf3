namespace Kerbside.Game;

/// <summary>
/// A countdown that runs with the frames and also loses the time the game spends in the background or standing still under a
/// service's screen, so that it keeps pace with the game clock.
/// </summary>
public sealed partial class TimerCountdown : Component
{
    private double _timeToCountDown;
    private double _timeRemaining;

    public TimerCountdownEvent EventName { get; private set; }

    public Action<TimerCountdown>? ActionOnComplete { get; set; }

    public Action<TimerCountdown>? ActionOnCountDown { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsEnabled { get; private set; }

    public bool IsLoop { get; private set; }

    public double Progress => (_timeToCountDown - _timeRemaining) / _timeToCountDown;

    /// <summary>Sets the timer up without starting it.</summary>
    public void Init(TimerCountdownEvent eventName, bool isLoop, double period, double remaining, Action<TimerCountdown>? onComplete,
        Action<TimerCountdown>? onCountDown = null)
    {
        (EventName, IsLoop, _timeToCountDown, _timeRemaining) = (eventName, isLoop, period, remaining);
        (ActionOnComplete, ActionOnCountDown) = (onComplete, onCountDown);
        IsInitialized = true;
    }

    public void StartCountDown(double seconds)
    {
        if (IsInitialized)
            (_timeRemaining, IsEnabled) = (seconds, true);
    }

    public void StopCountDown() => IsEnabled = false;

    public double GetTimeRemaining() => _timeRemaining;

    [EventListen(Defines.Events.InterruptTime)]
    public void InterruptTime(double secondsAway) => _timeRemaining -= secondsAway;

    protected override void Awake() => SceneObject.KeepAcrossScenes();

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    protected override void Update()
    {
        if (!IsEnabled)
            return;

        if (_timeRemaining > 0)
        {
            _timeRemaining -= Time.DeltaTime;
            ActionOnCountDown?.Invoke(this);
            return;
        }

        // The state moves on first, so that the completion may restart the timer.
        Engine.Log.Info($"[Timer] {EventName} go !!!");
        IsEnabled = IsLoop;
        if (IsLoop)
            _timeRemaining = _timeToCountDown;
        ActionOnComplete?.Invoke(this);
    }
}

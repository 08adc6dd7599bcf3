namespace Kerbside.Game;

/// <summary>Counts seconds down on a label, also through time spent away, and runs an action at zero.</summary>
/// <param name="hasNotice">Writes the notice of the next renewal before the time.</param>
public sealed class TextChangeTimeCP(Label _txtTimeRemain, bool hasNotice = false) : Component
{
    /// <summary>Reads 01:02:03, with every hour of a longer wait: 25 hours read 25:00:00.</summary>
    public const int ClockFormat = 0;

    /// <summary>Reads 01h 02m, or 02m 03s.</summary>
    public const int UnitsFormat = 1;

    private int _secondLeft;
    private float _timeLeft;
    private double _timeCountDown;
    private bool _isRunning;
    private int _type;
    private int? writtenSeconds;

    public Action? OnRefreshTime { get; set; }

    public static string ConvertToText(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return Localization.Format(@"{0:00}:{1:mm\:ss}", (int)time.TotalHours, time);
    }

    public static string ConvertToTextHour(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        int hours = (int)time.TotalHours;
        int minutes = time is { Minutes: 0, Seconds: not 0 } ? 1 : time.Minutes;
        return hours == 0 ? TimeUtils.MinutesAndSeconds(time.Minutes, time.Seconds) : TimeUtils.HoursAndMinutes(hours, minutes);
    }

    public void SetupTime(int secondLeft, int type)
    {
        (_secondLeft, _timeLeft, _timeCountDown, _isRunning, _type, writtenSeconds) = (secondLeft, secondLeft, 0, true, type, null);
        UpdateText(secondLeft);
    }

    [EventListen(Defines.Events.RWRefreshAllDecors)]
    public void SetupTimeRefreshAll() => SetupTime(0, ClockFormat);

    [EventListen(Defines.Events.InterruptTime)]
    public void InterruptTime(object? data) => _timeCountDown += data as double? ?? 0;

    /// <summary>Writes a fixed text; a running countdown goes on.</summary>
    public void SetValue(string text) => (_txtTimeRemain.Text, writtenSeconds) = (text, null);

    public float GetTimeLeft() => _timeLeft;

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    protected override void Update()
    {
        if (!_isRunning)
            return;

        _timeCountDown += Time.DeltaTime;
        _timeLeft = (float)(_secondLeft - _timeCountDown);
        if (_timeLeft > 0)
        {
            UpdateText((int)MathF.Round(_timeLeft));
            return;
        }

        _isRunning = false;
        OnRefreshTime?.Invoke();
    }

    /// <summary>Never writes more time than is left.</summary>
    private void UpdateText(int seconds)
    {
        if (_timeLeft >= seconds && seconds != writtenSeconds)
            Write(seconds);
    }

    private void Write(int seconds)
    {
        writtenSeconds = seconds;
        string time = _type == ClockFormat ? ConvertToText(seconds) : ConvertToTextHour(seconds);
        _txtTimeRemain.SetText(() => hasNotice ? $"{Localization.Get("TXT_CITY_RENEW_COUNTDOWN")} {time}" : time);
    }
}

namespace Kerbside.Game;

/// <summary>The time left in a level. For the last seconds it turns red and its clock rings.</summary>
public sealed class LevelClock(Counter counter)
{
    private const int WarningSeconds = 5;
    private const float RingDegrees = 10;
    private const float RingSeconds = 0.2f;

    private Sequence? _seqClock;
    private int? shownSeconds;

    public Label Text => counter.Amount;
    public bool isChangedTimeOutColor { get; private set; }

    /// <summary>Writes the time, and starts the warning when it is due.</summary>
    public void Show(int seconds)
    {
        Write(seconds);
        if (seconds > WarningSeconds || isChangedTimeOutColor)
            return;

        _seqClock ??= Tween.Sequence(counter.Icon).Append(Ring(RingDegrees)).AppendInterval(RingSeconds).Append(Ring(-RingDegrees)).Loop();
        _seqClock.Play();
        (Text.Color, isChangedTimeOutColor) = (GameUIController.timeOutColor, true);
    }

    public void Write(int seconds)
    {
        if (seconds != shownSeconds)
            (shownSeconds, Text.Text) = (seconds, seconds.ToMinute());
    }

    /// <summary>Ends the warning.</summary>
    public void Calm()
    {
        _seqClock?.Rewind();
        _seqClock?.Pause();
        (Text.Color, isChangedTimeOutColor, shownSeconds) = (GameUIController.timeFreeColor, false, null);
    }

    private Tween Ring(float degrees) => counter.Icon.PunchRotation(new(0, 0, degrees), RingSeconds).WithEase(Ease.InElastic);
}

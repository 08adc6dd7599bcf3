namespace Kerbside.Game;

/// <summary>Writes the time left of the day or of the mission week, and says when it is over.</summary>
public sealed class TaskTimerCountDown(Label text) : Component
{
    private long _curSecond = -1;

    public bool IsCheckTimeDaily { get; set; } = true;

    /// <summary>Runs on every frame until the missions have been reset.</summary>
    public Action? OnEndOfTime { get; set; }

    public TimeSpan amountTime { get; private set; }

    protected override void Update()
    {
        // The record is asked, since the time left alone does not show a midnight that passed while the screen was hidden.
        var missions = DailyWeeklyTaskSave.Ins;
        if (IsCheckTimeDaily ? missions.IsNewDay() : missions.IsNewWeekend())
        {
            OnEndOfTime?.Invoke();
            return;
        }

        amountTime = IsCheckTimeDaily ? TimeUtils.GetTimeLeftDay() : TimeUtils.GetTimeLeftOfWeek(missions.EndWeekendTime);
        if ((long)amountTime.TotalSeconds == _curSecond)
            return;

        _curSecond = (long)amountTime.TotalSeconds;
        text.Text = amountTime.ToShortTimeStringFormatShortType();
    }
}

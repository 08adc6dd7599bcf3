/*
 * Logs the time left and lengthens a countdown, both through the same remaining time that the
 * frames reduce.
 */
namespace Kerbside.Game;

public sealed partial class TimerCountdown
{
    private double _temp;

    /// <summary>Called every frame, this logs the time left once a second.</summary>
    public void Log()
    {
        _temp += Time.DeltaTime;
        if (_temp <= 1)
            return;

        _temp = 0;
        string label = EventName switch
        {
            TimerCountdownEvent.RefreshDecors => "Decors refresh in: ",
            TimerCountdownEvent.CollectCoins => "Collect coins in: ",
            _ => "",
        };
        // Engine.Log is written out because Log alone means this method here. The cast drops the
        // fraction.
        Engine.Log.Info($"[Timer] {label} {(int)_timeRemaining}");
    }

    public void AddMoreTime(float seconds) => _timeRemaining += seconds;
}

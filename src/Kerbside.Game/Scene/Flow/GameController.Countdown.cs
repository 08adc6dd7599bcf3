namespace Kerbside.Game;

// The level's clock. It runs on frame time, so time spent away from the game never counts.
public sealed partial class GameController
{
    private Routine? countDownCorou;
    private bool _isTimerCountdownPaused;

    /// <summary>The modes that play against this clock. A timed free-the-bus level has a timer of its own.</summary>
    public static bool HasCountdown => IsClassicMSL || GameMode is EGameMode.Escapse or EGameMode.Boss;

    public float TimeLeft { get; set; }

    /// <summary>The level's full time.</summary>
    public float Duration { get; set; }

    public bool isCounting { get; private set; }

    /// <summary>The timed level is won, so running out of time no longer loses it.</summary>
    public bool isWinCurrentLevelBoss { get; set; }

    /// <summary>Starts the clock, or lifts its pause.</summary>
    public void StartCountDown()
    {
        if (!HasCountdown)
            return;

        PauseCountDown(false);
        if (countDownCorou is not { IsRunning: true })
            countDownCorou = StartRoutine(CountDown());
    }

    public void StopCountDown()
    {
        isCounting = false;
        countDownCorou?.Stop();
    }

    public void PauseCountDown(bool paused) => (isCounting, _isTimerCountdownPaused) = (!paused, paused);

    public void AddTime(float seconds) => TimeLeft += seconds;

    public void ResetVariables()
    {
        isWinCurrentLevelBoss = false;
        StopCountDown();
    }

    private void SetTimeLimit(float seconds)
    {
        StopCountDown();
        TimeLeft = Duration = seconds;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (TimeLeft > 0)
        {
            if (!_isTimerCountdownPaused && !UIDialogController.Instance.IsShowed<RewardAdsBoosterDialog>())
            {
                TimeLeft = MathF.Max(TimeLeft - Time.DeltaTime, 0);
                if (TimeLeft == 0)
                    LevelObjectsSpawner.DisableInteractables();
                if (IsClassicMSL)
                    Hud.MslUI.SetTimerText(TimeLeft);
                else
                    Hud.SetTimerText(TimeLeft);
            }

            yield return Wait.Frame;
        }

        isCounting = false;
        if (!isWinCurrentLevelBoss)
            GameOver(FailDialog.LoseReason.TimeOut);
    }
}

namespace Kerbside.Game;

/// <summary>Feeds frames and pauses to <see cref="TimeUtils"/>. Nothing else may, or time would count twice.</summary>
internal sealed class GameClock : SingletonPersistentAutoCreate<GameClock>
{
    protected override void Update() => TimeUtils.UpdateTime(Time.UnscaledDeltaTime);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            TimeUtils.OnInterrupted();
        else
            TimeUtils.UpdateTimeAfterInterrupt();
    }
}

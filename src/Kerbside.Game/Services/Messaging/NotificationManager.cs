namespace Kerbside.Game;

/// <summary>The start-up step for local notifications, of which the game has none.</summary>
public sealed class NotificationManager : Component
{
    protected override void Start() => StartRoutine(IEStart());

    private static IEnumerator<Wait> IEStart()
    {
        yield return Wait.Seconds(1);
    }
}

namespace Kerbside.Game;

/// <summary>Tells the mediation service when the game is paused and resumed.</summary>
public sealed class IronSourceListner : Component
{
    protected override void OnApplicationPause(bool isPaused)
    {
        AdsManager.Trace($"OnApplicationPause = {isPaused}");
        OutsideServices.Mediation.SetPaused(isPaused);
        IronSourceHandler.OnApplicationPausedCallback?.Invoke(isPaused);
    }
}

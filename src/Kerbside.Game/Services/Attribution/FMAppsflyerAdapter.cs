namespace Kerbside.Game;

/// <summary>Hands this install's id to the service that counts campaign costs, asking ever less often until it is known.</summary>
public sealed class FMAppsflyerAdapter : Component
{
    private static readonly float[] Waits = [2, 5, 5, 10, 10, 20, 20, 50, 50, 100];

    private string? attributionId;

    public void CheckAndGetAttributionID(Action<string> callback) => StartRoutine(IEFindId(callback));

    private IEnumerator<Wait> IEFindId(Action<string> callback)
    {
        foreach (float seconds in Waits.TakeWhile(_ => string.IsNullOrEmpty(attributionId)))
        {
            attributionId = OutsideServices.Attribution.InstallId;
            if (!string.IsNullOrEmpty(attributionId))
            {
                Log.Info($"FMSDK - FMAppsflyerAdapter: Found an attributionID {attributionId}");
                callback(attributionId);
            }

            Log.Info("FMSDK - FMAppsflyerAdapter: Try to Get Adid");
            yield return Wait.Seconds(seconds);
        }
    }
}

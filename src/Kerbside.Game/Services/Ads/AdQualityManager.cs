/*
 * Awake publishes the instance, keeps its object across scenes and starts a routine that waits
 * first for the ad-quality start, then for Firebase and the analytics id. A failed start is only
 * logged, so the id is still fetched. Identify runs only when that fetch succeeds.
 */
namespace Kerbside.Game;

/// <summary>Starts the ad-quality service, and gives it and the profile the id by which analytics knows this installation.</summary>
public sealed class AdQualityManager : Component
{
    public static AdQualityManager? I { get; private set; }

    public string UserPseudoID { get; private set; } = "";

    protected override void Awake()
    {
        I = this;
        SceneObject.KeepAcrossScenes();
        StartRoutine(IEStart());
    }

    private IEnumerator<Wait> IEStart()
    {
        var start = OutsideServices.AdQuality.Start(AdsManager.Settings?.IronSourceSettings.AndroidAppKey ?? "", AdQualityLogLevel.INFO);
        yield return Wait.For(start);
        Log.Info(start.IsCompletedSuccessfully ? "[AdQuality] Started" : $"[AdQuality] Failed to start: {start.Exception?.Message}");

        // Holds the routine, with no time limit, until Firebase is up, and only then asks
        // analytics for the id.
        yield return Wait.Until(() => FirebaseManager.IsInitialised);
        var id = OutsideServices.Analytics.GetAppInstanceId();
        yield return Wait.For(id);

        if (id.IsCanceled)
            Log.Info("App instance ID fetch was canceled.");
        else if (id.IsFaulted)
            Log.Info($"Encounted an error fetching app instance ID {id.Exception}");
        else
            Identify(id.Result);
    }

    private void Identify(string id)
    {
        Log.Info($"App instance ID: {id}");
        UserPseudoID = id;
        // An empty id stays in UserPseudoID but reaches neither the service nor the saved profile.
        if (id.Length == 0)
            return;

        Log.Info($"Pseudo ID: {id}");
        OutsideServices.AdQuality.SetUserId(id);
        PlayContext.Profile.userId = id;
        PlayContext.Profile.Save();
    }
}

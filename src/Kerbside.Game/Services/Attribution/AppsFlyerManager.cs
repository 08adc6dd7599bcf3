namespace Kerbside.Game;

/// <summary>A listener that only writes the attribution service's reports to that service's log.</summary>
public sealed class AppsFlyerManager : Component, IInstallDataListener
{
    /// <summary>Does nothing: it is <see cref="AppsFlyerAnalytics"/> that starts the service.</summary>
    public void Init(string developerKey, string appId, SceneObject parent) { }

    public void onConversionDataSuccess(string conversionData) => Write("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => Write("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Write(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Write(nameof(onAppOpenAttributionFailure), error);

    private static void Write(string name, string text) => OutsideServices.Attribution.WriteLog(name, text);
}

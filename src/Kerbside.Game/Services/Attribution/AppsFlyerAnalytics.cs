/*
 * Wraps the attribution service as one analytics sink and listens for its install data. Init
 * registers this object as the listener before it starts the service, and the first successful
 * answer is parsed and passed to the TrackingManager. Event tracking, pausing and app-open reports
 * are accepted and ignored here.
 */
using System.Text.Json;

namespace Kerbside.Game;

/// <summary>Starts the attribution service, and hands the first install data of the run to the <see cref="TrackingManager"/>.</summary>
public sealed class AppsFlyerAnalytics : Component, IAnalytic, IInstallDataListener
{
    private const string PackageId = "kerbside";

    /// <summary>
    /// Static, so a second instance in the same run hands nothing over either.
    /// </summary>
    private static bool _receivedConversionSuccess;

    public bool InitSuccess { get; set; }

    public string? UDID => InitSuccess ? Service.InstallId : null;

    private static IAttributionService Service => OutsideServices.Attribution;

    /// <param name="arguments">The developer key and the app id.</param>
    public void Init(params string[] arguments)
    {
        // Exactly two non-empty arguments are needed; otherwise nothing starts, InitSuccess stays
        // false and UDID stays null.
        if (arguments is not [{ Length: > 0 } developerKey, { Length: > 0 }])
            return;

        Service.Init(developerKey, PackageId, this);
        // Set before the log line, because UDID reads as null until then.
        InitSuccess = true;
        Log.Info($"Appsflyer - Initialized with UDID: {UDID}");
        Service.ObservePurchases(
            info => Log.Info($"Appsflyer - Purchase revenue validated: {info}"),
            error => Log.Error($"Appsflyer - Purchase revenue validation error: {error}"));
        Service.Start();
    }

    public void onConversionDataSuccess(string conversionData)
    {
        if (_receivedConversionSuccess)
            return;

        // Set before parsing, so an unreadable first answer also uses up the single hand-over.
        _receivedConversionSuccess = true;
        TrackingManager.Ins.SetConversionDataGetSuccess(this, Parse(conversionData));
    }

    public void onConversionDataFail(string error) => TrackingManager.Ins.SetConversionDataGetFail(this);

    public void onAppOpenAttribution(string attributionData) { }

    public void onAppOpenAttributionFailure(string error) { }

    public void TrackEvent(string name, Dictionary<string, object> values) { }

    public void TrackEvent(string name) { }

    public void ApplicationOnPause(bool isPaused) { }

    /// <summary>
    /// Gives null for malformed JSON and for the literal text null.
    /// </summary>
    private static Dictionary<string, object?>? Parse(string conversionData)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(conversionData);
        }
        catch (JsonException error)
        {
            Log.Warning($"[Tracking] The install data is unreadable: {error.Message}");
            return null;
        }
    }
}

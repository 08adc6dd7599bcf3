namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>The ads load their first a few seconds after they start; this leaves them the time to be ready.</summary>
    private const float FirstAdsSeconds = 7.5f;

    /// <summary>What the main analytics service has been sent on this device, in this run and earlier ones.</summary>
    public List<SentEvent> AnalyticsEvents => SentEvent.ReadAll(LocalAnalytics.LogName);

    /// <summary>What the second analytics service has been sent. An event's string of pairs is its value "values".</summary>
    public List<SentEvent> CustomEvents => SentEvent.ReadAll(LocalSecondAnalytics.LogName);

    public List<SentEvent> AttributionEvents => SentEvent.ReadAll(LocalAttribution.LogName);

    /// <summary>From a level, opens the help page by the settings, as a player does, and waits for its first slide.</summary>
    public void OpenHelp()
    {
        Tap("Settings");
        Tap("TXT_HELP");
        WaitUntil(() => Sees("TXT_HELP_SLIDE"));
    }

    /// <summary>The machine reports no network from now on. Video buttons notice at the next return to the foreground.</summary>
    public void GoOffline() => OutsideServices.Connectivity = new FakeConnectivity { IsReachable = false };

    public void GoOnline() => OutsideServices.Connectivity = new LocalConnectivity();

    /// <summary>
    /// In a sandbox: brings up remote settings, analytics, ads and the store as the start-up does, and waits for the first ads.
    /// </summary>
    public void StartServices(AdsData? ads = null)
    {
        if (UIDialogController.Existing is null)
            new SceneObject("Dialogs").Add<UIDialogController>();
        StartRemoteConfig();
        InitModule[] modules = [new AdsManagerInitModule { Settings = ads ?? AdsData.Load() }, new IAPManagerInitModule()];
        new SceneObject("Initialiser").Add(new Initialiser(new ProjectInitSettings(modules)));
        AdsManager.InitModules();
        Seconds(FirstAdsSeconds);
    }
}

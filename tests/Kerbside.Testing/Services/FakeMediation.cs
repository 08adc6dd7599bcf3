/*
 * Stands in for an ad service under a test's control. Requests to load or show only add their
 * names to Calls, and nothing is answered until the test raises an event through Report or Record.
 * Readiness is whatever the test has set, and no call here changes it.
 */
namespace Kerbside.Testing;

/// <summary>A mediation service that shows nothing and answers only when the test says so.</summary>
public sealed class FakeMediation : IMediationService
{
    public event Action<AdEvent>? Reported;

    public event Action<AdImpression>? ImpressionRecorded;

    /// <summary>What it has been asked to load or show, in order.</summary>
    public List<string> Calls { get; } = [];

    public bool PausesGame { get; set; }

    public bool IsInterstitialReady { get; set; }

    public bool IsRewardedVideoAvailable { get; set; } = true;

    /// <summary>
    /// Raises one event for each kind, in the order given and before returning, so a whole ad can
    /// be played out in one call.
    /// </summary>
    public void Report(AdFormat format, params AdEventKind[] kinds)
    {
        foreach (var kind in kinds)
            Reported?.Invoke(new(format, kind));
    }

    public void Record(AdImpression impression) => ImpressionRecorded?.Invoke(impression);

    /// <summary>
    /// Leaves no trace in Calls, like the other empty methods, so a test comparing the list need
    /// not expect it.
    /// </summary>
    public void ValidateIntegration() { }

    public void Start(string appKey) { }

    /// <summary>
    /// The one entry with its argument, as in "SetConsent True"; the others hold the bare method
    /// name.
    /// </summary>
    public void SetConsent(bool isGranted) => Calls.Add($"{nameof(SetConsent)} {isGranted}");

    public void SetPaused(bool isPaused) { }

    public void SetNetworkData(string slotId, string bid) => Calls.Add(nameof(SetNetworkData));

    public void LoadInterstitial() => Calls.Add(nameof(LoadInterstitial));

    public void ShowInterstitial() => Calls.Add(nameof(ShowInterstitial));

    public void ShowRewardedVideo() => Calls.Add(nameof(ShowRewardedVideo));

    public void LoadBanner(BannerSize size, BannerPosition position) => Calls.Add(nameof(LoadBanner));

    public void SetBannerVisible(bool isVisible) { }

    public void DestroyBanner() => Calls.Add(nameof(DestroyBanner));
}

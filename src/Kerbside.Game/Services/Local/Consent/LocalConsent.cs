namespace Kerbside.Game;

/// <summary>Asks once, and only where the service settings say that consent is required. The answer goes to the ad providers.</summary>
public sealed class LocalConsent : IConsentService
{
    private bool isTestDevice;

    public bool IsFormAvailable => isTestDevice || ServiceSettings.Current.RequiresConsent;

    public bool IsConsentObtained => AdsManager.IsGDPRStateExist();

    public void Update(ConsentRequest request, Action<string?> onUpdated)
    {
        isTestDevice = request.TestDeviceIds.Contains(FirebaseAnalytics.GetUDID());
        onUpdated(null);
    }

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        if (!IsFormAvailable || IsConsentObtained)
        {
            onDismissed(null);
            return;
        }

        ConsentForm.Open(isGranted =>
        {
            AdsManager.SetGDPR(isGranted);
            Preferences.Save();
            onDismissed(null);
        });
    }

    public void Reset() => Preferences.DeleteKey(AdsManager.GDPR_PREF_NAME);
}

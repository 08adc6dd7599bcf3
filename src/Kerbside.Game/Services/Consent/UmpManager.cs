/*
 * Asks the consent service for its state at the start, shows the form if one is needed, and tells
 * a polling caller whether to keep waiting. Start sends the request, and its callback either opens
 * the form or, on an error, marks everything as done. Meanwhile the caller polls
 * WaitForConsentIfNeeded, and the first poll starts a timer that ends the wait for good. The two
 * paths meet only in the private flags, so the order in which those are set matters.
 */
namespace Kerbside.Game;

/// <summary>Has the consent form shown at the start where one is required. No failure of it holds the game up.</summary>
public sealed class UmpManager : Component
{
    private const float _timeOutDuration = 2;
    private const string DebugGeography = "EEA";

    public List<string> _testDeviceHashedIds = [];

    private bool _popupLoaded, _consentInfoUpdated, _consentDone, _isTimeOutTrackerRunning, _isTimeOut;

    public static UmpManager? I { get; private set; }

    private static IConsentService Service => OutsideServices.Consent;

    /// <summary>True for as long as the caller should go on waiting for the answer, which is about two seconds at most.</summary>
    public static bool WaitForConsentIfNeeded()
    {
        if (I is null)
            Log.Error("UMP - WaitForConsent null");
        // With no instance the comparison gives false, so the caller goes on instead of waiting
        // for ever.
        return I?.WaitForConsent() == true;
    }

    /// <summary>
    /// Also true where no form is available, since there is then nothing left to show.
    /// </summary>
    public static bool IsShowedConsent() => !Service.IsFormAvailable || Service.IsConsentObtained;

    public static void ResetConsent() => Service.Reset();

    public bool WaitForConsent()
    {
        // The two seconds run from the first poll, not from the start of the component, and later
        // polls do not restart them.
        if (!_isTimeOutTrackerRunning)
        {
            _isTimeOutTrackerRunning = true;
            StartRoutine(TimeOutTracker());
        }

        // Tested before the form's state, so after a timeout the caller is let go even while the
        // form is still open.
        if (_isTimeOut)
            return false;
        if (_popupLoaded)
            return !_consentDone;

        Log.Info($"UMP - WaitForConsent _popupLoaded: {_popupLoaded}");
        return true;
    }

    /// <summary>
    /// Sets both flags before calling the service, because the callback can run before
    /// ShowFormIfRequired returns, as LocalConsent's does when no form is needed. Set afterwards,
    /// they would wipe out its result. An error leaves _consentDone false, so the wait then ends by
    /// the timeout.
    /// </summary>
    public void CheckAndLoadConsentForm()
    {
        (_consentDone, _popupLoaded) = (false, true);
        Log.Info("UMP - CheckAndLoadConsentForm");
        Service.ShowFormIfRequired(error =>
        {
            _consentDone = error is null;
            Log.Info($"UMP - CheckAndLoadConsentForm - {(_consentDone ? "Done" : "Failed")}");
            if (error is not null)
                Log.Error(error);
        });
    }

    public IEnumerator<Wait> CheckAndLoadConsentFormForiOS()
    {
        // The flag is set on a failed update too, so this wait ends either way.
        yield return Wait.Until(() => _consentInfoUpdated);
        CheckAndLoadConsentForm();
    }

    protected override void Awake()
    {
        I = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void Start()
    {
        Log.Info("UMP - debugSettings");
        Log.Info("UMP - request");
        var request = new ConsentRequest(DebugGeography, _testDeviceHashedIds, IsUnderAgeOfConsent: false);
        Log.Info("UMP - ConsentInformation.Update");
        Service.Update(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        _consentInfoUpdated = true;
        if (error is null)
        {
            CheckAndLoadConsentForm();
            return;
        }

        // With both flags set, WaitForConsent returns false at the next poll, so a failed update
        // costs no further waiting.
        _popupLoaded = _consentDone = true;
        Log.Error(error);
    }

    private IEnumerator<Wait> TimeOutTracker()
    {
        Log.Info("UMP - TimeOutTracker: Start");
        yield return Wait.Realtime(_timeOutDuration);
        // Asks the same question as the caller: still waiting now means timed out. The running
        // flag is already set, so this starts no second timer.
        _isTimeOut = WaitForConsent();
        if (_isTimeOut)
            Log.Info("UMP - TimeOutTracker: WaitForConsent TIME OUT!!!");
    }
}

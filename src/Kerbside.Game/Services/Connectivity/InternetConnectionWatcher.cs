namespace Kerbside.Game;

/// <summary>Tells whether the internet can be reached: at a glance, or for certain by fetching a page.</summary>
public sealed partial class InternetConnectionWatcher : SingletonPersistentAutoCreate<InternetConnectionWatcher>
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(10);

    /// <param name="hasInternet">The verdict.</param>
    /// <param name="pingResult">How the web request ended, when one was made.</param>
    public delegate void CheckCallback(bool hasInternet, HttpOutcome? pingResult);

    public event Action? onNoConnection;

    public event Action? onHaveConnection;

    /// <summary>The machine reports no network at all.</summary>
    public static bool IsTurnOffWifi => !OutsideServices.Connectivity.IsReachable;

    /// <summary>The verdict of the last check.</summary>
    public bool HasInternet { get; private set; } = true;

    public DateTime checkTime { get; private set; }

    public DateTime noPingCheckTime { get; private set; }

    public void CheckInternet(CheckCallback? callback) => StartRoutine(PingToCheckInternetIE(callback));

    public IEnumerator<Wait> PingToCheckInternetIE(CheckCallback? callback)
    {
        checkTime = Time.Provider.GetUtcNow().UtcDateTime;
        if (IsTurnOffWifi)
        {
            HandleResult(false, callback, null);
            yield break;
        }

        var probe = Probe();
        yield return Wait.For(probe);

        var outcome = probe.IsCompletedSuccessfully ? probe.Result : HttpOutcome.ConnectionError;
        HandleResult(outcome == HttpOutcome.Success, callback, outcome);
    }

    public void CheckInternetNoPing(CheckCallback? callback)
    {
        noPingCheckTime = Time.Provider.GetUtcNow().UtcDateTime;
        HandleResult(!IsTurnOffWifi, callback, null);
    }

    /// <summary>However the service misbehaves, this ends in time and throws nothing: a player is waiting on it.</summary>
    private static async Task<HttpOutcome> Probe()
    {
        try
        {
            return await OutsideServices.Connectivity.Probe(ProbeTimeout).WaitAsync(ProbeTimeout, Time.Provider);
        }
        catch (TimeoutException)
        {
            return HttpOutcome.TimedOut;
        }
    }

    private void HandleResult(bool hasInternet, CheckCallback? callback, HttpOutcome? pingResult)
    {
        if (hasInternet != HasInternet)
        {
            HasInternet = hasInternet;
            Log.Guard(hasInternet ? onHaveConnection : onNoConnection);
        }

        callback?.Invoke(HasInternet, pingResult);
    }
}

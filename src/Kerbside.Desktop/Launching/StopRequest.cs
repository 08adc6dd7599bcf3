using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// Brings the reasons for ending the run to the game's own thread, where it is safe to save: a closed window, a signal,
/// or an exception that nothing caught on another thread. There is one to a process.
/// </summary>
public sealed class StopRequest : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>How long the game has to save before a repeated signal is left to end it, in case it hangs.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isMade;
    private volatile ExceptionDispatchInfo? fault;
    private long? firstSignal;

    public StopRequest()
    {
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        ExceptionHandling.SetUnhandledExceptionHandler(error =>
        {
            fault ??= ExceptionDispatchInfo.Capture(error);
            return true;
        });
    }

    public bool IsMade => isMade;

    public void Make() => isMade = true;

    public void ThrowIfFaulted() => fault?.Throw();

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        firstSignal ??= TimeProvider.System.GetTimestamp();
        signal.Cancel = TimeProvider.System.GetElapsedTime(firstSignal.Value) < Grace;
        Make();
    }
}

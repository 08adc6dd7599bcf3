namespace Kerbside.Desktop;

/// <summary>Notices that the process stood still, as when the machine slept, and tells the game that it has been away.</summary>
public sealed class StallWatch
{
    public static readonly TimeSpan ShortestStall = TimeSpan.FromSeconds(5);

    // The wall clock, because the monotonic one does not count sleep.
    private DateTimeOffset lastCheck = Time.Provider.GetUtcNow();

    public void Check()
    {
        var clock = Time.Provider;
        if (clock.GetUtcNow() - lastCheck >= ShortestStall && !Application.IsPaused)
        {
            bool hadFocus = Application.HasFocus;

            // The game measures its absence from the pause to the resume, so the pause is dated back to when the stall began.
            Time.Provider = new StoppedClock(lastCheck, clock.LocalTimeZone);
            Application.SetFocus(false);
            Application.SetPaused(true);
            Time.Provider = clock;
            Application.SetPaused(false);
            Application.SetFocus(hadFocus);
        }

        lastCheck = clock.GetUtcNow();
    }

    private sealed class StoppedClock(DateTimeOffset moment, TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => moment;
    }
}

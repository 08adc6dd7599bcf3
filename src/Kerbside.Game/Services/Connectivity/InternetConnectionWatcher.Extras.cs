namespace Kerbside.Game;

public sealed partial class InternetConnectionWatcher
{
    /// <summary>Seconds between full and between quick checks, for a caller that polls. The watcher checks only when asked.</summary>
    public float interval = 300, noPingInterval = 2;
}

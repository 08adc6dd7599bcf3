namespace Kerbside.Desktop;

/// <summary>
/// Drops the second copy of a click whose press and release came at one instant, as a touchpad's tap may. Some window managers
/// on X11 hand such a click to the window twice, about a millisecond apart or less, and a switch would then flip twice and seem
/// dead. It goes by the events' own timestamps, since the game may take them long after they happened.
/// </summary>
public sealed class ClickEchoFilter
{
    /// <summary>
    /// How soon after a release a press of the same button at the same spot belongs to the click before it. The copy follows
    /// within a millisecond or two, while even a quick double click of a person leaves tens of milliseconds between its release
    /// and its second press.
    /// </summary>
    public const ulong EchoNanoseconds = 5_000_000;

    /// <summary>How near the release, in the desktop's units, the copy's press lies: it repeats the click's own place.</summary>
    private const float SameSpot = 1;

    private (int Button, ulong Timestamp, Vector2 At)? lastRelease;

    /// <summary>The button whose copied press was dropped, so that the release which ends that press is dropped too.</summary>
    private int? echoing;

    /// <summary>Whether a press or release of a mouse button reaches the game; the timestamp is the event's, in nanoseconds.</summary>
    public bool Admits(int button, bool isDown, ulong timestamp, Vector2 at)
    {
        if (!isDown)
        {
            if (echoing == button)
            {
                echoing = null;
                return false;
            }

            lastRelease = (button, timestamp, at);
            return true;
        }

        // Another press before the dropped press's release means that release was lost, as when the window lost the pointer.
        if (echoing == button)
            echoing = null;
        if (lastRelease is not { } release || release.Button != button || timestamp < release.Timestamp
            || timestamp - release.Timestamp > EchoNanoseconds || Vector2.Distance(at, release.At) > SameSpot)
            return true;

        echoing = button;
        lastRelease = null;
        return false;
    }
}

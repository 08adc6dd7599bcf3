namespace Kerbside.Desktop;

/// <summary>
/// Drops the copy of a quick click that some window managers on X11 hand the window. When a press is followed at once by its
/// release or by a motion, the window gets a release and a new press at the press's spot just after the press, a fraction of a
/// millisecond apart: a quick click comes twice, and a switch flips twice and seems dead, while a drag goes on from the new
/// press. So a press that comes that soon after a release at its spot is held until what follows tells: its own release at once
/// makes it a copy, dropped with that release; anything else lets it through first. It goes by the events' own timestamps,
/// since the game may take them long after they happened.
/// </summary>
/// <param name="admit">Takes each press and release that reaches the game, in their order.</param>
public sealed class ClickEchoFilter(Action<ButtonChange> admit)
{
    /// <summary>
    /// How soon after a release a press of the same button at the same spot may be a copy, and how soon after that its own release
    /// comes. The copy follows within a millisecond or two, while even a quick double click of a person leaves tens of milliseconds
    /// between its release and its second press.
    /// </summary>
    public const ulong EchoNanoseconds = 5_000_000;

    /// <summary>How near, in the desktop's units, the copy lies: it repeats the click's own place.</summary>
    private const float SameSpot = 1;

    private ButtonChange? lastRelease;

    /// <summary>A press that may be a copy, until what follows it tells.</summary>
    private ButtonChange? held;

    public void Take(ButtonChange change)
    {
        if (held is { } press)
        {
            held = null;
            if (!change.IsDown && Follows(press, change))
                return;
            admit(press);
        }

        if (change.IsDown && lastRelease is { } release && Follows(release, change))
            held = change;
        else
            admit(change);
        lastRelease = change.IsDown ? null : change;
    }

    /// <summary>Some other event came, such as a motion: a held press was a real one, and reaches the game before it.</summary>
    public void Interrupt()
    {
        if (held is { } press)
        {
            held = null;
            admit(press);
        }
    }

    /// <summary>Lets a held press through once its release can no longer come in time, by SDL's clock in nanoseconds.</summary>
    public void Expire(ulong now)
    {
        if (held is { } press && now > press.Timestamp + EchoNanoseconds)
            Interrupt();
    }

    private static bool Follows(ButtonChange earlier, ButtonChange later) =>
        later.Button == earlier.Button && later.Timestamp >= earlier.Timestamp
        && later.Timestamp - earlier.Timestamp <= EchoNanoseconds && Vector2.Distance(later.At, earlier.At) <= SameSpot;
}

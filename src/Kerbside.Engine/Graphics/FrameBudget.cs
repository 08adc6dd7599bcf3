namespace Kerbside.Engine;

/// <summary>
/// Spreads slow work that can wait, such as a page of model snapshots, over several drawn frames. Only a host that draws in real
/// time limits it; for any other, every picture is complete.
/// </summary>
public static class FrameBudget
{
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(12);

    private static long frameStart;
    private static bool hasRefused;
    private static bool owesTurn;

    public static bool IsLimited { get; private set; }

    /// <summary>The host calls this before it plays and draws a frame in real time.</summary>
    public static void BeginFrame() =>
        (IsLimited, frameStart, owesTurn, hasRefused) = (true, TimeProvider.System.GetTimestamp(), hasRefused, false);

    /// <summary>
    /// Whether this frame still has time to spare, for a single piece of work that is slow but can always wait for such a frame.
    /// Unlike <see cref="TryTakeTurn"/>, it takes no turn, and a frame without time earns none.
    /// </summary>
    public static bool HasTimeToSpare => !IsLimited || TimeProvider.System.GetElapsedTime(frameStart) < Allowance;

    /// <summary>Whether one more piece of work may be done now. On any machine, a refusal earns a turn in the next frame.</summary>
    public static bool TryTakeTurn()
    {
        bool mayWork = !IsLimited || owesTurn || TimeProvider.System.GetElapsedTime(frameStart) < Allowance;
        (owesTurn, hasRefused) = (false, hasRefused || !mayWork);
        return mayWork;
    }
}

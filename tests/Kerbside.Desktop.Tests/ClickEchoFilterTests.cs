using System.Globalization;

namespace Kerbside.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const int Left = 1;
    private const int Right = 3;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    /// <summary>
    /// Each event is D or U for the left button's press or release (d and u for the right's), M for a motion, or T for the start
    /// of a round of events, then its time in milliseconds, and where it happened when not at 10,10. What reaches the game is
    /// given as the same events, in the order in which they reach it, among the motions and rounds.
    /// </summary>
    [Theory]

    // A quick click, pressed and released at one instant: the window manager hands it over twice.
    [InlineData("D0 U0.11 D0.24 U0.28", "D0 U0.11")]

    // Two such clicks 50 ms apart, a quick double click: each comes twice, and each acts once.
    [InlineData("D0 U0.12 D0.28 U0.32 D50 U50.13 D50.31 U50.37", "D0 U0.12 D50 U50.13")]

    // A drag: right after the press come a release and a press at its spot, and the motion to halfway is lost.
    [InlineData("D0 U0.15 D0.37 M0.43@110,50 U0.44@110,50", "D0 U0.15 D0.37 M0.43@110,50 U0.44@110,50")]

    // The same, just after the window was resized and raised, with the window manager slow to hand over the copy.
    [InlineData("D0 U6.72 D7.15 M7.22@98,30 U7.23@98,30", "D0 U6.72 D7.15 M7.22@98,30 U7.23@98,30")]

    // A slow click, and a double click of slow presses, which come once each.
    [InlineData("D0 U100", "D0 U100")]
    [InlineData("D0 U33 D54 U83", "D0 U33 D54 U83")]

    // A press held just after a quick click is let through once its release can no longer be a copy's, and not before.
    [InlineData("D0 U0.1 D0.3 T2 T5.4 U300", "D0 U0.1 T2 T5.4 D0.3 U300")]
    [InlineData("D0 U0.1 D0.3 U10", "D0 U0.1 D0.3 U10")]

    // A copy repeats the release's spot, as at the end of a drag.
    [InlineData("D0 U200@300,10 D200.3@300,10 U200.4@300,10", "D0 U200@300,10")]

    // A press elsewhere, of another button, or another button in between, is no copy.
    [InlineData("D0 U0 D0.4@200,10 U0.4@200,10", "D0 U0 D0.4@200,10 U0.4@200,10")]
    [InlineData("D0 U0 d0.4 u0.4", "D0 U0 d0.4 u0.4")]
    [InlineData("D0 U0.1 D0.3 d0.4 U0.5 u0.6", "D0 U0.1 D0.3 d0.4 U0.5 u0.6")]
    public void A_press_just_after_a_release_at_its_spot_is_dropped_only_with_a_release_that_follows_at_once(string events, string reaching)
    {
        var seen = new List<string>();
        var tokens = new Dictionary<ButtonChange, string>();
        var filter = new ClickEchoFilter(change => seen.Add(tokens[change]));

        foreach (string token in events.Split(' '))
        {
            string[] parts = token[1..].Split('@');
            var at = parts.Length > 1 ? parts[1].Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() : [10, 10];
            ulong timestamp = (ulong)(double.Parse(parts[0], CultureInfo.InvariantCulture) * NanosecondsPerMillisecond);
            switch (token[0])
            {
                case 'M':
                    filter.Interrupt();
                    seen.Add(token);
                    break;
                case 'T':
                    seen.Add(token);
                    filter.Expire(timestamp);
                    break;
                default:
                    int button = char.IsUpper(token[0]) ? Left : Right;
                    var change = new ButtonChange(button, token[0] is 'D' or 'd', timestamp, new(at[0], at[1]));
                    tokens[change] = token;
                    filter.Take(change);
                    break;
            }
        }

        Assert.Equal(reaching, string.Join(' ', seen));
    }
}

using System.Globalization;

namespace Kerbside.Desktop.Tests;

public sealed class ClickEchoFilterTests
{
    private const int Left = 1;
    private const int Right = 3;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    /// <summary>
    /// Each event is D or U for the left button's press or release (d and u for the right's), its time in milliseconds, and
    /// where it happened when not at 10,10. Each + or - says whether that event reaches the game.
    /// </summary>
    [Theory]
    [InlineData("D0 U0 D0.4 U0.4", "++--")]
    [InlineData("D5 U5.1 D6.2 U6.3 D130 U130 D131 U131", "++--++--")]
    [InlineData("D0 U100 D300 U400", "++++")]
    [InlineData("D0 U0 D40 U40", "++++")]
    [InlineData("D0 U0 D0.4@200,10 U0.4@200,10", "++++")]
    [InlineData("D0 U0 d0.4 u0.4", "++++")]
    [InlineData("D0@10,10 U200@300,10 D200.3@300,10 U200.3@300,10", "++--")]
    [InlineData("D0 U0 D0.4 D500 U600", "++-++")]
    public void A_press_just_after_a_release_at_its_spot_is_dropped_with_its_release(string events, string admitted)
    {
        var filter = new ClickEchoFilter();

        var seen = events.Split(' ').Select(text =>
        {
            string[] parts = text[1..].Split('@');
            var at = parts.Length > 1 ? parts[1].Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() : [10, 10];
            ulong timestamp = (ulong)(double.Parse(parts[0], CultureInfo.InvariantCulture) * NanosecondsPerMillisecond);
            return filter.Admits(char.IsUpper(text[0]) ? Left : Right, text[0] is 'D' or 'd', timestamp, new(at[0], at[1])) ? '+' : '-';
        });

        Assert.Equal(admitted, string.Concat(seen));
    }
}

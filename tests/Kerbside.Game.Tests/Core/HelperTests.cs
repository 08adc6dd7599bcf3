/*
 * Checks the small number, time, list, geometry and rounding helpers against worked values,
 * calling each one directly with no running game.
 */
namespace Kerbside.Game.Tests;

public class HelperTests
{
    /// <summary>
    /// Decimals past the second are cut, not rounded: 1999 is 1.999K and reads "1.99K", and 999,999
    /// stays "999.99K" instead of turning into 1000K.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1010, "1.01K")]
    [InlineData(1999, "1.99K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(2_500_000, "2.5M")]
    public void Compact_numbers_never_show_more_than_there_is(int number, string text) => Assert.Equal(text, number.FormatNumberDisplay());

    /// <summary>
    /// From index 3, nine items are asked for, but looping stops after D, E, A, B, C, when each
    /// item has come once. A start at the end (5 of 5) gives an empty slice even with looping.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false, "DE")]
    [InlineData(3, 4, true, "DEAB")]
    [InlineData(3, 9, true, "DEABC")]
    [InlineData(5, 2, true, "")]
    public void A_slice_wraps_round_at_most_once(int from, int amount, bool loop, string slice) =>
        Assert.Equal(slice, string.Concat("ABCDE".ToList().SubList(from, amount, loop)));

    [Fact]
    public void A_shuffle_makes_one_draw_for_each_place_from_the_end()
    {
        // This seed's draws are 2, 2, 2, 0.
        RandomGenerator used = new(1), twin = new(1);
        var letters = "ABCDE".ToList();

        letters.Shuffle(used);

        // Each draw picks the partner for the last unsettled place: ABCDE, swap 4 and 2, ABEDC,
        // swap 3 and 2, ABDEC, 2 stays, swap 1 and 0, BADEC.
        Assert.Equal([2, 2, 2, 0], [twin.Range(0, 5), twin.Range(0, 4), twin.Range(0, 3), twin.Range(0, 2)]);
        Assert.Equal("BADEC", string.Concat(letters));
        // Equal next values show that the shuffle took exactly four draws from its generator.
        Assert.Equal(twin.NextFloat(), used.NextFloat());
    }

    [Fact]
    public void Lines_meet_unless_parallel_or_apart()
    {
        // The arguments are a point and a direction for each line, not two end points.
        Assert.True(VectorUtils.LineLineIntersection(out var point, default, new(4, 0, 0), new(2, -1, 0), new(0, 3, 0)));
        Assert.Equal(new(2, 0, 0), point);
        Assert.False(VectorUtils.LineLineIntersection(out _, default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitX));
        // These lines cross when seen along Z but pass 0.1 apart, so there is no meeting point.
        Assert.False(VectorUtils.LineLineIntersection(out _, default, Vector3.UnitX, new(2, -1, 0.1f), Vector3.UnitY));
    }

    [Fact]
    public void Small_formats_and_roundings()
    {
        // 3725 s is 1 h 2 min 5 s, and the hour is dropped.
        Assert.Equal("02:05", 3725.ToMinute());
        Assert.Equal([123, 0], new[] { "Group 1-23", "none" }.Select(Utils.GetNumberInString));
        // Ties go to the even half step: 0.25 doubles to 0.5 and rounds to 0, while 0.75 doubles
        // to 1.5 and rounds to 2, giving 1.
        Assert.Equal([0, 1, 1, 1.5f], new[] { 0.25f, 0.75f, 1.2f, 1.3f }.Select(Utils.RoundToNearestHalf));
        Assert.Equal((32f, 1f), (Utils.Pow(2, 5), Utils.Pow(2, -1)));
    }
}

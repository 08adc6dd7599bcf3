namespace Kerbside.Game.Tests;

/// <summary>
/// Whatever a player does, nothing throws, no balance goes below zero, and a level can still be reached and won.
/// <c>KERBSIDE_MONKEY=17</c> replays that seed, and <c>KERBSIDE_MONKEY=100-199</c> is a long run, of over five million frames.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private const string ShortStint = "8-9";

    public static TheoryData<int> Seeds
    {
        get
        {
            int[] ends = [.. (Environment.GetEnvironmentVariable("KERBSIDE_MONKEY") ?? ShortStint).Split('-').Select(int.Parse)];
            return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_survives_a_monkey(int seed)
    {
        var run = new MonkeyRun(seed);
        run.Play();
        output.WriteLine(run.Summary);
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        MonkeyRun[] runs = [new(6), new(6)];
        foreach (var run in runs)
            run.Play(frames: 4000);

        Assert.Equal(runs[0].Journal, runs[1].Journal);
    }
}

/*
 * Proves that the stored solutions beat the clock with time to spare. The fact writes its ladder
 * and pages to the device, and the run reads them back and climbs that stretch, buying, winning
 * and checking one challenge after another. The nested classes share the ladders out in halves.
 * Challenge numbers count from 1 here, while pages and save entries count from 0.
 */
namespace Kerbside.Game.Tests;

/// <summary>Buys and wins the challenges from their list, each by its stored solution and against its clock.</summary>
public abstract class ChallengeLadderTests(ChallengeDifficulty difficulty, int firstPage, int lastPage)
{
    private const int PageSize = ChallengeController.AMOUNT_ITEM_PER_PAGE;

    [Fact]
    public void Every_challenge_is_won_within_its_time()
    {
        // A run takes nothing with it but its device.
        using var device = new Device();
        File.WriteAllText(device.PathOf("stretch"), $"{(int)difficulty} {firstPage} {lastPage}");
        Playthrough.Run(device, game =>
        {
            int[] stretch = [.. File.ReadAllText(game.Device.PathOf("stretch")).Split().Select(int.Parse)];
            // With pages of 50, pages 5 to 9 become the numbers 251 to 500.
            Climb(game, (ChallengeDifficulty)stretch[0], first: stretch[1] * PageSize + 1, last: (stretch[2] + 1) * PageSize);
        });
    }

    private static void Climb(Driver game, ChallengeDifficulty ladder, int first, int last)
    {
        var profile = UserProfileData.Ins;
        (profile.Coin, profile.isRated) = (1_000_000, true);
        game.StartAtMenu(level: 2002);
        // A hard challenge opens when the normal one of the same number is won, so the hard ladder
        // needs its normal twins won beforehand.
        game.HaveWonChallenges(ChallengeDifficulty.Normal, ladder == ChallengeDifficulty.Hard ? last : 0);
        int[] numbers = [.. FullRun.Sample([.. Enumerable.Range(first, last - first + 1)], count: 2)];
        foreach (int number in numbers)
        {
            // Sampled numbers need not be neighbours, so the ladder is set up anew for each. In a
            // full run one win leads to the next, and just the first needs it.
            if (number == first || !FullRun.IsOn)
                SkipTo(game, ladder, number);

            game.TapChallenge(number, ladder);
            game.TapChallenge(number, ladder);
            game.WaitForHud();
            game.WinLevel();
            var clock = GameController.instance;
            Assert.True(clock.TimeLeft > clock.Duration / 2, $"{ladder} {number} leaves no time to think");
            game.ReturnToChallenges();
            Assert.True(ChallengeSave.Ins.IsWon(ladder, number - 1));
        }
    }

    private static void SkipTo(Driver game, ChallengeDifficulty ladder, int number)
    {
        game.OpenTab(DialogMainMenu.TAB_HOME);
        game.HaveWonChallenges(ladder, number - 1);
        // The result is dropped, as the call matters for turning a page in the save. With pages of
        // 50, number 251 makes 5 calls and number 49 makes none.
        for (int page = 0; page < number / PageSize; page++)
            ChallengeSave.Ins.GetStartLevelToShowOnPage(ladder);
        game.OpenChallenges();
    }

    public sealed class NormalFirstHalf() : ChallengeLadderTests(ChallengeDifficulty.Normal, firstPage: 0, lastPage: 4);

    public sealed class NormalSecondHalf() : ChallengeLadderTests(ChallengeDifficulty.Normal, firstPage: 5, lastPage: 9);

    public sealed class HardFirstHalf() : ChallengeLadderTests(ChallengeDifficulty.Hard, firstPage: 0, lastPage: 4);

    public sealed class HardSecondHalf() : ChallengeLadderTests(ChallengeDifficulty.Hard, firstPage: 5, lastPage: 9);
}

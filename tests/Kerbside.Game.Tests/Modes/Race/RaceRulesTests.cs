/*
 * Checks the rules of a race on its data rather than through its screens: when it is offered, how
 * opponents advance, what each place pays and what survives a power cut. A test moves the clock,
 * calls UpdateRacingRank to bring levels and places up to date, and then lets SettleResult pay and
 * return the race to Start. A Device handed to several Sandbox runs carries the saved records from
 * one session to the next.
 */
using static Kerbside.Game.RacingProgressData.RacingType;

namespace Kerbside.Game.Tests;

public sealed class RaceRulesTests
{
    private const int LevelsToWin = 10;
    private const int Minutes = 60;

    private static RacingProgressData Race => RacingProgressData.Ins;

    /// <summary>
    /// Builds a new array on each read, in list order, so a copy taken before an update can be
    /// compared with the levels after it.
    /// </summary>
    private static int[] OpponentLevels => [.. Race.ListRacingData.Select(opponent => opponent.racingLevel)];

    [Fact]
    public void The_offer_comes_from_its_level_once_a_day() => Sandbox.Run(game =>
    {
        // With a start level of 30, a count of 28 brings no offer and 29 does.
        UserProfileData.Ins.CurrentlevelClassic = GameConfig.GetLevelStartRacing() - 2;
        Assert.False(Race.CheckShowRacingToday());
        UserProfileData.Ins.CurrentlevelClassic++;
        Assert.True(Race.CheckShowRacingToday());

        Race.OpenOffer();
        Race.Decline();
        // Thirteen hours are too few and fifteen in all are enough, so the wait is shorter than a
        // full 24 hours.
        game.StayAway(TimeSpan.FromHours(13));
        Assert.Equal((false, false), (Race.CheckShowRacingToday(), Race.CheckShowRace()));
        game.StayAway(TimeSpan.FromHours(2));
        Assert.True(Race.CheckShowRacingToday());

        JoinRace();
        // The hour of the race is long over, but until it is settled it still counts as a race to
        // show and holds back a new offer.
        game.StayAway(TimeSpan.FromDays(1));
        Assert.Equal((false, true), (Race.CheckShowRacingToday(), Race.CheckShowRace()));

        RacingContainer.UpdateRacingRank();
        Race.SettleResult();
        Assert.Equal((false, false), (Race.CheckShowRacingToday(), Race.CheckShowRace()));
        game.StayAway(TimeSpan.FromDays(1));
        Assert.True(Race.CheckShowRacingToday());
    });

    [Fact]
    public void Opponents_never_fall_back_and_finish_at_each_third_of_the_time() => Sandbox.Run(game =>
    {
        JoinRace();
        Assert.Equal(4, Race.ListRacingData.DistinctBy(opponent => opponent.racingName).Count());
        // The player's rank is put in front after the sort, so it must be 0 itself, while the
        // opponents share 1 to 4 in whatever order.
        Assert.Equal([0, 1, 2, 3, 4], Race.ListRacingData.Select(opponent => opponent.rank).Order().Prepend(Race.rank));

        for (int minute = 1; minute <= Minutes; minute++)
        {
            int[] before = OpponentLevels;
            game.Device.Clock.Advance(TimeSpan.FromMinutes(1));
            RacingContainer.UpdateRacingRank();

            Assert.All(before.Zip(OpponentLevels), pair => Assert.InRange(pair.Second, pair.First, LevelsToWin));
            // Integer division gives the finishers so far: 0 at minute 19, 1 at 20, 2 at 40 and 3
            // at 60. The fourth opponent is still short of ten levels when time runs out.
            Assert.Equal((minute / 20, minute / 20), (Race.checkNbWinner, OpponentLevels.Count(level => level == LevelsToWin)));
            Assert.Equal((minute < Minutes ? Progress : End, (Minutes - minute) * 60), (Race.CheckRacingType, Race.SecondsLeft));
            // A steady pace towards finishes at 20, 40 and 60 minutes gives 7.5, 3.75 and 2.5 of
            // the ten levels by now, and whole levels make that 7, 3 and 2. The first may also be
            // one lower.
            if (minute == 15)
                Assert.True(OpponentLevels is [6 or 7, 3, 2, 1]);
        }
    });

    [Fact]
    public void The_place_decides_the_prize_and_an_opponent_wins_a_tie() => Sandbox.Run(game =>
    {
        (int Minute, int Levels, int Rank, int Prize)[] races =
            [(19, 10, 0, 250), (20, 10, 1, 100), (59, 10, 2, 50), (60, 9, 3, 0), (60, 0, 4, 0)];
        // The first opponent finishes at minute 20, so ten levels win at 19 but come second at 20,
        // where the tie goes to the opponent. At 59 two are ahead. At 60 three have finished, and
        // nine levels still beat the fourth opponent while none do not.
        foreach (var (minute, levels, rank, prize) in races)
        {
            JoinRace();
            UserProfileData.Ins.Coin = 0;
            // Progress is measured from the level at which the race was joined, so the levels are
            // added after JoinRace.
            UserProfileData.Ins.CurrentlevelClassic += levels;
            game.Device.Clock.Advance(TimeSpan.FromMinutes(minute));
            RacingContainer.UpdateRacingRank();
            Assert.Equal((End, rank), (Race.CheckRacingType, Race.rank));
            Assert.Equal([0, 1, 2, 3, 4], Race.ListRacingData.Select(opponent => opponent.rank).Append(Race.rank).Order());

            // The second call finds the race back at Start and must add nothing to the coins.
            Race.SettleResult();
            Race.SettleResult();
            Assert.Equal((Start, prize), (Race.CheckRacingType, UserProfileData.Ins.Coin));
        }
    });

    [Fact]
    public void A_race_won_before_a_power_cut_is_still_won_days_later_and_pays_once()
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            JoinRace();
            UserProfileData.Ins.CurrentlevelClassic += LevelsToWin;
            RacingContainer.UpdateRacingRank();
            game.Kill();
        });

        // By now the opponents' finishing times have passed too, so first place has to come from
        // what the first session recorded. The second restart shows that the prize is not added
        // again.
        device.Clock.Advance(TimeSpan.FromDays(2));
        for (int restart = 0; restart < 2; restart++)
        {
            Sandbox.Run(device, game =>
            {
                RacingContainer.UpdateRacingRank();
                Race.SettleResult();
                Assert.Equal(250, UserProfileData.Ins.Coin);
                game.Kill();
            });
        }
    }

    [Theory]
    [InlineData(nameof(UserProfileData))]
    [InlineData(nameof(RacingProgressData))]
    public void A_prize_is_paid_once_whichever_of_its_records_a_power_cut_leaves_unwritten(string unwritten)
    {
        using var device = new Device();
        Sandbox.Run(device, game =>
        {
            JoinRace();
            UserProfileData.Ins.CurrentlevelClassic += LevelsToWin;
            RacingContainer.UpdateRacingRank();
            // Settling changes both the coins and the race. If the profile is lost, the next
            // session has to pay; if the race is lost, it finds an unsettled race beside coins
            // already paid and must not pay again.
            game.KillAfter(Race.SettleResult, unwritten);
        });
        Sandbox.Run(device, _ =>
        {
            Race.SettleResult();
            Assert.Equal((Start, 250), (Race.CheckRacingType, UserProfileData.Ins.Coin));
        });
    }

    [Fact]
    public void A_running_race_keeps_its_rule_when_the_remote_one_changes() => Sandbox.Run(game =>
    {
        int levelsToWin = GameConfig.GetNumberLevelToWin(), minutes = GameConfig.GetTimeEnd();
        Race.OpenOffer();
        // Opening the offer has already fixed the rule, so the new numbers wait until the next
        // OpenOffer.
        game.UseRemoteConfig("""{ "RaceRule": { "numberLevelToWin": 77, "timeEnd": 99, "levelStartRacing": 0 } }""");
        Assert.Equal((levelsToWin, minutes), (GameConfig.GetNumberLevelToWin(), GameConfig.GetTimeEnd()));

        Race.OpenOffer();
        Assert.Equal((77, 99, 99 * 60), (GameConfig.GetNumberLevelToWin(), GameConfig.GetTimeEnd(), Race.SecondsLeft));
    });

    [Fact]
    public void Names_are_the_second_field_of_each_line_that_has_one()
    {
        // The header is skipped, the carriage return after Ada is dropped, a line without a comma
        // and one with an empty name give nothing, and a third field is ignored.
        var settings = new RaceSO { csvData = "Number,Name\r\n1,Ada\r\nbroken\n2,Ben,extra\n3,\n" };
        settings.OverrideDefaultNameList();
        Assert.Equal(["Ada", "Ben"], settings.listNamePlayer);
    }

    /// <summary>Joins a race, and freezes it at ten levels in an hour whatever the rule in force.</summary>
    private static void JoinRace()
    {
        var leaderboard = new SceneObject("Leaderboard").Add(new RacingContainer());
        // OpenOffer takes over the rule in force, so the fixed values have to be written after it.
        // The end time is set along with the duration, as the seconds left and the opponents' pace
        // must agree.
        Race.OpenOffer();
        Race.Join();
        leaderboard.SceneObject.Destroy();
        (Race.NumLevelToWinConfig, Race.TimeEndConfig, Race.timeEndRacing) = (LevelsToWin, Minutes, Time.Now.AddMinutes(Minutes));
    }
}

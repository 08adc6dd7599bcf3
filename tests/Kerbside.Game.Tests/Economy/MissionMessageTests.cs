/*
 * Checks that play reports each kind of mission message, by the right amount and at the right
 * deed. One long playthrough gives every message a mission of its own, performs the deeds one
 * after another, and calls Expect after each step to compare all the missions' points with a
 * running count. At the end no message may be left that was never sent.
 */
using static Kerbside.Game.TaskDefines;

namespace Kerbside.Game.Tests;

public sealed class MissionMessageTests
{
    /// <summary>A short, a long and a medium car. The short one can bump the wall and the long one.</summary>
    private const string ThreeSizes = """
        #.aaa.bbbbb
        #.aaa.bbbbb
        ...........
        ..cccc.....
        ..cccc.....
        """;

    private const string OneCar = """
        .cccc.
        .cccc.
        """;

    /// <summary>
    /// Read by reflection from the constants, so a newly added message joins the test by itself and
    /// fails it until some deed here sends it.
    /// </summary>
    private static readonly string[] Messages = [.. typeof(TaskDefines).GetFields().Select(field => (string)field.GetValue(null)!)];

    [Fact]
    public void Play_sends_every_message_once_for_each_deed() => Playthrough.Run(game =>
    {
        var unsent = Messages.ToHashSet();
        var counted = Messages.ToDictionary(message => message, _ => 0);
        // The huge goal keeps these missions from finishing, which would send messages of its own
        // and stop the count.
        GameDefinesData.Ins.uiTaskData._listDailyTaskData.AddRange(
            Messages.Select(message => new TaskItemObj { _taskID = IdOf(message), _taskMessage = message, _maxPoint = 1_000_000 }));
        // One more win completes this mission, which gives the FINISH_DAILY_TASK expected after
        // the first level.
        game.HaveMissions([("daily_levels_3", 2), .. Messages.Select(message => (IdOf(message), 0))]);
        // Makes the second card the next to unlock, which is the one that pays a ticket.
        DailyRewardSave.Ins.DayCount = 1;
        game.StartInLevel(17);
        int coins = UserProfileData.Ins.Coin;

        game.StartLevel(ThreeSizes);
        game.Move('a', EMoveDirection.Left);
        Expect((HIT_OBSTACLE, 1));
        game.Move('a', EMoveDirection.Right);
        Expect((HIT_CARS, 1));
        game.Move('b', EMoveDirection.Right);
        Expect((RELEASE_CAR, 1), (RELEASE_LONG_CAR, 1));
        game.Move('a', EMoveDirection.Right);
        Expect((RELEASE_CAR, 1), (RELEASE_SHORT_CAR, 1));
        game.Move('c', EMoveDirection.Right);
        game.PassWinDialog();
        // The medium car counts only as a car, neither short nor long. The bumps before it keep
        // this win from counting as one without a hit.
        Expect((RELEASE_CAR, 1), (FINISH_LEVEL, 1), (FINISH_DAILY_TASK, 1));
        game.ClaimDailyReward();
        Expect((GET_DAILY_REWARD, 1), (GET_TICKET, 1));
        game.ReturnToMenu();

        game.Enter(Driver.Special.Boss);
        Expect((PLAY_BOSS, 1));
        game.GoHome();
        game.BePlayerAt(27);
        game.PressPlay();
        game.StartLevel(OneCar);
        game.Move('c', EMoveDirection.Right);
        game.PassWinDialog();
        game.ReturnToMenu();
        Expect((RELEASE_CAR, 1), (FINISH_LEVEL, 1), (FINISH_LEVEL_NO_HIT, 1));

        game.Tap("Gacha");
        game.Tap("TXT_FREE");
        game.WatchVideo();
        game.PassNewSkinDialog();
        game.Tap("Back");
        Expect((WATCH_REWARD_ADS, 1), (SPIN_GACHA, 1), (UNLOCK_SKINS, 1));

        CitySaveData.Ins.UnlockHouse("0");
        game.EnterCity();
        game.Tap("Collect");
        game.LeaveCity();
        // This message carries the number of coins collected, not the number of taps.
        Expect((COLLECT_CITY_COINS, 20));

        // A challenge's cars and its win count for nothing else.
        game.HaveWonChallenges(ChallengeDifficulty.Normal, 1);
        game.OpenChallenges();
        game.TapChallenge(1);
        game.WatchVideo();
        game.WaitForHud();
        game.WinLevel();
        game.WaitFor<WinDialog>();
        Expect((WATCH_REWARD_ADS, 1), (FINISH_CHALLENGE, 1));
        Assert.Empty(unsent);

        // Every coin gained is reported too, however often its counter replays it.
        void Expect(params (string Message, int Amount)[] sent)
        {
            foreach (var (message, amount) in sent.Append((GET_COIN, UserProfileData.Ins.Coin - coins)))
            {
                counted[message] += amount;
                if (amount > 0)
                    unsent.Remove(message);
            }

            coins = UserProfileData.Ins.Coin;
            Assert.Equal(counted, Messages.ToDictionary(message => message, message => game.Mission(IdOf(message)).CurrentProgPoint));
        }
    });

    private static string IdOf(string message) => $"daily_{message}";
}

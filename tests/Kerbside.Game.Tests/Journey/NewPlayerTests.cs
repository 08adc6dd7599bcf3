namespace Kerbside.Game.Tests;

/// <summary>
/// A new player's first sixty levels, by drags and taps alone. The test's output is the player's diary: read it after tuning prices,
/// rewards or the levels at which things open.
/// </summary>
public sealed class NewPlayerTests(ITestOutputHelper output)
{
    private const int LastLevel = 60;

    /// <summary>Only the developer console opens the first. The second ends a finished city, and the last is the toast.</summary>
    private static readonly Type[] OffTheWay = [typeof(FTECDialog), typeof(DialogComplimentUnlockCity), typeof(MessageDialog)];

    /// <summary>What the player meets, and the level that has been won by then at the latest.</summary>
    private static readonly (string What, int Level)[] Firsts =
    [
        ("lesson: driving", 0), ("wins classic", 1), ("spins a car", 4), ("wins find", 6), ("lesson: bus", 9), ("wins bus", 10),
        ("side task done", 10), ("lesson: booster", 11), ("wins boss", 13), ("collects Daily mission", 15), ("DailyRewardDialog", 15),
        ("UnlockCityDialog", 15), ("lesson: way to the city", 15), ("lesson: city", 15), ("collects income", 17), ("buys a decor", 18),
        ("UnlockNewSkinDialog Environment", 20), ("lesson: way to the challenges", 21), ("wins normal challenge", 21), ("wins stages", 25),
        ("opens Daily box", 30), ("RaceDialogManager", 30), ("race prize", 35), ("UnlockNewSkinDialog Trail", 35),
        ("UnlockNewSkinDialog Granny", 35), ("buys a house", 40), ("wins hard challenge", 45), ("collects Weekly mission", 50),
        ("opens Weekly box", LastLevel),
    ];

    [Fact]
    public void A_new_player_meets_the_whole_game_at_an_easy_pace()
    {
        var diary = new Diary();
        try
        {
            Travel(diary);
        }
        finally
        {
            output.WriteLine($"{diary}");
        }

        AssertEverythingWasMet(diary);
        AssertNobodyWasPestered(diary);
        AssertCoinsWentRound(diary);
    }

    [Fact]
    public void Side_tasks_and_daily_missions_ask_for_nothing_that_is_still_locked() => Sandbox.Run(_ =>
    {
        string[] fromTheStart =
        [
            "finish_level", "finish_levelnohit", "release_car", "release_shortcar", "release_longcar", "hit_cars", "hit_obstacle",
            "get_coin", "watch_rewardad",
        ];
        Assert.Empty(GameDefinesData.Ins._listComplementTask.Select(task => task.TaskMessage).Except(fromTheStart));
        Assert.Empty(GameDefinesData.Ins.uiTaskData.PoolOf(TaskType.Daily).Select(task => task._taskMessage).Except(fromTheStart));
    });

    private static void Travel(Diary diary)
    {
        using var device = new Device();

        // Wednesday. The game opens on its first lesson, and a long first sitting reaches the city.
        Sitting(after: TimeSpan.Zero, player =>
        {
            player.PlayThrough(level: 4);
            player.LookAtEveryTab();
            player.PlayThrough(level: 17);
        });

        // That evening the cottage has earned something, and the challenges open. The power fails in the middle of a level.
        Sitting(after: TimeSpan.FromHours(9), player =>
        {
            player.PlayThrough(level: 22);
            player.LoseThePowerInALevel();
        });

        // Thursday. The clock runs out on the first level of several stages; later there is a race to win.
        Sitting(after: TimeSpan.FromHours(14), player =>
        {
            player.PlayThrough(level: 24);
            player.RunOutOfTimeAndRetry();
            player.PlayThrough(level: 35);
        });

        // Saturday, after a day off: some window shopping, and a level that needs a hint.
        Sitting(after: TimeSpan.FromDays(2), player =>
        {
            player.GoWindowShopping();
            player.PlayThrough(level: 41);
            player.WinWithAHint();
            player.PlayThrough(level: 47);
        });

        // Sunday is the last chance for the week's missions, and Monday brings new ones.
        Sitting(after: TimeSpan.FromDays(1), player => player.PlayThrough(level: 57));
        Sitting(after: TimeSpan.FromDays(1), player => player.PlayThrough(LastLevel));

        void Sitting(TimeSpan after, Action<Player> play)
        {
            device.Clock.Advance(after);
            device.Seed++;
            Playthrough.Run(device, game => new Player(game, diary).Sit(play));
        }
    }

    private static void AssertEverythingWasMet(Diary diary)
    {
        Assert.Equal(LastLevel, diary.Lines[^1].Level);
        Assert.All(Firsts, first => Assert.Contains(diary.LevelsOf(first.What), level => level <= first.Level));

        // The race's result is a view of the race's dialog, and never shown by itself.
        var dialogs = typeof(UIDialogBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIDialogBase)) && !type.IsAbstract);
        Assert.All(dialogs.Except([.. OffTheWay, typeof(UIEndRace)]), dialog => Assert.NotEmpty(diary.LevelsOf(dialog.Name)));
        Assert.Equal([1, 1, 1, 1, 1], diary.Lines.Where(line => line.What == nameof(DailyRewardDialog))
            .CountBy(line => line.When.Date).Select(day => day.Value));
    }

    private static void AssertNobodyWasPestered(Diary diary)
    {
        Assert.All(diary.PopUpsAfterWins(), popUps => Assert.True(popUps.Length <= 2, string.Join(", ", popUps)));
        string[] givenOnce = ["lesson: bus", "lesson: booster", "lesson: way to the city", "lesson: city", "lesson: way to the challenges"];
        Assert.All(givenOnce, lesson => Assert.Single(diary.LevelsOf(lesson)));

        var interstitials = diary.LevelsOf("interstitial");
        Assert.InRange(interstitials.Count, 1, 6);
        Assert.InRange(interstitials[0], 20, LastLevel);
    }

    private static void AssertCoinsWentRound(Diary diary)
    {
        const int MostLevelsWithoutAPurchase = 6;

        // Twenty have gone on sale by the end. Even a spendthrift is seldom short of the fee, and soon catches up.
        Assert.InRange(diary.LevelsOf("wins normal challenge").Count, 18, 20);
        Assert.InRange(diary.LevelsOf("cannot afford Normal").Count, 0, 3);

        List<int> purchases = [diary.LevelsOf("lesson: city")[0], .. diary.LevelsOf("buys"), LastLevel];
        Assert.All(purchases.Zip(purchases.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, MostLevelsWithoutAPurchase));
    }
}

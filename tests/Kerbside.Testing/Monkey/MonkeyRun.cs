namespace Kerbside.Testing;

/// <summary>
/// One seed's whole story: a player at some stage of progress, and the launches of the game in which a <see cref="Monkey"/> plays
/// for them. The seed settles everything, so the same seed tells the same story.
/// </summary>
public sealed class MonkeyRun(int seed)
{
    private const int FramesPerRun = 50_000;
    private const int ShortLaunchFrames = 700;
    private const int ActionsInReport = 40;
    private const int FirstBusLevel = 10;
    private const int LastLessonLevel = 22;
    private const int RichStage = 118;
    private const int RichCoins = 500_000;

    /// <summary>The capsule tickets and the boosters of a rich player, each.</summary>
    private const int RichSupplies = 20;

    private const int RichChallengesWon = 12;

    /// <summary>What a player who is not rich has saved from each level.</summary>
    private const int CoinsPerLevel = 10;

    /// <summary>Rich, and one purchase short of the whole city.</summary>
    private const int TycoonStage = 243;

    /// <summary>The level the player has reached, as they read it.</summary>
    private static readonly int[] Stages = [1, 11, 12, 15, 21, 30, 34, RichStage, TycoonStage];

    // Base library types, which are shared with each launch instead of being copied into it.
    private readonly List<string> journal = [];
    private readonly Dictionary<string, int> tally = [];

    /// <summary>Everything the monkey did, with the frame in which it began.</summary>
    public IReadOnlyList<string> Journal => journal;

    public string Summary => $"seed {seed}, from level {Stage}: {string.Join(", ", tally.Select(count => $"{count.Key} {count.Value}"))}";

    private int Stage => Stages[seed % Stages.Length];

    public void Play(int frames = FramesPerRun)
    {
        using var device = new Device { Seed = seed };
        if (seed % 2 == 0)
            device.SetRemoteConfig(PushyAds(isAdFirst: seed % 4 == 0));

        // One of the launches is cut very short, perhaps on the splash.
        var chance = new RandomGenerator(seed);
        int first = chance.Range(0, frames);
        int[] launches = [first, chance.Range(0, ShortLaunchFrames), frames - first];
        foreach (var (launch, length) in launches.Index())
            Launch(device, launch, length, isLast: launch == launches.Length - 1);
    }

    /// <summary>Remote settings that put an ad wherever there can be one.</summary>
    private static string PushyAds(bool isAdFirst) => Json.Write(new Dictionary<string, object>
    {
        ["InterstitialShow"] = isAdFirst,
        ["InterEndLevelOnly"] = false,
        ["CityInterAd"] = true,
        ["RaceRewardAds"] = true,
        ["TimeWaitToShowInterstitial"] = 5,
    });

    private static void Prepare(Driver game, int level)
    {
        var profile = UserProfileData.Ins;
        if (level > LastLessonLevel)
            game.BePlayerAt(level);
        (profile.CurrentlevelClassic, profile.HasPlayedFtecBefore) = (level - 1, level > FirstBusLevel);
        profile.Coin = level >= RichStage ? RichCoins : CoinsPerLevel * (level - 1);
        if (level >= RichStage)
        {
            (ShopSave.Ins.GachaTickets, ShopSave.Ins.BlackHoleBooster) = (RichSupplies, RichSupplies);
            game.HaveWonChallenges(ChallengeDifficulty.Normal, RichChallengesWon);
        }

        if (level == TycoonStage)
            CityDefinesData.Ins.UnlockAll(expectTheLastDecor: true);
        LocalData.Ins.ForceSave();
    }

    private void Launch(Device device, int launch, int frames, bool isLast) => Sandbox.Run(device, game =>
    {
        var chance = new RandomGenerator(seed * 1000L + launch);
        var monkey = new Monkey(game, chance, journal, tally);
        try
        {
            if (launch == 0)
                Prepare(game, Stage);
            monkey.Launch();
            monkey.PlayFor(frames);
            if (isLast)
                monkey.ProveLevelCanBeWon();
            monkey.Leave();
        }
        catch (Exception error)
        {
            string story = Path.Combine(Path.GetTempPath(), $"kerbside-monkey-{seed}.txt");
            File.WriteAllLines(story, journal);

            // As text, because the exception's own type goes when the launch is unloaded.
            throw new InvalidOperationException($"""
                Replay with KERBSIDE_MONKEY={seed}. Launch {launch}, frame {Time.FrameCount}: {error}
                {game.DescribeScreen()}
                Last actions (all of them are in {story}):
                {string.Join('\n', journal.TakeLast(ActionsInReport))}
                """);
        }
    });
}

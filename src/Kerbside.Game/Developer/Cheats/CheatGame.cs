namespace Kerbside.Game;

/// <summary>The developer's commands: jumps to any level, grants, faked progress, and reports on the levels.</summary>
public static partial class CheatGame
{
    private const int MostTimeScale = 100;

    public static IReadOnlyList<ConsoleCommand> Commands { get; } =
    [
        Command(ClassicMode, "level"),
        Command(BossMode, "level"),
        Command(FreeTheBusMode, "[level]"),
        Command(MSLMode, "[level]", help: "MSL"),
        Command(FindCarMode, "[level]"),
        Command(ChallengeModeNormal, "level"),
        Command(ChallengeModeHard, "level"),
        Command(Move, "moves"),
        Command(Coin, "amount"),
        Command(Gift),
        Command(DailyReward, "[day]"),
        Command(Shop),
        Command(Trail),
        Command(Environment, "skin"),
        Command(Granny, "skin"),
        Command(UnlockAllHouse),
        Command(UnlockAllHouseDecor),
        Command(CityCompliment),
        Command(FakeBossWin, "wins"),
        Command(FakeNormalChallengeWin, "challenges"),
        Command(Gacha, "carsToday draws", help: "Test Gacha reward", maxArguments: 2),
        Command(CheatEndWeekend, maxArguments: 0),
        Command(CheatEndDay, maxArguments: 0),
        Command(CheatEndRace, maxArguments: 0),
        Command(CheatTime, "days"),
        Command(Time, "scale"),
        Command(Test),
        Command(ExportLevel),
        Command(CheckLevelStuck),
    ];

    private static UserProfileData Profile => UserProfileData.Ins;
    private static UIDialogController Dialogs => UIDialogController.Instance;

    public static void Test(CommandArguments args) => MessageDialog.Toast(MessageDialog.MESSAGE_NO_INTERNET);

    public static void Time(CommandArguments args) => Engine.Time.TimeScale = args.Float(min: 0, max: MostTimeScale);

    private static ConsoleCommand Command(Action<CommandArguments> cheat, string usage = "", string? help = null, int maxArguments = 1)
    {
        string name = cheat.Method.Name;
        return new(name, help ?? name, maxArguments, args =>
        {
            CheatGuard.RequireStarted();
            cheat(args);
        }, usage);
    }
}

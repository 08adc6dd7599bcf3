/*
 * Builds the table of console commands and holds what the cheats share. Command wraps each method
 * in a ConsoleCommand whose action first calls CheatGuard.RequireStarted and then the cheat, with
 * the typed words. A cheat that is refused or given unfit words throws a CommandException. Profile
 * and Dialogs are shortcuts to the player's save and the dialogs.
 */
namespace Kerbside.Game;

/// <summary>The developer's commands: jumps to any level, grants, faked progress, and reports on the levels.</summary>
public static partial class CheatGame
{
    private const int MostTimeScale = 100;

    /// <summary>
    /// Built once, when the class is initialised; creating the entries runs no cheat. For
    /// DailyReward the delegate type picks the overload that takes CommandArguments, not the one
    /// that takes a day.
    /// </summary>
    public static IReadOnlyList<ConsoleCommand> Commands { get; } =
    [
        Command(ClassicMode, "<level> - starts a classic level"),
        Command(BossMode, "<level> - starts a boss level"),
        Command(FreeTheBusMode, "[level] - starts a bus level"),
        Command(MSLMode, "[level] - starts a multi-stage level", help: "MSL"),
        Command(FindCarMode, "[level] - starts a find-the-colours level"),
        Command(ChallengeModeNormal, "<level> - starts a normal challenge"),
        Command(ChallengeModeHard, "<level> - starts a hard challenge"),
        Command(Move, "<moves> - adds to the moves left"),
        Command(Coin, "<amount> - gives or takes coins"),
        Command(Gift, "- fills the gift bar but for one win"),
        Command(DailyReward, "[day] - unlocks a card; 0 locks all, 8 unlocks all"),
        Command(Shop, "- unlocks every car and trail"),
        Command(Trail, "- offers a trail"),
        Command(Environment, "<skin> - changes the surroundings"),
        Command(Granny, "<skin> - changes the pedestrians"),
        Command(UnlockAllHouse, "- builds the city"),
        Command(UnlockAllHouseDecor, "- builds and decorates the city"),
        Command(CityCompliment, "- shows the city's congratulation"),
        Command(FakeBossWin, "<wins> - sets the count of boss wins"),
        Command(FakeNormalChallengeWin, "<count> - wins the first challenges"),
        Command(Gacha, "<cars today> <draws>", help: "Test Gacha reward", maxArguments: 2),
        Command(CheatEndWeekend, "- adds the rest of the week to the offset", maxArguments: 0),
        Command(CheatEndDay, "- adds the rest of the day to the offset", maxArguments: 0),
        Command(CheatEndRace, "- adds the rest of the race to the offset", maxArguments: 0),
        Command(CheatTime, "<days> - adds to the stored time offset"),
        Command(Time, "<scale> - sets the game's speed"),
        Command(Test, "- shows a toast"),
        Command(ExportLevel, "- writes the levels' statistics to the data folder"),
        Command(CheckLevelStuck, "- lists the classic levels with a walled-in car"),
    ];

    private static UserProfileData Profile => UserProfileData.Ins;
    private static UIDialogController Dialogs => UIDialogController.Instance;

    public static void Test(CommandArguments args) => MessageDialog.Toast(MessageDialog.MESSAGE_NO_INTERNET);

    /// <summary>
    /// Engine.Time is written out because the bare name Time means this method here. Both 0 and 100
    /// are allowed.
    /// </summary>
    public static void Time(CommandArguments args) => Engine.Time.TimeScale = args.Float(min: 0, max: MostTimeScale);

    /// <summary>
    /// The method's own name becomes the command's name, so renaming the method renames what is
    /// typed. Without a help text the name stands in, which ConsoleCommand.ToString then leaves
    /// out.
    /// </summary>
    private static ConsoleCommand Command(Action<CommandArguments> cheat, string usage, string? help = null, int maxArguments = 1)
    {
        string name = cheat.Method.Name;
        return new(name, help ?? name, maxArguments, args =>
        {
            // Inside the action, so the test is made at each run and not when the table is built.
            CheatGuard.RequireStarted();
            cheat(args);
        }, usage);
    }
}

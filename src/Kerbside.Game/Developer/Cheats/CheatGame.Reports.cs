/*
 * Samples the gacha odds and examines the levels, then prints the outcome or writes it to a CSV
 * file. Each command does its work in one call, and the constants bound how much that is.
 */
namespace Kerbside.Game;

// These only report; the player's progress stays as it is.
public static partial class CheatGame
{
    private const int ExportedLevels = 20_000;
    private const int CheckedLevels = 3000;
    private const int MostDraws = 10_000_000;

    public static void Gacha(CommandArguments args)
    {
        int carsToday = args.Int(0);
        // At least one draw, because the ratio below divides by this number.
        int draws = args.Int(1, min: 1, max: MostDraws);
        // Each draw uses the same carsToday; cars won in the run do not raise it. Whatever is not
        // a Gift counts as coins.
        int cars = Enumerable.Range(0, draws)
            .Count(_ => Gachapon.GetGachaRewardType(RandomGenerator.Shared.Range(0, 100), carsToday) == DailyGiftType.Gift);
        DeveloperConsole.Print($"Draws: {draws}, coins: {draws - cars}, cars: {cars}, car ratio: {cars * 100f / draws}%");
    }

    public static void ExportLevel(CommandArguments args)
    {
        string folder = Path.Combine(Application.DataPath, "_Game");
        string path = Path.Combine(folder, "LevelData.csv");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, string.Join('\n', LevelStatistics.Table(ExportedLevels)));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Only file errors become a console message; any other exception passes through.
            throw new CommandException($"Could not write {path}: {error.Message}");
        }

        DeveloperConsole.Print($"Wrote {path}");
    }

    public static void CheckLevelStuck(CommandArguments args)
    {
        // Numbered from 1 for the reader, while ClassicLevel counts from 0: level 1 is read as
        // index 0.
        int[] stuck = [.. Enumerable.Range(1, CheckedLevels).Where(level => LevelStatistics.ClassicLevel(level - 1).IsLevelStuck())];
        DeveloperConsole.Print(stuck.Length == 0
            ? $"None of the first {CheckedLevels} classic levels is stuck."
            : $"{stuck.Length} of the first {CheckedLevels} classic levels are stuck: {string.Join(", ", stuck)}");
    }
}

namespace Kerbside.Bench;

/// <summary>Resident memory while 200 levels are won by drags, each drawn when it is laid out and when it is won.</summary>
internal static class MemoryBench
{
    public const int Target = 400;

    private const int Levels = 200;

    /// <summary>Memory counts as flat when the last quarter of the levels needs no more than this over the second, in percent.</summary>
    private const int MostGrowth = 5;

    private const int Quarter = Levels / 4;
    private const double Megabyte = 1 << 20;

    public static double Resident => Environment.WorkingSet / Megabyte;

    public static void Run()
    {
        using var stage = new Stage();
        var game = stage.Game;
        List<double> resident = [];
        foreach (var level in Scenarios.StoredClassicLevels.Take(Levels))
        {
            game.StartLevel(level);
            stage.Draw();
            game.WinLevel();
            game.WaitFor<WinDialog>();
            stage.Draw();
            resident.Add(Resident);

            // A newcomer goes straight on to the next board, with no pop-up or menu between.
            (UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.CurrentLevelNormal, UserProfileData.Ins.giftProgress) = (0, 0, 0);
            game.PassWinDialog();
            game.WaitForBoard();
            game.LogLines.Clear();
        }

        var (early, late) = (resident[Quarter..(2 * Quarter)].Max(), resident[^Quarter..].Max());
        Report.Under(Target, "MB", $"resident memory: most in {resident.Count} levels", resident.Max());
        Report.Under(
            MostGrowth, "%", "resident memory: growth", 100 * (late / early - 1), $"{early:0} MB by level 100, {late:0} MB by 200");
    }
}

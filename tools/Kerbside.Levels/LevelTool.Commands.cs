/*
 * Carries out the commands that Run's command line dispatches: generating levels, printing hints,
 * checking level files and baking the machine-selected ones. Results go to output and remarks to
 * progress, so the results can be piped on alone. Each command returns the exit code, 0 for
 * success and 1 for failure. Exceptions from files or parsing are not caught here but reach Run,
 * which turns the kinds it expects into a message and 1.
 */
using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Levels;

public sealed partial class LevelTool
{
    private int Generate(string kind, int from, int to, string? designFile)
    {
        if (from < 0 || to < from)
            return Fail("Level numbers start at 0, and the last may not come before the first.");

        var mode = kind switch { "boss" => EGameMode.Boss, "escape" => EGameMode.Escapse, _ => EGameMode.Classic };
        // Design reads the file only for the kind being generated, so at most one of these three
        // is not null.
        var classic = Design<LevelClassicDesign>(EGameMode.Classic);
        var boss = Design<LevelBossDesign>(EGameMode.Boss);
        var escape = Design<LevelEscapeDesign>(EGameMode.Escapse);
        var logic = new PGameLogic(LevelLibrary.Database(), PRandomizeConfigurations.BuiltIn)
        {
            RemoteClassicDesign = () => classic,
            RemoteBossDesign = () => boss,
            RemoteEscapeDesign = () => escape,
        };

        // Counted in a long, so that a range that ends at the largest int still ends.
        for (long number = from; number <= to; number++)
        {
            // Comparing with true covers both a level without a design, where the result is null,
            // and a design that cannot be built.
            if (designFile is not null && DesignFor((int)number)?.CanBuild(logic.LevelDatabase) != true)
                progress.WriteLine($"Level {number}: {designFile} has no design that can be built, so the built-in one is used.");

            logic.InitGame(new PMap(), (int)number, mode);
            var level = logic.ToLevel();
            if (mode == EGameMode.Escapse)
                level.MovableObjects[0].MovableObject = Catalogue.Car(level.MovableObjects[0].CarSize, isMain: true);
            // The line break goes before each level but the first, so levels 3 to 5 get two
            // separators and none trails.
            output.Write((number > from ? "\n" : "") + LevelText.Write(level));
        }

        return 0;

        PRandomizeConfig? DesignFor(int level) => (PRandomizeConfig?)escape?.For(level) ?? boss?.For(level) ?? classic?.For(level);

        T? Design<T>(EGameMode of) where T : class =>
            designFile is not null && mode == of ? Json.Parse<T>(File.ReadAllText(designFile)) : null;
    }

    private int Hint(string file)
    {
        foreach (var level in LevelText.Parse(File.ReadAllText(file), file))
            output.WriteLine(string.Join(' ', [level.Name, .. Solutions.Hint(level).Drags.Select(drag => drag.ToString())]));
        return 0;
    }

    private int Check(string[] files)
    {
        var texts = files.Length > 0
            ? files.Select(file => (file, File.ReadAllText(file)))
            : GameAssets.List(LevelLibrary.Folder).Select(file => (file, GameAssets.ReadText(file)));
        // Shared by all the files, so that a board repeated in another file is found too.
        Dictionary<string, string> namesByBoard = [];
        int total = 0, failed = 0;
        foreach (var (file, text) in texts)
        {
            var levels = LevelLibrary.Parse(text, file);
            progress.WriteLine($"{file}: {levels.Length} boards");
            total += levels.Length;
            foreach (var level in levels)
            {
                // Only the text after the board heading is compared, so levels that differ just in
                // what precedes it still count as twins.
                string board = LevelText.Write(level).Split("\nboard\n")[1];
                // Runs before the proof is consulted, so even a faulty level registers its board.
                // A third copy is reported against the first, whose name stays.
                string? twin = namesByBoard.TryAdd(board, level.Name) ? null : $"it has the same board as {namesByBoard[board]}";
                if ((LevelProof.FindFault(level) ?? twin) is { } fault)
                {
                    output.WriteLine($"{file}: {level.Name}: {fault}");
                    failed++;
                }
            }
        }

        output.WriteLine(failed == 0 ? $"All {total} boards are proved." : $"{failed} of {total} boards fail.");
        return failed == 0 ? 0 : 1;
    }

    private int Bake(string[] names, string folder)
    {
        if (!Directory.Exists(folder))
            return Fail($"There is no folder {folder}. Run from the root of the repository, or give --output.");

        foreach (var file in BakedFile.All.Where(file => names.Length == 0 || names.Contains(file.Name)))
        {
            // The carriage return makes each count overwrite the last, and the WriteLine below
            // ends that line.
            string text = file.Bake(done => progress.Write($"\r{file.Name}: {done} of {file.Count}"));
            progress.WriteLine();
            string path = Path.Combine(folder, file.Name + LevelText.Extension);
            // Written only once the whole text exists, so a bake that throws leaves the earlier
            // file as it was.
            File.WriteAllText(path, text);
            output.WriteLine(path);
        }

        return 0;
    }
}

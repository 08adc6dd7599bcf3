/*
 * Defines the command line and connects each command to the method that does its work. Run builds
 * the command tree, parses the arguments and invokes the chosen action, whose return value becomes
 * the exit code. Errors that a user can cause, such as a missing file or malformed JSON, end as
 * one message on progress and exit code 1, through Fail.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kerbside.Levels;

/// <summary>Makes and proves level data with the game's own model, generator and solver.</summary>
/// <param name="output">Takes the results.</param>
/// <param name="progress">Takes progress and errors.</param>
public sealed partial class LevelTool(TextWriter output, TextWriter progress)
{
    /// <summary>
    /// Relative to the working directory, which is why Bake checks that the folder exists before it
    /// starts.
    /// </summary>
    private const string BuiltInFolder = "src/Kerbside.Game/GameAssets/Levels";

    /// <returns>The exit code.</returns>
    public int Run(params string[] args)
    {
        var root = new RootCommand("Makes and proves Kerbside's levels.")
        {
            GenerateCommand(), HintCommand(), CheckCommand(), BakeCommand(),
        };
        try
        {
            // The library's own exception handler is off, as it would otherwise swallow the
            // exceptions that the catch clauses below turn into messages.
            return root.Parse(args).Invoke(
                new() { Output = output, Error = progress, EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is LevelFormatException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Fail(error.Message);
        }
        catch (JsonException error)
        {
            // JsonException derives from none of the types listed above, so it needs its own
            // clause.
            return Fail($"The design file is not a design set: {error.Message}");
        }
    }

    private Command GenerateCommand()
    {
        // Other words are rejected while parsing, so Generate can treat whatever is neither boss
        // nor escape as classic.
        var kind = new Argument<string>("kind").AcceptOnlyFromAmong("classic", "boss", "escape");
        var from = new Argument<int>("from") { Description = "The first level number" };
        var to = new Argument<int>("to") { Description = "The last level number" };
        var design = new Option<string>("--design") { Description = "The JSON of a remote design set", HelpName = "FILE" };
        // Arguments are positional, so their order here is the order in which they are typed.
        var command = new Command("generate", "Print generated levels.") { kind, from, to, design };
        // The design is null when the option is left out, and Generate then uses the built-in
        // designs.
        command.SetAction(given => Generate(given.GetValue(kind)!, given.GetValue(from), given.GetValue(to), given.GetValue(design)));
        return command;
    }

    private Command HintCommand()
    {
        var file = new Argument<string>("file");
        var command = new Command("hint", "Print the hint solver's steps for each level of a file.") { file };
        command.SetAction(given => Hint(given.GetValue(file)!));
        return command;
    }

    private Command CheckCommand()
    {
        var files = new Argument<string[]>("files") { Description = "Level files; by default all the built-in ones" };
        var command = new Command("check", "Prove that levels can be won as written.") { files };
        command.SetAction(given => Check(given.GetValue(files) ?? []));
        return command;
    }

    private Command BakeCommand()
    {
        // Taken from BakedFile.All, so a new baked file is accepted here without a change, and a
        // misspelt name fails before anything is baked.
        var names = new Argument<string[]>("names") { Description = "The files to rebuild; by default all" }
            .AcceptOnlyFromAmong([.. BakedFile.All.Select(file => file.Name)]);
        var folder = new Option<string>("--output")
        {
            Description = "Where the files go",
            HelpName = "DIR",
            DefaultValueFactory = _ => BuiltInFolder,
        };
        var command = new Command("bake", "Rebuild the machine-selected level files, the same on every run.") { names, folder };
        // The folder cannot be null here because the option has a default value.
        command.SetAction(given => Bake(given.GetValue(names) ?? [], given.GetValue(folder)!));
        return command;
    }

    private int Fail(string message)
    {
        // Goes to progress, so that piped results never contain an error message.
        progress.WriteLine(message);
        return 1;
    }
}

/*
 * Declares the arguments, checks them and passes them as LaunchOptions to the launch delegate,
 * whose result becomes the exit code. The validators run during parsing, and an error from one
 * keeps the action, and so the delegate, from running.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Kerbside.Desktop;

/// <summary>Reads the arguments. Help, the version and mistakes are answered here, without starting the game.</summary>
public static class CommandLine
{
    /// <summary>
    /// Without the slashes, so kerbside:open passes the check as well.
    /// </summary>
    private const string LinkPrefix = "kerbside:";

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var address = new Argument<string?>("address")
        {
            Description = "A link to open in the game, such as kerbside://open?dailytask",
            Arity = ArgumentArity.ZeroOrOne,
        };
        address.Validators.Add(result =>
        {
            // A mistyped option such as --develop lands here as the address, hence the wording.
            // With no address there is no token, and the check passes.
            if (result.Tokens is [{ Value: var text }] && !text.StartsWith(LinkPrefix, StringComparison.OrdinalIgnoreCase))
                result.AddError($"'{text}' is neither an option nor a {LinkPrefix}// link.");
        });

        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that keeps progress and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        dataFolder.Validators.Add(result =>
        {
            // An unknown option after --data-dir would be taken as its value: --data-dir --saves
            // is refused instead of naming a folder.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
                result.AddError("--data-dir needs the path of a folder.");
        });

        var developer = new Option<bool>("--developer") { Description = "Turn on the console, the cheat controls and the log" };

        var command = new Command("kerbside", "Kerbside: slide the cars out of the jam.")
        {
            address, dataFolder, developer, new HelpOption(), new VersionOption(),
        };
        // The default factory fills in a folder that was not given, while the address stays null.
        command.SetAction(given => launch(new(given.GetValue(dataFolder)!, given.GetValue(developer), given.GetValue(address))));

        // The game answers signals itself, so that it can save first.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }
}

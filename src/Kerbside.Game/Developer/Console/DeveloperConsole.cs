/*
 * Runs the developers' command line: it reads typed keys, matches the first word of a line against
 * Commands and prints the answers on a sheet over the game. Submit empties the field and passes
 * the line to Execute, which echoes it, finds the command and hands the remaining words to Run.
 * Answers come back through Answer or the static Print, and hasAnswered tells Run whether the
 * command has already said something. Commands refuse by throwing CommandException, which Run
 * turns into an error line.
 */
namespace Kerbside.Game;

/// <summary>The command line that the back-quote key drops over the game. It exists only in a developer's run.</summary>
public sealed partial class DeveloperConsole : SingletonMonoPersistent<DeveloperConsole>
{
    private const string Greeting = "Type Help for the commands. Tab completes a name, and the arrow keys bring back earlier lines.";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private readonly CommandHistory history = new();
    private bool hasAnswered;

    /// <summary>
    /// Built on the first read and kept. Execute takes the first name that matches, so a cheat
    /// listed here would win over a later command of the same name.
    /// </summary>
    public IReadOnlyList<ConsoleCommand> Commands => field ??=
    [
        .. CheatGame.Commands,
        new("Open", string.Join(", ", DeveloperScreens.Names), 1, Open, "<screen>"),
        new(nameof(Help), "lists the commands", 1, Help, "[start of a name]"),
        new("Clear", "empties the console", 0, _ => Clear()),
    ];

    public bool IsOpen
    {
        get => sheet.ActiveSelf;
        set
        {
            // The sheet's own active state is the only record of being open, and it is switched on
            // before the field takes focus.
            sheet.SetActive(value);
            if (value)
                input.Focus();
        }
    }

    public static void Install()
    {
        if (Application.IsDeveloper)
            Canvas.Create(nameof(DeveloperConsole), SortingOrders.Console).SceneObject.Add<DeveloperConsole>();
    }

    /// <summary>A command's answer, for the console and the log.</summary>
    public static void Print(string answer)
    {
        Log.Info(answer);
        // Without a console the answer still reaches the log. With one, this also sets
        // hasAnswered, so a command that prints while it runs gets no "Done." after it.
        Existing?.Answer(answer, Color.White);
    }

    public void Execute(string line)
    {
        // "open  rise" gives the name "open" and the one word "rise". A line of nothing but spaces
        // has no name and returns before it can enter the history.
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
            return;

        history.Add(line);
        AddLine(Prompt + line, Palette.Amber);
        hasAnswered = false;
        if (Commands.FirstOrDefault(command => command.Name.Equals(name, AnyCase)) is { } command)
            Run(command, new(words));
        else
            Answer($"Unknown command \"{name}\". Type Help for the list.", ErrorColour);
    }

    protected override void Start() => AddLine(Greeting, Palette.Grey);

    protected override void Update()
    {
        if (Input.Typed is not { } press)
            return;

        switch (press.Key)
        {
            case Key.BackQuote: IsOpen = !IsOpen; break;
            case Key.Escape: IsOpen = false; break;
            case Key.Up when IsOpen: input.Text = history.Step(-1); break;
            case Key.Down when IsOpen: input.Text = history.Step(1); break;
            case Key.Tab when IsOpen: Complete(); break;
        }
    }

    private void Submit(string line)
    {
        input.Text = "";
        Execute(line);
    }

    private void Run(ConsoleCommand command, CommandArguments arguments)
    {
        try
        {
            // The check sits inside the try so that too many words are reported like any other
            // refusal. Other exceptions are not caught here and pass on to the caller.
            if (arguments.Count > command.MaxArguments)
                throw new CommandException($"Too many arguments; it takes {command.MaxArguments} at most.");

            command.Run(arguments);
            if (!hasAnswered)
                Answer("Done.", Palette.Grey);
        }
        catch (CommandException refusal)
        {
            Answer($"{command.Name}: {refusal.Message}", ErrorColour);
        }
    }

    private void Answer(string text, Color colour)
    {
        hasAnswered = true;
        AddLine(text, colour);
    }

    private List<ConsoleCommand> StartingWith(string start) => [.. Commands.Where(command => command.Name.StartsWith(start, AnyCase))];

    private void Help(CommandArguments arguments)
    {
        var commands = StartingWith(arguments.Count > 0 ? arguments.Text() : "");
        if (commands.Count == 0)
            throw new CommandException($"No command starts with \"{arguments.Text()}\".");

        commands.ForEach(command => Answer($"{command}", Color.White));
    }

    private void Open(CommandArguments arguments)
    {
        // A refusal thrown here skips the next line, so the console stays open to show it.
        DeveloperScreens.Open(arguments.Count > 0 ? arguments.Text() : "");
        IsOpen = false;
    }

    private void Clear()
    {
        DropLines(keep: 0);
        // Counts as an answer, or Run would write "Done." on the sheet just emptied.
        hasAnswered = true;
    }

    private void Complete()
    {
        // A single match replaces the whole field and adds a space, ready for an argument; several
        // matches are only listed and the field keeps its text.
        var matches = StartingWith(input.Text);
        if (matches is [var only])
            input.Text = only.Name + " ";
        else if (matches.Count > 1)
            AddLine(string.Join(", ", matches.Select(command => command.Name)), Palette.Grey);
    }
}

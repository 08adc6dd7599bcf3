namespace Kerbside.Game;

/// <summary>One command of the developer console.</summary>
/// <param name="Usage">What follows the name in the help: its arguments, the optional ones in square brackets, and what it does.</param>
public sealed record ConsoleCommand(string Name, string Help, int MaxArguments, Action<CommandArguments> Run, string Usage = "")
{
    /// <summary>Its line in the help. A help text that only repeats the name is left out.</summary>
    public override string ToString() => $"{Name} {Usage}".TrimEnd() + (Help == Name ? "" : $" - {Help}");
}

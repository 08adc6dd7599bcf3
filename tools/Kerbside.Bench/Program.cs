using Kerbside.Bench;

string runScript = args[0];
var parts = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["Launch"] = () => LaunchBench.Run(runScript),
    ["Drawing"] = DrawingBench.Run,
    ["Screens"] = ScreensBench.Run,
    ["Logic"] = LogicBench.Run,
    ["Memory"] = MemoryBench.Run,
};

if (args[1..].FirstOrDefault(name => !parts.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no part \"{unknown}\". There are {string.Join(", ", parts.Keys)}.");
    return 2;
}

if (args is [_, var only])
{
    parts[only]();
    return Report.Misses;
}

// The game's state is class-wide, and code and caches must be cold, so each part has a process to itself.
string[] failed = [.. (args.Length > 1 ? args[1..] : [.. parts.Keys]).Where(name => !PassesAlone(name))];
Console.WriteLine(failed.Length == 0 ? "Every target is met." : $"Short of a target: {string.Join(", ", failed)}.");
return failed.Length == 0 ? 0 : 1;

bool PassesAlone(string name)
{
    using var process = Process.Start("dotnet", [typeof(Report).Assembly.Location, runScript, name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}

using System.Globalization;
using Kerbside.Bench;

// The game's state is class-wide, and code and caches must be cold, so each part has a process to itself.
const string PartVariable = "KERBSIDE_BENCH_PART";

// The graphics driver keeps the shaders it compiled here. Each part starts with none, as on a machine's very first run.
const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

// The drawing is measured in the player's own window and then in each landscape one, as WIDTHxHEIGHT.
const string WindowVariable = "KERBSIDE_BENCH_WINDOW";

string runScript = args[0];
var parts = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["Launch"] = () => LaunchBench.Run(runScript),
    ["Drawing"] = () => DrawingBench.Run(WindowOf(Environment.GetEnvironmentVariable(WindowVariable))),
    ["Screens"] = ScreensBench.Run,
    ["Logic"] = LogicBench.Run,
    ["Memory"] = MemoryBench.Run,
};

if (Environment.GetEnvironmentVariable(PartVariable) is { } part)
{
    parts[part]();
    return Report.Misses;
}

if (args[1..].FirstOrDefault(name => !parts.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no part \"{unknown}\". There are {string.Join(", ", parts.Keys)}.");
    return 2;
}

string[] failed = [.. (args.Length > 1 ? args[1..] : [.. parts.Keys]).Where(name => !PassesAlone(name))];
Console.WriteLine(failed.Length == 0 ? "Every target is met." : $"Short of a target: {string.Join(", ", failed)}.");
return failed.Length == 0 ? 0 : 1;

bool PassesAlone(string name)
{
    string?[] windows = name.Equals("Drawing", StringComparison.OrdinalIgnoreCase)
        ? [null, .. DrawingBench.Landscapes.Select(size => $"{size.X}x{size.Y}")]
        : [null];
    return windows.Count(window => !RunsAlone(name, window)) == 0;
}

bool RunsAlone(string name, string? window)
{
    var shaderCache = Directory.CreateTempSubdirectory("kerbside-shaders-");
    try
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Report).Assembly.Location, runScript])
        {
            Environment = { [PartVariable] = name, [ShaderCacheVariable] = shaderCache.FullName, [WindowVariable] = window },
        };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
    finally
    {
        shaderCache.Delete(recursive: true);
    }
}

static Vector2Int? WindowOf(string? size) =>
    size?.Split('x') is [var width, var height] ? new(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)) : null;

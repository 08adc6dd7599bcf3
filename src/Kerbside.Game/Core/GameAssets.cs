namespace Kerbside.Game;

/// <summary>The files under <c>GameAssets/</c>, which are built into the assembly. Paths are relative to that folder.</summary>
public static class GameAssets
{
    private const string Root = "GameAssets/";

    private static readonly string[] Paths =
    [
        .. typeof(GameAssets).Assembly.GetManifestResourceNames().Select(name => name[Root.Length..]).Order(StringComparer.Ordinal),
    ];

    public static bool Exists(string path) => Paths.Contains(path);

    /// <summary>The paths of the files in a folder and below it, in name order.</summary>
    public static IEnumerable<string> List(string folder) => Paths.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal));

    public static Stream Open(string path) => typeof(GameAssets).Assembly.GetManifestResourceStream(Root + path)
        ?? throw new FileNotFoundException($"There is no game asset \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path) => Json.Parse<T>(ReadText(path));
}

/*
 * Reads each kind of design from its JSON asset when it is first asked for and keeps the result,
 * so later reads share one object; a design given in an initializer is used instead.
 */
namespace Kerbside.Game;

/// <summary>The generator's built-in designs, which stand behind the remote ones.</summary>
public sealed partial class PRandomizeConfigurations
{
    public int MaxCarColors = 8;

    public static PRandomizeConfigurations BuiltIn { get; } = new();

    public LevelClassicDesign LevelClassicDesign { get => field ??= Load<LevelClassicDesign>("Classic"); init; }

    public LevelBossDesign LevelBossDesign { get => field ??= Load<LevelBossDesign>("Boss"); init; }

    public LevelEscapeDesign LevelEscapeDesign { get => field ??= Load<LevelEscapeDesign>("Escape"); init; }

    private static T Load<T>(string name) => GameAssets.ReadJson<T>($"Designs/{name}.json");
}

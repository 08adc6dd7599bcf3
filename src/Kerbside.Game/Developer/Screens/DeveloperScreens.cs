namespace Kerbside.Game;

/// <summary>The screens that no flow of the game leads to, by the names under which the console opens them.</summary>
public static class DeveloperScreens
{
    private static readonly OrderedDictionary<string, Action> Openers = new(StringComparer.OrdinalIgnoreCase)
    {
        ["GeneratorTest"] = () => _ = PTestGameLogic.Instance,
        ["LevelGenerator"] = Overlay<LevelGeneratorWindow>,
        ["Milestones"] = () => RevenueTestScreen.Open<TessaryBiddingTest>(),
        ["Rise"] = () => RevenueTestScreen.Open<RiseTest>(),
        ["InflatedEvents"] = () => RevenueTestScreen.Open<InflatedEventTest>(),
        ["Chests"] = () => ChestRewardPanel.Open(),
        ["SettingsPanel"] = Overlay<SettingsPanelScreen>,
        ["FreeTheBus"] = OverLevel<FTECDialog>,
        ["CityUnlocked"] = OverLevel<UnlockCityDialog>,
    };

    public static IEnumerable<string> Names => Openers.Keys;

    public static void Open(string name)
    {
        if (!Openers.TryGetValue(name, out var open))
            throw new CommandException($"Name one of {string.Join(", ", Names)}.");

        CheatGuard.RequireStarted();
        open();
    }

    private static void Overlay<T>() where T : Component, new() =>
        Canvas.Create(typeof(T).Name, CanvasLayerOrder.Highest).SceneObject.Add<T>();

    /// <summary>For a dialog whose buttons lead on from a level.</summary>
    private static void OverLevel<T>() where T : UIDialogBase, new()
    {
        CheatGuard.RequireLevel();
        UIDialogController.Instance.ShowDialog<T>();
    }
}

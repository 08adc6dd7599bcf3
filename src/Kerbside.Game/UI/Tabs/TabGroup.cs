namespace Kerbside.Game;

/// <summary>A set of tabs inside a screen, each showing a panel of its own.</summary>
public class TabGroup(string name = "")
{
    public string Name => name;
    public List<TabButton> TabButtons { get; } = [];
    public virtual string SelectedTabName { get; set; } = "";

    /// <summary>The change from one panel to the next, where it is animated.</summary>
    public Sequence? Seq { get; set; }

    public bool InTransitioning => Seq is { IsAlive: true };

    public virtual void ResetTabsState() => TabButtons.ForEach(button => button.TurnOff());

    public virtual void ShowTab(string tabName, bool forceShow = false)
    {
        if (tabName == SelectedTabName && !forceShow)
            return;

        ResetTabsState();
        SelectedTabName = tabName;
        GetTab(tabName)?.TurnOn();
    }

    public virtual void ShowTab<T>(T tab, bool forceShow = false) where T : notnull => ShowTab($"{tab}", forceShow);

    public void ShowCurrentTab() => ShowTab(SelectedTabName, forceShow: true);

    public TabButton? GetTab(string tabName) => TabButtons.Find(button => button.Name == tabName);

    public TabButton? GetTab<T>(T tab) where T : notnull => GetTab($"{tab}");
}

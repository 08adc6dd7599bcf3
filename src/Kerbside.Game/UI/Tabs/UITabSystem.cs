namespace Kerbside.Game;

/// <summary>A bar of the <see cref="UITab"/>s below its object, of which one is selected.</summary>
public sealed class UITabSystem : Component
{
    private readonly List<string> _disableTabs = [];

    /// <summary>Runs when the player has selected another tab.</summary>
    public Action<UITab>? OnTabSelectedAction { get; set; }

    public string CurTabSelected { get; private set; } = "";

    /// <summary>The tab that the player last clicked away from.</summary>
    public string LastTabSelected { get; private set; } = "";

    public bool IsEnable { get; set; } = true;

    public List<UITab> ListTab => field is { Count: > 0 } ? field : field = SceneObject.GetComponentsInChildren<UITab>();

    /// <summary>Shows a tab as selected, without telling anybody.</summary>
    public void SetTab(string tabName)
    {
        if (tabName == CurTabSelected)
            return;

        CurTabSelected = tabName;
        ListTab.ForEach(tab => tab.SetTabSelected(tab.TabName == tabName));
    }

    public void AddDisableTabs(string tabName) => _disableTabs.Add(tabName);

    public void ClearDisableTabs() => _disableTabs.Clear();

    protected override void Awake() => ListTab.ForEach(tab => tab.OnTabSelect = TabSelectedCallBack);

    private void TabSelectedCallBack(UITab tab)
    {
        if (tab.TabName == CurTabSelected || !IsEnable || _disableTabs.Contains(tab.TabName))
            return;

        LastTabSelected = CurTabSelected;
        SetTab(tab.TabName);
        OnTabSelectedAction?.Invoke(tab);
    }
}

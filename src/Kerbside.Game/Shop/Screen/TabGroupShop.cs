/*
 * Ties the tab buttons to the panel: a click goes to ShowTab, which lets the base class switch and
 * then has the panel fill the tab that SelectedTab names.
 */
namespace Kerbside.Game;

/// <summary>The shop's tabs. Showing one, even the present one, fills it afresh.</summary>
public sealed class TabGroupShop(ShopPanel panel) : TabGroup
{
    public enum Tab { Car, Trail, Granny, Environment, Gacha }

    /// <summary>
    /// An empty or unknown name, or Gacha, counts as Car.
    /// </summary>
    public Tab SelectedTab => Enum.TryParse(SelectedTabName, out Tab tab) && tab != Tab.Gacha ? tab : Tab.Car;

    public void Add(TabButtonShop tab)
    {
        TabButtons.Add(tab);
        tab.TabGroup = this;
        tab.actionOnClick += () =>
        {
            GameAudioController.PlayButtonAudio();
            ShowTab(tab.Name);
        };
    }

    public override void ShowTab(string tabName, bool forceShow = false)
    {
        base.ShowTab(string.IsNullOrEmpty(tabName) ? nameof(Tab.Car) : tabName, forceShow);
        // The cast needs Tab and ShopItemType to give the same numbers to the four kinds.
        panel.Init((ShopItemType)SelectedTab);
    }

    public void EnableAllTab(bool isOn) => TabButtons.ForEach(tab => tab.button.Interactable = isOn);
}

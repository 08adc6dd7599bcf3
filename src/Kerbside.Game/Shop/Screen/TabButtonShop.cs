namespace Kerbside.Game;

/// <summary>One of the shop's four tabs; its object carries a kit button.</summary>
public sealed class TabButtonShop(TabGroupShop.Tab _nameTab, SceneObject tabPanel) : TabButton($"{_nameTab}", tabPanel)
{
    public override void TurnOn()
    {
        base.TurnOn();
        GetComponent<KitButton>()!.ShowSelected(true);
    }

    public override void TurnOff()
    {
        base.TurnOff();
        GetComponent<KitButton>()!.ShowSelected(false);
    }
}

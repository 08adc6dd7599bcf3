/*
 * Gives other code typed views of the panel's cells, picked from the shared dictionary by type.
 * Cells exist only once their tab has been filled, so until then a kind's list is empty and its
 * selected item null. Each read builds a new list, so adding to or removing from it leaves the
 * panel's cells alone.
 */
namespace Kerbside.Game;

// Views of the cells for other screens, and requests that need no answer since the tab group does their work.
public sealed partial class ShopPanel
{
    public List<ShopItemCar> ShopItemCarObjects => [.. cells.Values.OfType<ShopItemCar>()];

    public List<ShopItemTrail> ShopItemTrailObjects => [.. cells.Values.OfType<ShopItemTrail>()];

    public List<ShopItemGranny> ShopItemGrannyObjects => [.. cells.Values.OfType<ShopItemGranny>()];

    public List<ShopItemEnvironment> ShopItemEnvironmentObjects => [.. cells.Values.OfType<ShopItemEnvironment>()];

    public ShopItemCar? selectedCarItem => ShopItemCarObjects.Find(IsInUse);

    public ShopItemTrail? selectedTrailItem => ShopItemTrailObjects.Find(IsInUse);

    public ShopItemGranny? selectedGrannyItem => ShopItemGrannyObjects.Find(IsInUse);

    public ShopItemEnvironment? selectedEnvironmentItem => ShopItemEnvironmentObjects.Find(IsInUse);

    public void ShowTab() { }

    public void OnSelectTab_ChangeDisplay() { }

    public void ResetLayout() { }

    private static bool IsInUse(ShopItem cell) => cell.State == ShopStateTrail.Selected;
}

/*
 * Shows whether a car is owned or in use, and lets a click put an owned one into use through
 * ShopController.
 */
namespace Kerbside.Game;

/// <summary>A car's cell. Cars are won elsewhere; here an owned one is put into use.</summary>
public sealed class ShopItemCar() : ShopItem(ShopItemType.Car)
{
    /// <summary>
    /// Both locked states become Locked, although ReadState here yields only LockedByLevel for a
    /// car that is not owned.
    /// </summary>
    public ShopStateCar shopStateCar => State switch
    {
        ShopStateTrail.Unlocked => ShopStateCar.Unlocked,
        ShopStateTrail.Selected => ShopStateCar.Selected,
        ShopStateTrail.ComingSoon => ShopStateCar.ComingSoon,
        _ => ShopStateCar.Locked,
    };

    protected override ShopStateTrail ReadState() =>
        Save.IsCarUnlocked(ID) ? OwnedState(Save.CarSkinSelected == ID) : ShopStateTrail.LockedByLevel;

    protected override void OnClick()
    {
        GameAudioController.PlayButtonAudio();
        StartRoutine(IEUse());
    }

    /// <summary>
    /// The state is checked a frame after the click, so a change in between counts; a car already
    /// selected or still locked does nothing more.
    /// </summary>
    private IEnumerator<Wait> IEUse()
    {
        yield return Wait.Frame;
        if (shopStateCar == ShopStateCar.Unlocked)
            ShopController.Ins.TryToChangeCarSkin(this, ID);
    }
}

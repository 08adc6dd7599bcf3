/*
 * Asks IAPManager to restore earlier purchases when the button is clicked.
 */
namespace Kerbside.Game;

public sealed class SettingsRestoreButton : SettingsButtonBase
{
    public override void OnClick() => IAPManager.RestorePurchases();
}

namespace Kerbside.Game;

public sealed class SettingsRestoreButton : SettingsButtonBase
{
    public override void OnClick()
    {
        // TODO(#7): IAPManager.RestorePurchases.
    }
}

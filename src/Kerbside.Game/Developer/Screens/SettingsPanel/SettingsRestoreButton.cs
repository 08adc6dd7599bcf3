namespace Kerbside.Game;

/// <summary>Asks the store for what the player has bought before.</summary>
public sealed class SettingsRestoreButton : SettingsButtonBase
{
    public override void OnClick() => IAPManager.RestorePurchases();
}

/*
 * Switches one given button off, or both collect buttons on together.
 */
namespace Kerbside.Game;

public sealed partial class UIMainCity
{
    public void DisableBtn(Button button) => button.Interactable = false;

    public void EnableBtn() => _collectAllCoin.Interactable = _collectAllX2Coin.Interactable = true;
}

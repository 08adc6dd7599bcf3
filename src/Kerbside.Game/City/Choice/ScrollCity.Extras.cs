/*
 * Turns the scroller's buttons on or off through Enabled, a separate flag from the Interactable
 * that CheckInteractableBtnCity sets. The buttons must exist, so call these methods only after
 * BuildLayout has run.
 */
namespace Kerbside.Game;

// Switches for a host that wants the scroller to hold still.
public sealed partial class ScrollCity
{
    public void DisableAllButtons() => Switch(false, _btnLeft, _btnRight, _btnGoToCity, _btnGoToCityIcon);

    public void EnableAllButtons() => Switch(true, _btnLeft, _btnRight, _btnGoToCity, _btnGoToCityIcon);

    public void DisableButtonLeftRight() => Switch(false, _btnLeft, _btnRight);

    public void EnableButtonLeftRight() => Switch(true, _btnLeft, _btnRight);

    private static void Switch(bool isOn, params Button[] buttons) => Array.ForEach(buttons, button => button.Enabled = isOn);
}

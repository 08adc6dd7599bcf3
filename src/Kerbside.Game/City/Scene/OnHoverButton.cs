namespace Kerbside.Game;

/// <summary>Keeps the city's buttons from firing together, and the camera still while one is pressed.</summary>
/// <param name="_checkListBtn">Locks the other plots' build buttons during the press, instead of its own button.</param>
/// <param name="_checkCountDown">Lets a drag that starts on the button move the camera.</param>
public sealed class OnHoverButton(KitButton _button, bool _checkListBtn = false, bool _checkCountDown = false) : Component, IPointerHandler
{
    private List<KitButton> locked = [];

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        var buttons = _checkListBtn
            ? BuildCityManager.Ins.ListHouseContainer.Select(plot => plot.uiShowHintBuyHouseBuyHouse.btnBuildHouse).Except([_button])
            : [_button];
        Unlock();
        locked = [.. buttons.Where(button => button.Interactable)];
        locked.ForEach(button => button.Interactable = false);
        CameraTouchMovement.Ins.pressingOnButton |= !_checkCountDown;
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        Unlock();
        CameraTouchMovement.Ins.pressingOnButton = false;
    }

    protected override void BuildLayout() => _button.GreysWhenUnusable = false;

    protected override void OnApplicationFocus(bool hasFocus) => Unlock();

    protected override void OnDisable() => Unlock();

    private void Unlock()
    {
        locked.ForEach(button => button.Interactable = true);
        locked.Clear();
    }
}

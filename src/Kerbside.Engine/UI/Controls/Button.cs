namespace Kerbside.Engine;

/// <summary>An area that can be clicked. Its looks are its children's business.</summary>
public class Button : Control, IPointerHandler
{
    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs the listeners as a click would, whether or not the button is usable.</summary>
    public void Invoke() => Clicked?.Invoke();

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerHandler.OnHover(bool isOver) => IsHovered = isOver;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Invoke();
    }

    protected override void OnDisable() => (IsPressed, IsHovered) = (false, false);
}

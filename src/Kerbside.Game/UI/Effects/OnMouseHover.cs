/*
 * Sets the alpha of a canvas group on its object, 0.9 on pointer down and 1 on pointer up,
 * whatever it was before.
 */
namespace Kerbside.Game;

/// <summary>Dims its object a little while it is pressed.</summary>
public sealed class OnMouseHover : Component, IPointerHandler
{
    private const float PressedAlpha = 0.9f;

    private CanvasGroup _canvasGroup = null!;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => _canvasGroup.Alpha = PressedAlpha;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => _canvasGroup.Alpha = 1;

    protected override void BuildLayout() => _canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
}

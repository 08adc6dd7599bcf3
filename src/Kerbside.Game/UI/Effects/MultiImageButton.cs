/*
 * Works out one tint from the button's state late in each frame, and starts a fade on the target
 * graphics only when that tint has changed.
 */
namespace Kerbside.Game;

/// <summary>A button that shows its state by tinting all the graphics of its <see cref="MultiImageTargetGraphics"/>.</summary>
public sealed class MultiImageButton : Button
{
    private const float FadeDuration = 0.1f;

    private Color? shownTint;

    public Color HighlightedColor { get; init; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; init; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    protected override void LateUpdate()
    {
        // The order is the priority: a disabled button shows DisabledColor even while pressed.
        var tint = !Interactable ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HighlightedColor : Color.White;
        if (tint == shownTint)
            return;

        // The first tint takes no time, so a button that starts disabled does not fade.
        float duration = shownTint is null ? 0 : FadeDuration;
        shownTint = tint;
        foreach (var graphic in GetComponent<MultiImageTargetGraphics>()?.GetAllTargetGraphics ?? [])
            graphic.ColorTo(tint, duration).IgnoreTimeScale();
    }
}

/*
 * Wraps common interface properties as tweens, handing Tween the owner, a way to read the
 * property, a way to write it, the end value and the duration. Because values are written through
 * the ordinary property setters, any clamping or events in those setters apply during the tween as
 * well.
 */
namespace Kerbside.Engine;

/// <summary>Tweens of the interface. The object of the thing that is tweened owns them.</summary>
public static class InterfaceTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    /// <summary>
    /// Alpha is part of Color, so this keeps red, green and blue but competes with a ColorTo
    /// running on the same graphic, which writes alpha too.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    /// <summary>
    /// Slider.Value clamps and raises ValueChanged whenever a step changes it. With a MaxValue of
    /// 1, a target of 2 stops at 1.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float value, float duration) =>
        Tween.To(slider, () => slider.Value, current => slider.Value = current, value, duration);

    /// <summary>Types a text out letter by letter, in the places the whole text will have.</summary>
    public static Tween Type(this Label label, string text, float duration) => Tween.Float(label, 0, 1, duration, share =>
    {
        // The whole text is set on each step and only the revealed share grows, at an even pace
        // because the ease is linear.
        label.Text = text;
        label.Revealed = share;
    }).WithEase(Ease.Linear);

    public static Tween MoveAnchoredTo(this ISceneNode node, Vector2 position, float duration) =>
        Tween.To(node, () => node.RectObject.AnchoredPosition, value => node.RectObject.AnchoredPosition = value, position, duration);

    /// <summary>
    /// The other axis is read afresh at each write, so one tween for X and another for Y can run
    /// together; the overload above writes both.
    /// </summary>
    public static Tween MoveAnchoredTo(this ISceneNode node, Axis axis, float value, float duration) => Tween.To(
        node, () => node.RectObject.AnchoredPosition[(int)axis],
        current => node.RectObject.AnchoredPosition = node.RectObject.AnchoredPosition.WithElement((int)axis, current), value, duration);

    public static Tween SizeTo(this ISceneNode node, Vector2 size, float duration) =>
        Tween.To(node, () => node.RectObject.Size, value => node.RectObject.Size = value, size, duration);
}

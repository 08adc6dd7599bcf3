namespace Kerbside.Game;

/// <summary>A switch. It only shows a state: its click handler changes the setting and sets <see cref="IsOn"/>.</summary>
public sealed class KitToggle : Button
{
    private const float SlideSeconds = 0.25f;

    private RectObject knob = null!;

    /// <summary>The green that is uncovered as the switch goes on.</summary>
    public Image Fill { get; private set; } = null!;

    public bool IsOn { get; set; }

    private float Position => Fill.Alpha;

    protected override void BuildLayout()
    {
        Kit.Picture(this, Backings.Flat(Palette.GreyDark, outline: Palette.Ink)).Stretch(top: 10, bottom: 10);
        Fill = Kit.Picture(this, Backings.Bar(Hue.Green)).Stretch(6, 16, 6, 16);
        float size = this.RectObject.Height;
        knob = Kit.Picture(Kit.Layer(this).Stretch(left: size / 2, right: size / 2),
            Backings.Button(Hue.Cream, Backings.Round), size, size).RectObject;
    }

    protected override void OnEnable() => Show(IsOn ? 1 : 0);

    protected override void LateUpdate()
    {
        if (Position != (IsOn ? 1 : 0))
            Show(Math.Clamp(Position + (IsOn ? 1 : -1) * Time.UnscaledDeltaTime / SlideSeconds, 0, 1));
    }

    private void Show(float position)
    {
        Fill.Alpha = position;
        knob.At(new Vector2(Ease.InOutSine.Evaluate(position), 0.5f));
    }
}

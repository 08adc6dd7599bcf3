namespace Kerbside.Engine;

/// <summary>A value within a range, shown by a fill and perhaps a handle. Unless it is made interactable it is a progress bar.</summary>
public class Slider : Control, IPointerHandler, IDragHandler
{
    private float value;

    public Slider() => (Interactable, BlocksPointer) = (false, false);

    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    /// <summary>Slides along the width of its parent.</summary>
    public RectObject? Handle { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            this.value = Math.Max(MinValue, Math.Min(value, MaxValue));
            Show();
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? Math.Clamp((value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var rect = this.RectObject;
        if (IsUsable)
            Value = float.Lerp(MinValue, MaxValue, (rect.ScreenToLocal(pointer.Position).X - rect.LocalRect.X) / rect.Width);
    }

    protected override void LateUpdate() => Show();

    private void Show()
    {
        Fill?.FillAmount = NormalizedValue;
        Handle?.At(new Vector2(NormalizedValue, 0.5f));
    }
}

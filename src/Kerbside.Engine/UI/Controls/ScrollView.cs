namespace Kerbside.Engine;

/// <summary>A window onto a larger <see cref="Content"/>, moved along one axis by the wheel or by a drag that glides on.</summary>
public class ScrollView(Axis axis) : Control, IDragHandler, IWheelHandler
{
    private const float GlideKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float DragPastEnd = 0.35f;
    private const float WheelStep = 220;
    private const float Negligible = 0.5f;

    private float velocity;
    private float lastOffset;

    public event Action? Scrolled;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public Axis Axis => axis;

    /// <summary>Hangs from the top or left edge. Give it its length, or a layout group that fits its content.</summary>
    public RectObject Content { get; private set; } = null!;

    public bool IsDragging { get; private set; }

    /// <summary>Whether it glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)axis] * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)axis, value * Sign);
    }

    public float MaxOffset => Math.Max(Content.Size[(int)axis] * Content.LocalScale[(int)axis] - this.RectObject.Size[(int)axis], 0);

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top. Setting it stops any glide.</summary>
    public float NormalizedPosition
    {
        get => Flip(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set => (Offset, velocity) = (Flip(value) * MaxOffset, 0);
    }

    private float Sign => axis == Axis.Y ? 1 : -1;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    bool IDragHandler.AcceptsDrag(Vector2 direction) =>
        IsUsable && Math.Abs(direction[(int)axis]) >= Math.Abs(direction[1 - (int)axis]) / 2;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Offset += pointer.Delta[(int)axis] * Sign * (Overshoot == 0 ? 1 : DragPastEnd);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void IWheelHandler.OnWheel(float notches)
    {
        // The speed from which a glide covers one step.
        if (IsUsable)
            velocity += notches * WheelStep * MathF.Log(GlideKeptPerSecond);
    }

    protected override void BuildLayout()
    {
        SceneObject.Add(new Mask());
        var size = this.RectObject.Size;
        Content = new RectObject("Content", this, size.X, size.Y).Against(axis == Axis.Y ? Anchor.Top : Anchor.Left);
    }

    protected override void LateUpdate()
    {
        float step = Time.UnscaledDeltaTime;
        if (IsDragging)
        {
            velocity = HasInertia ? float.Lerp(velocity, (Offset - lastOffset) / step, 0.3f) : 0;
        }
        else if (velocity != 0 || Overshoot != 0)
        {
            Offset += velocity * step;
            float overshoot = Overshoot;
            velocity *= overshoot == 0 ? MathF.Pow(GlideKeptPerSecond, step) : 0.5f;
            Offset -= Math.Abs(overshoot) < Negligible ? overshoot : overshoot * SpringRate * step;
            if (Math.Abs(velocity * step) < Negligible)
                velocity = 0;
        }

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    protected override void OnDisable() => (IsDragging, velocity) = (false, 0);

    private float Flip(float share) => axis == Axis.Y ? 1 - share : share;
}

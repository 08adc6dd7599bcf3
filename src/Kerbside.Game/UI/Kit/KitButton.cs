namespace Kerbside.Game;

/// <summary>A button that sinks when pressed, brightens under the pointer and greys when it is not interactable.</summary>
public sealed class KitButton(Sprite? backing) : Button
{
    private const float SinkDepth = 7;
    private const float SinkShrink = 0.045f;
    private const float HoverBrightness = 0.06f;

    /// <summary>How much of the way to its state the look goes in a frame.</summary>
    private const float Response = 0.45f;

    private CanvasGroup look = null!;

    /// <summary>How far it is pressed, lit and greyed.</summary>
    private Vector3 shown;

    private bool isFresh;

    /// <summary>Holds everything that is seen. It moves by itself, so animate the button and not its face.</summary>
    public RectObject Face { get; private set; } = null!;

    public Image? Backing { get; private set; }

    /// <summary>Only a button that was made with a caption has one.</summary>
    public Label Caption
    {
        get => field ?? throw new InvalidOperationException($"{SceneObject} has no caption.");
        set;
    }

    public Image? Icon { get; set; }

    public bool GreysWhenUnusable { get; set; } = true;

    private Vector3 State => new(IsPressed ? 1 : 0, IsHovered && IsUsable ? 1 : 0, GreysWhenUnusable && !Interactable ? 1 : 0);

    public void SetHue(Hue hue, float radius = 36) => Backing?.Sprite = Backings.Button(hue, radius);

    protected override void BuildLayout()
    {
        look = Kit.FadeLayer(this, "Face");
        Face = look.RectObject;
        if (backing is not null)
            Backing = Face.Add(new Image { Sprite = backing });
    }

    protected override void OnEnable() => isFresh = true;

    protected override void LateUpdate()
    {
        var state = State;
        if (shown == state && !isFresh)
            return;

        shown = isFresh || Vector3.Distance(shown, state) < 0.02f ? state : Vector3.Lerp(shown, state, Response);
        isFresh = false;
        Face.AnchoredPosition = new(0, -SinkDepth * shown.X);
        Face.LocalScale = new(1 - SinkShrink * shown.X);
        (look.Brightness, look.Grey) = (HoverBrightness * shown.Y, shown.Z);
    }
}

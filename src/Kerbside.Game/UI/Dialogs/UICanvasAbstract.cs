namespace Kerbside.Game;

/// <summary>A full-screen canvas that can be shown and hidden. Add it to an object made by <see cref="Canvas.Create"/>.</summary>
public abstract class UICanvasAbstract : CanvasAbstract
{
    public Canvas Canvas => field ??= GetComponent<Canvas>()!;

    public RectObject Panel => this.RectObject;

    public float CanvasWidth => Panel.Width;

    public abstract void Show();

    public abstract void Hide();
}

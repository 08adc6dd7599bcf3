namespace Kerbside.Game;

/// <summary>A canvas that is fitted to the screen's shape as it is made.</summary>
public abstract class CanvasAbstract : Component
{
    /// <summary>
    /// Covers the screen. The screen itself takes the window's shape: one wider than the reference keeps the reference height,
    /// so that the canvas grows wider, and a narrower one keeps the reference width and grows taller. The canvas follows it
    /// whenever the window changes.
    /// </summary>
    public void SetupUIForScreenRatio() => this.Sized(Screen.Width, Screen.Height);

    protected override void Awake() => SetupUIForScreenRatio();
}

namespace Kerbside.Game;

/// <summary>A canvas that is fitted to the screen's shape as it is made.</summary>
public abstract class CanvasAbstract : Component
{
    /// <summary>The game's screen has one shape whatever the window's, so fitting is a matter of covering it.</summary>
    public void SetupUIForScreenRatio() => this.Sized(Screen.Width, Screen.Height);

    protected override void Awake() => SetupUIForScreenRatio();
}

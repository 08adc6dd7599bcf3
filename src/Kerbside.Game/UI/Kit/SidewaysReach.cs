namespace Kerbside.Game;

/// <summary>
/// Makes its rectangle reach into the rest of the window while that lies beside the screen. A window taller than the screen
/// can be gets bars above and below, which a band must not grow into.
/// </summary>
public sealed class SidewaysReach : Component
{
    protected override void OnEnable()
    {
        Screen.Changed += Fit;
        Fit();
    }

    protected override void OnDisable() => Screen.Changed -= Fit;

    private void Fit() => this.RectObject.ReachesWindow = Screen.Window.Height <= Screen.Height;
}

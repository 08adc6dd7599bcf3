namespace Kerbside.Game;

/// <summary>Enlarges a backdrop that was drawn for 9:16 so that it covers a taller screen, whenever the screen changes shape.</summary>
public sealed class ScaleImageToFitScreen : Component
{
    private const float DesignedRatio = 16f / 9;

    protected override void OnEnable()
    {
        Screen.Changed += Fit;
        Fit();
    }

    protected override void OnDisable() => Screen.Changed -= Fit;

    private void Fit() => this.Scaled(Math.Max(1 / Screen.Aspect / DesignedRatio, 1));
}

namespace Kerbside.Game;

/// <summary>Enlarges a backdrop that was drawn for 9:16 so that it covers a taller screen.</summary>
public sealed class ScaleImageToFitScreen : Component
{
    private const float DesignedRatio = 16f / 9;

    protected override void Start() => this.Scaled(Math.Max(1 / Screen.Aspect / DesignedRatio, 1));
}

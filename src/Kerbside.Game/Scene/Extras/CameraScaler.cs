namespace Kerbside.Game;

/// <summary>Sizes the orthographic main camera so that it shows the same width on any screen, also after a change of shape.</summary>
public sealed class CameraScaler : Component
{
    public Vector2 sizeRatio { get; init; } = new(16, 9);

    public float orthoRatio { get; init; } = 7.8f;

    protected override void OnEnable() => Screen.Changed += Fit;

    protected override void Start() => Fit();

    protected override void OnDisable() => Screen.Changed -= Fit;

    private void Fit()
    {
        if (Camera.Main is { } camera)
            camera.OrthographicSize = sizeRatio.X / sizeRatio.Y / camera.Aspect * orthoRatio;
    }
}

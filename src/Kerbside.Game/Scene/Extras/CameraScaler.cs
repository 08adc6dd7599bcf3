namespace Kerbside.Game;

/// <summary>Sizes the orthographic main camera so that it shows the same width on any screen.</summary>
public sealed class CameraScaler : Component
{
    public Vector2 sizeRatio { get; init; } = new(16, 9);

    public float orthoRatio { get; init; } = 7.8f;

    protected override void Start()
    {
        if (Camera.Main is { } camera)
            camera.OrthographicSize = sizeRatio.X / sizeRatio.Y / camera.Aspect * orthoRatio;
    }
}

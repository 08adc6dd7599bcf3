namespace Kerbside.Game;

/// <summary>Sizes the orthographic main camera so that the whole of <paramref name="rink"/> shows, on a screen of any shape.</summary>
public sealed class CameraScript(MeshRenderer rink) : Component
{
    protected override void OnEnable() => Screen.Changed += Fit;

    protected override void Start() => Fit();

    protected override void OnDisable() => Screen.Changed -= Fit;

    private void Fit()
    {
        var size = rink.Bounds.Size;
        Camera.Main?.OrthographicSize = MathF.Max(size.Y, size.X * Screen.Size.Y / Screen.Size.X) / 2;
    }
}

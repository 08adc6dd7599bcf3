namespace Kerbside.Game;

/// <summary>Sizes the orthographic main camera so that the whole of <paramref name="rink"/> shows.</summary>
public sealed class CameraScript(MeshRenderer rink) : Component
{
    protected override void Start()
    {
        var size = rink.Bounds.Size;
        Camera.Main?.OrthographicSize = MathF.Max(size.Y, size.X * Screen.Size.Y / Screen.Size.X) / 2;
    }
}

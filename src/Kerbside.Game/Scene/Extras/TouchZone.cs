namespace Kerbside.Game;

/// <summary>Reports a touch that ends on its object.</summary>
public sealed class TouchZone : TouchObject2D
{
    public event Action? Released;

    protected override void OnTouchReleased(Vector3 world) => Released?.Invoke();
}

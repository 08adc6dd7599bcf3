namespace Kerbside.Game;

/// <summary>Lets the billboard service see what a camera sees.</summary>
public sealed class BillboardLooper(Camera camera) : Component
{
    protected override void LateUpdate() => OutsideServices.Billboards.Watch(camera);
}

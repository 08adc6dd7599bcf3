namespace Kerbside.Game;

/// <summary>Offers a poster to the billboard service for as long as its object is active.</summary>
public sealed class BillboardSurface(MeshRenderer poster) : Component
{
    protected override void OnEnable() => OutsideServices.Billboards.AddSurface(poster);

    protected override void OnDisable() => OutsideServices.Billboards.RemoveSurface(poster);
}

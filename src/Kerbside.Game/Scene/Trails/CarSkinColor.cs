namespace Kerbside.Game;

/// <summary>A set of car paints, by colour index.</summary>
public sealed partial class CarSkinColor
{
    public List<Material>? carMaterials { get; init; }

    public int Count => carMaterials?.Count ?? 0;
}

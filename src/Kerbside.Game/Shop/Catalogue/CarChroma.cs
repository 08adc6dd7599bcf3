namespace Kerbside.Game;

/// <summary>One colour set of a car skin: the size classes it paints, and a material for each colour index.</summary>
public sealed record CarChroma(IReadOnlyList<ECarSize> size, Material[] GetMaterials)
{
    public CarColorSet ColorSet => new(size, GetMaterials.Length);
}

/*
 * Looks paints up by index, null when out of range, and caches their distinct names on first use.
 */
namespace Kerbside.Game;

public sealed partial class CarSkinColor
{
    private Dictionary<string, Material>? _materialDict;

    public Material? Item(int index) => carMaterials?.ElementAtOrDefault(index);

    public IEnumerable<string> GetSpriteNames() =>
        (_materialDict ??= (carMaterials ?? []).DistinctBy(paint => paint.Name).ToDictionary(paint => paint.Name)).Keys;
}

namespace Kerbside.Game;

/// <summary>The colour sets that cars are painted from.</summary>
public static class CarPaints
{
    /// <summary>In the order of <see cref="CarColors"/>.</summary>
    public static CarSkinColor Classic { get; } = SetOf(
        ("Red", 0xF23B3B), ("Yellow", 0xFFD52B), ("Pink", 0xFF79BE), ("Orange", 0xFF8A1C), ("Green", 0x48C63A),
        ("Teal", 0x1CCFC9), ("Blue", 0x2C7BF6), ("DarkPurple", 0x6B30CC), ("LightPurple", 0xC4A2FF));

    /// <summary>The quiet colour of the cars that are in the way, for each ladder.</summary>
    public static CarSkinColor Challenge { get; } = SetOf(("Frost", 0xBFDDF5), ("Midnight", 0x5569BA));

    public static Material Of(ECarColor color) => Classic.carMaterials!.First(paint => paint.Name == color.ToString());

    private static CarSkinColor SetOf(params (string Name, int Rgb)[] paints) =>
        new() { carMaterials = [.. paints.Select(paint => new Material { Name = paint.Name, Color = Color.Hex(paint.Rgb) })] };
}

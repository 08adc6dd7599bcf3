namespace Kerbside.Game;

/// <summary>The patch of lot that the pictures of play are staged on, and the cars parked on it.</summary>
internal static class PictureLot
{
    private const int Rim = 0xF4EBD8;
    private const int Tarmac = 0x7A8294;

    private static readonly Mesh[] CityRange = [.. Enum.GetValues<ECarSize>().Select(CarRange.MeshOf<CityCars>)];

    /// <summary>A slab of lot, its top level with the origin, inside a pale rim that stands a little lower.</summary>
    /// <param name="width">The tarmac's size along x; <paramref name="depth"/> is along z.</param>
    public static void Slab(MeshBuilder m, float width, float depth, float rim, float thickness = 0.6f, float bevel = 0.25f)
    {
        m.Solid(Rim).At(y: -thickness - 0.02f).Box(width + 2 * rim, thickness, depth + 2 * rim, bevel);
        m.Solid(Tarmac).Plane(width, depth);
    }

    /// <summary>The plain car of this length, which the pictures show wherever any car will do.</summary>
    public static Mesh CityCar(ECarSize size) => CityRange[(int)size];

    public static void Park(MeshBuilder m, Mesh car, float x, float z, float yaw, Color paint) =>
        m.At(x, 0, z).Turn(y: yaw).Add(car, paint);
}

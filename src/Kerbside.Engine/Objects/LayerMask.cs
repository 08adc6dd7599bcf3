/*
 * Stores one bit per layer, so sets are built and tested with bitwise operations.
 */
namespace Kerbside.Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    /// <summary>
    /// C# uses only the low five bits of the shift, so layer 33 would select layer 1.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}

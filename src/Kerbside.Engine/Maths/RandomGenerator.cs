namespace Kerbside.Engine;

/// <summary>
/// SplitMix64. Whatever is generated from a seed depends on its exact sequence on every machine and in every version, so it
/// must not change.
/// </summary>
public sealed class RandomGenerator(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The application's source of chance. The host seeds it once; nothing else may.</summary>
    public static RandomGenerator Shared { get; } = new(0);

    public void Seed(long value) => state = (ulong)value;

    /// <summary>An integer in [min, max). An empty range gives <paramref name="min"/> and makes no draw.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(((Next() >> 32) * (ulong)((long)max - min)) >> 32));

    public float Range(float min, float max) => min + NextFloat() * (max - min);

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat() => (Next() >> 40) / (float)(1 << 24);

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}

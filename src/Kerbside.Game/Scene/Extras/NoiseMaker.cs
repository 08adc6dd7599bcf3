namespace Kerbside.Game;

/// <summary>A developer's tool: the space bar fills a block of cells with smooth noise for fog, and hands it to the fog.</summary>
/// <param name="setFogNoise">Gives the cells to whatever draws the fog.</param>
public sealed class NoiseMaker(Action<float[]> setFogNoise) : Component
{
    public const int size = 32;
    public const int height = 16;

    private const float CellsPerWave = 8;

    /// <summary>Shared by every maker. x runs fastest, then y, then z.</summary>
    public static float[]? tex3D { get; private set; }

    public float noiseSize { get; set; } = 1;

    public float seed { get; set; }

    protected override void Update()
    {
        if (Input.Typed is not { Key: Key.Character, Character: ' ' })
            return;

        setFogNoise(tex3D ??= new float[size * height * size]);
        for (int i = 0; i < tex3D.Length; i++)
            tex3D[i] = Noise(new Vector3(i % size, i / size % height, i / (size * height)) * noiseSize / CellsPerWave);
    }

    private float Noise(Vector3 point)
    {
        var cell = Vector3.Truncate(point);
        var blend = point - cell;
        blend *= blend * (new Vector3(3) - 2 * blend);

        float sum = 0;
        for (int i = 0; i < 8; i++)
        {
            var step = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var weight = Vector3.Lerp(Vector3.One - blend, blend, step);
            var chance = new RandomGenerator((long)(Vector3.Dot(cell + step, new(1, 257, 66049)) + seed * 7919));
            sum += chance.NextFloat() * weight.X * weight.Y * weight.Z;
        }

        return sum;
    }
}

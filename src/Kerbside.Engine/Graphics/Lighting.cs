namespace Kerbside.Engine;

/// <summary>One warm sun that casts shadows, and a cool fill from the sky. Vary it with <c>Lighting.Daylight with { ... }</c>.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>The light of every camera that has none of its own.</summary>
    public static Lighting Current { get; set; } = Daylight;

    /// <summary>How far from the camera shadows are drawn; 0 draws none.</summary>
    public static float ShadowDistance { get; set; } = 100;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.48f, -0.79f, 0.38f);

    /// <summary>Added to the fill on what the sun reaches. Level ground shows its own colour when the two come to white.</summary>
    public Color SunColor { get; init; } = new(0.47f, 0.4f, 0.25f);

    /// <summary>The fill on surfaces that face up, and so the colour of shadows.</summary>
    public Color SkyColor { get; init; } = new(0.64f, 0.69f, 0.8f);

    /// <summary>The light thrown back by the ground, which keeps walls bright.</summary>
    public Color GroundColor { get; init; } = new(0.74f, 0.68f, 0.64f);

    /// <summary>How bright the halo of a camera with bloom is.</summary>
    public float BloomStrength { get; init; } = 1;
}

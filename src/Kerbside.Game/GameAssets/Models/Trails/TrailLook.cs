namespace Kerbside.Game;

/// <summary>One trail skin: a stream of particles, over bands of colour that lie side by side on the road.</summary>
internal sealed record TrailLook(ParticleStyle Particles)
{
    private const float RibbonSeconds = 0.55f;
    private const float RibbonHeight = -0.3f;

    private static readonly Mesh ShownCar = PictureLot.CityCar(ECarSize.Short);

    /// <summary>Where the particles hang in the picture, and how large: x, y and size.</summary>
    private static readonly Vector3[] Plume =
    [
        new(0.85f, 0.6f, 0.55f), new(1.45f, 0.75f, 0.72f), new(0.95f, 1.35f, 0.8f), new(1.8f, 1.55f, 0.95f),
        new(0.1f, 1.75f, 0.55f), new(0.95f, 2.3f, 1.05f), new(1.95f, 2.5f, 0.6f),
    ];

    public Color[] Bands { get; init; } = [];

    public float BandWidth { get; init; } = 0.26f;

    public SceneObject Create()
    {
        var trail = new SceneObject("Trail");
        trail.Add(new ParticleSystem(Particles));
        foreach (var (i, color) in Bands.Index())
        {
            new SceneObject("Band", trail) { LocalPosition = new(BandOffset(i), RibbonHeight, 0) }.Add(new RibbonTrail
            {
                Width = BandWidth,
                Lifetime = RibbonSeconds,
                ColorOverLife = [color, color, color, color.WithAlpha(0)],
            });
        }

        return trail;
    }

    /// <summary>Shows a small car with the trail billowing behind it, for a picture that looks along +z.</summary>
    public void Display(SceneObject parent)
    {
        var car = parent.AddModel("Car", ShownCar, CarPaints.Of(ECarColor.Blue), new(0, 0, 1)).SceneObject;
        (car.LocalRotation, car.LocalScale) = (Quaternion.Euler(-24, 0, 0) * Quaternion.Euler(0, 235, 0), new(0.56f));
        car.GetComponent<MeshRenderer>()!.CastsShadows = false;

        foreach (var (i, color) in Bands.Index())
        {
            var arc = Outline.Arc(new(0, 2.2f), 1.6f - BandOffset(i) * 0.62f, -82, 18, steps: 12);
            Flat(new(m => m.Solid(color).Turn(x: -90).Ribbon(arc, BandWidth * 0.64f)), Color.White, new(0, 0, 3));
        }

        // Many bands are the trail itself, and the particles only its garnish.
        float scale = Bands.Length > 3 ? 0.5f : 1;
        foreach (var (i, spot) in Plume.Index())
        {
            var particle = Flat(Particles.Mesh, Particles.Colors[i % Particles.Colors.Length], new(spot.X, spot.Y, 2 - i * 0.1f));
            (particle.LocalScale, particle.LocalEulerAngles) = (new(spot.Z * scale), new(0, 0, i % 3 * 18 - 18));
        }

        SceneObject Flat(Mesh? mesh, Color tint, Vector3 at)
        {
            var shape = parent.AddModel("Shape", mesh, new() { Tint = tint, IsUnlit = true }, at);
            shape.CastsShadows = false;
            return shape.SceneObject;
        }
    }

    private float BandOffset(int index) => ((Bands.Length - 1) / 2f - index) * BandWidth;
}

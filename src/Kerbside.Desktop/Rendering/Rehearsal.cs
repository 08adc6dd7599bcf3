using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>
/// Draws a sample of every kind of surface into small pictures that are never seen, on another thread while the splash shows.
/// Software OpenGL compiles a shader for each kind of surface and target the first time it is drawn, and on a machine's first run
/// that had cost the frames that opened the menu or the first level a tenth of a second or more each. It draws with the window's
/// own context and programs, since another context's work is only sometimes found again in the driver's cache on disk.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    /// <summary>Its sides are not powers of two, like the window's, so that the passes that read it back compile as theirs do.</summary>
    public static readonly Vector2Int PictureSize = new(15, 15);

    private const float SampleSize = 1;

    private static readonly Mesh Block = new(m => m.Paint().Box(SampleSize, SampleSize, SampleSize));

    private static readonly Viewpoint Seen = new(
        Matrix4x4.CreateLookAtLeftHanded(new(0, 2, -2), Vector3.Zero, Vector3.UnitY),
        Matrix4x4.CreateOrthographicLeftHanded(2 * SampleSize, 2 * SampleSize, 0, 4 * SampleSize),
        Lighting.Daylight with { BloomStrength = 1 },
        ShadowDistance: 4 * SampleSize,
        Background: Color.Clear);

    private static readonly DrawItem Solid = Sample(new());

    /// <summary>What is drawn when: each step compiles as little as it can.</summary>
    private readonly List<Step> steps = [];
    private readonly View[] views;
    private readonly int firstNeeded;
    private int done;

    /// <param name="newView">Makes a picture of <see cref="PictureSize"/>, with or without smooth edges.</param>
    public Rehearsal(Func<bool, View> newView)
    {
        // Smooth edges come first, since the menu shows them; the glow of the neon surroundings and the rough pictures of a
        // machine that cannot keep up may wait.
        views = [newView(false), newView(false), newView(true)];
        var (glowing, rough) = (views[1], views[2]);
        foreach (var view in views)
        {
            bool hasBloom = view == glowing;
            steps.Add(new(view, [Solid], hasBloom, IsShown: false));
            steps.Add(new(view, [Solid with { CastsShadows = true }], hasBloom, IsShown: false));
            steps.Add(new(view, [Solid], hasBloom, IsShown: view != rough));

            // With bloom, only blending differs.
            foreach (var material in Materials())
            {
                if (!hasBloom || material.IsTransparent)
                    steps.Add(new(view, [Solid, Sample(material)], hasBloom, IsShown: false));
            }

            if (view == views[0])
                firstNeeded = steps.Count;
        }
    }

    public bool IsDone => done == steps.Count;

    /// <summary>What the first screens after the splash draw has been rehearsed.</summary>
    public bool HasDoneFirstNeeded => done >= firstNeeded;

    /// <summary>Takes the next step. A picture that it shows goes into the corner of the context's own window.</summary>
    public void RehearseNext(Rect viewport)
    {
        var (view, items, hasBloom, isShown) = steps[done++];
        view.Draw([DrawList.Of(Seen, items)], hasBloom);
        if (isShown)
            view.Present(viewport with { Width = view.Size.X, Height = view.Size.Y });
    }

    public void Dispose()
    {
        foreach (var view in views)
            view.Dispose();
    }

    private static DrawItem Sample(Material material) => new(Block, material, Matrix4x4.Identity, Block.Bounds) { IsAtRest = true };

    /// <summary>The other kinds of surface that the game shows. A solid thing that fades is drawn twice, first for depth alone.</summary>
    private static Material[] Materials() =>
    [
        new() { Opacity = 0.5f }, new() { Blend = BlendMode.Alpha },
        new() { IsUnlit = true }, new() { IsUnlit = true, Blend = BlendMode.Alpha }, new() { IsUnlit = true, IsAlwaysOnTop = true },
        new() { Texture = new Blank() },
    ];

    private readonly record struct Step(View View, DrawItem[] Items, bool HasBloom, bool IsShown);

    /// <summary>Its sides are not powers of two, as with nearly every picture, since the driver compiles those apart.</summary>
    private sealed class Blank : Sprite
    {
        public override Vector2 Size => new(3, 3);

        public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint) => canvas.DrawRect(box, paint);
    }
}

using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A snapshot of a model on a clear background, framed to fit and taken when it is first drawn. Keep it and share it.
/// <paramref name="build"/> makes the model under the object it is given, which never wakes.
/// </summary>
public sealed class ModelPicture(Action<SceneObject> build, float width = 320, float height = 320) : Sprite
{
    /// <summary>The share of the picture that the model may fill.</summary>
    private const float Fill = 0.96f;

    /// <summary>A picture up to this size is always taken in full.</summary>
    private const float SmallSide = 512;

    private const float Oversampling = 1.25f;

    /// <summary>A picture that has kept its place waiting fades in over so many frames.</summary>
    private const int FadeFrames = 6;

    /// <summary>How a snapshot is drawn, smoothly at any size.</summary>
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKImage? image;
    private long fadeEnd;

    public ModelPicture(Mesh mesh, Material? material = null, float width = 320, float height = 320)
        : this(root => root.Add(new MeshRenderer(mesh, material)), width, height) { }

    /// <summary>The host's way to draw a list at a size in pixels. With no host that draws, pictures stay empty.</summary>
    public static Func<DrawList, Vector2Int, SKImage>? Photographer { get; set; }

    /// <summary>The way the camera looks, as a turn about y. The default shows the model's +z and +x sides.</summary>
    public float Yaw { get; init; } = 215;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; init; } = 28;

    /// <summary>Its sun direction is taken as seen from the camera's yaw, so that every angle is lit alike.</summary>
    public Lighting Lighting { get; init; } = Lighting.Daylight with { SunDirection = new(-0.25f, -0.76f, 0.6f) };

    public override Vector2 Size => new(width, height);

    /// <summary>The meshes as they stand in the model, without their bounds, which are known only once they are built.</summary>
    private List<DrawItem> Parts => field ??= BuildParts();

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        bool isOnScreen = UIRenderer.IsDrawingOn(canvas);
        var pixels = PixelSize(isOnScreen ? UIRenderer.Density : 1);
        if (Photographer is not null && (image?.Width ?? 0) < pixels.X)
        {
            if (!isOnScreen || !FrameBudget.IsLimited || PrepareMeshes() && FrameBudget.TryTakeTurn())
                image = Photographer(Compose(), pixels);
            else if (image is null)
                fadeEnd = Time.FrameCount + FadeFrames;
        }

        if (image is null)
            return;

        if (isOnScreen && Time.FrameCount < fadeEnd)
            paint.Color = paint.Color.WithAlpha((byte)(paint.Color.Alpha * (FadeFrames - fadeEnd + Time.FrameCount) / FadeFrames));
        canvas.DrawImage(image, box, Sampling, paint);
    }

    internal DrawList Compose()
    {
        var list = new DrawList();
        foreach (var part in Parts)
            list.Add(part with { Bounds = part.Mesh!.Bounds.Transformed(part.LocalToWorld) });

        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Euler(Pitch, Yaw, 0)));
        var seen = Measure(list, view);
        float tall = MathF.Max(seen.Size.Y, seen.Size.X * height / width) / Fill, deep = seen.Size.Z + 2;
        list.Viewpoint = new(
            view * Matrix4x4.CreateTranslation(Vector3.UnitZ * deep / 2 - seen.Centre),
            Matrix4x4.CreateOrthographicLeftHanded(tall * width / height, tall, 0, deep),
            Lighting with { SunDirection = Quaternion.Euler(0, Yaw, 0) * Lighting.SunDirection },
            deep,
            Color.Clear);
        return list;
    }

    private List<DrawItem> BuildParts()
    {
        var root = new SceneObject(nameof(ModelPicture));
        root.SetActive(false);
        Log.Guard(() => build(root));
        var shown = root.GetComponentsInChildren<MeshRenderer>().FindAll(renderer => renderer is { Enabled: true, IsSeen: true });
        var parts = shown.ConvertAll(renderer => renderer.ToItem(bounds: default));
        root.Destroy();
        return parts;
    }

    private bool PrepareMeshes() => Parts.Count(part => !part.Mesh!.Prepare()) == 0;

    /// <summary>A large picture in a small window is taken with no more pixels than can be seen.</summary>
    private Vector2Int PixelSize(float density)
    {
        var size = Size * MathF.Min(1, MathF.Max(Oversampling * density, SmallSide / MathF.Max(width, height)));
        return new((int)size.X, (int)size.Y);
    }

    private static Bounds Measure(DrawList list, Matrix4x4 view)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var item in list.Items)
        {
            var toView = item.LocalToWorld * view;
            foreach (var vertex in item.Mesh!.Data.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return min.X <= max.X ? Bounds.FromCorners(min, max) : new(Vector3.Zero, Vector3.One);
    }
}

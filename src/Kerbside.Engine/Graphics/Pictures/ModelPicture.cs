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

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKImage? image;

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

    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        image ??= Photographer?.Invoke(Compose(), new((int)width, (int)height));
        if (image is not null)
            canvas.DrawImage(image, box, Sampling, paint);
    }

    internal DrawList Compose()
    {
        var root = new SceneObject(nameof(ModelPicture));
        root.SetActive(false);
        Log.Guard(() => build(root));
        var list = new DrawList();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
            renderer.Submit(list);
        root.Destroy();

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

namespace Kerbside.Game;

/// <summary>A house or a decor, with its spot on the plot. Its front is its -z side.</summary>
public sealed class Prop(Action<MeshBuilder> shape, float x, float z, float yaw = 0)
{
    private const float PictureYaw = 36;

    private readonly Mesh body = new(shape);

    /// <summary>Lifts it off the ground, on to a roof.</summary>
    public float Height { get; init; }

    /// <summary>Adds the parts that move.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>A part that turns about its own origin, by so many degrees a second. A moving shadow is not worth its cost.</summary>
    public static Action<SceneObject> Turning(Action<MeshBuilder> shape, Vector3 at, Vector3 speed)
    {
        var mesh = new Mesh(shape);
        return parent =>
        {
            var part = parent.AddModel("Turning", mesh, at: at);
            part.CastsShadows = false;
            part.SceneObject.Add(new Spinner(speed));
        };
    }

    /// <summary>Makes an object whose children are its parts.</summary>
    public SceneObject Build(SceneObject parent)
    {
        var prop = new SceneObject("Prop", parent) { LocalPosition = new(x, Height, z), LocalEulerAngles = new(0, yaw, 0) };
        prop.AddModel("Body", body);
        Life?.Invoke(prop);
        return prop;
    }

    public Sprite Picture(float width, float height) => new ModelPicture(root => Build(root), width, height) { Yaw = PictureYaw };
}

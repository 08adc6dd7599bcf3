namespace Kerbside.Engine;

/// <summary>Looks along its object's +z and draws what it sees to the screen, or to a <see cref="CameraPicture"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    private Matrix4x4? customProjection;

    /// <summary>The enabled cameras in the order they draw: lowest <see cref="Depth"/> first.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first that draws to the screen.</summary>
    public static Camera? Main =>
        Running.Find(camera => camera.SceneObject.Tag == MainTag) ?? Running.Find(camera => camera.Target is null);

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClipPlane { get; set; } = 0.5f;

    public float FarClipPlane { get; set; } = 200;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn. With none, the camera draws over what the cameras before it drew.</summary>
    public Color? BackgroundColor { get; set; } = Color.Hex(0x9FD8F5);

    /// <summary>Gives glowing surfaces a halo.</summary>
    public bool Bloom { get; set; }

    /// <summary>The light this camera sees by; with none, <see cref="Lighting.Current"/>.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The picture that receives the view in place of the screen.</summary>
    public CameraPicture? Target { get; internal set; }

    /// <summary>A camera of greater depth draws later.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this))
                Enlist();
        }
    }

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Follows the camera's settings until it is set, and again after <see cref="ResetProjectionMatrix"/>.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get => customProjection ?? (Orthographic
            ? OrthographicMatrix(OrthographicSize)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearClipPlane, FarClipPlane));
        set => customProjection = value;
    }

    /// <summary>
    /// The projection it draws with. One that draws to the screen sees on into the rest of the window, beside or above and below
    /// the screen, with the screen's own part as <see cref="ProjectionMatrix"/> has it.
    /// </summary>
    public Matrix4x4 WindowProjectionMatrix => Target is null ? ProjectionMatrix * Screen.ScreenToWindowClip : ProjectionMatrix;

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(SceneObject.Position, SceneObject.Forward, SceneObject.Up);

    private Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>The projection this camera would have if it were orthographic with that size.</summary>
    public Matrix4x4 OrthographicMatrix(float size) =>
        Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, NearClipPlane, FarClipPlane);

    public void ResetProjectionMatrix() => customProjection = null;

    /// <summary>x and y run from 0 to 1 across the view, from its lower left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(seen, ProjectionMatrix);
        return clip.W == 0 ? Vector3.Zero : new(clip.AsVector2() / (2 * clip.W) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.XY * PixelSize, viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.XY / PixelSize, screen.Z);

    /// <summary>The point seen at x and y whose distance in front of the camera is z.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var (near, far) = LineOfSight(viewport.XY);
        return SceneObject.Position + SceneObject.Rotation * Vector3.Lerp(near, far, (viewport.Z - near.Z) / (far.Z - near.Z));
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a point of the view.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var (near, far) = LineOfSight(viewport);
        return new(SceneObject.Position + SceneObject.Rotation * near, SceneObject.Rotation * (far - near).Normalized);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / PixelSize);

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Running.Remove(this);

    private void Enlist() => Running.Insert(Running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    /// <summary>Where a point of the view lies on the near and far planes, in the camera's own space.</summary>
    private (Vector3 Near, Vector3 Far) LineOfSight(Vector2 viewport)
    {
        Matrix4x4.Invert(ProjectionMatrix, out var inverse);
        var clip = viewport * 2 - Vector2.One;
        return (inverse.Project(new(clip, 0)), inverse.Project(new(clip, 1)));
    }
}

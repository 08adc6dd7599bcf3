namespace Kerbside.Game;

/// <summary>Drives the gameplay camera between the home view behind the main menu and the game view that frames the board.</summary>
public sealed partial class CameraController : SingletonMono<CameraController>
{
    /// <summary>The vertical field of view, in degrees, on a 9:16 screen.</summary>
    public const float SceneFov = 40;
    public const float FAR = 200;

    private const float Near = 2;
    private const float Pitch = 60;
    private const float PortraitAspect = 0.5625f;
    private const float OpeningFov = 45;
    private const int BloomRenderer = 1;

    /// <summary>Over the home lot, so that the very first move is a short one.</summary>
    private static readonly Vector3 OpeningPosition = new(4, 36, -17);

    private static Vector3 _eulerGameplay;
    /// <summary>In radians: what the scene's lens takes in across a 9:16 screen, and every screen keeps.</summary>
    private static float hfov;

    private Camera _mainCamera = null!;
    private CameraDataSet _previousGameCamDataSet = new(OpeningPosition, new(Pitch, 0, 0), Vector3.One, SceneFov);

    public static CameraState CurrentCamState { get; private set; }

    public static bool IsInitialized { get; private set; }

    /// <summary>The game's vertical field of view in degrees: on this screen, the width of view of a 9:16 one.</summary>
    public static float FOV => float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(hfov / 2) / MainCamera.Aspect));

    public static Camera MainCamera => Ins._mainCamera;

    public static Vector3 Position => Ins.SceneObject.Position;

    public static Quaternion Rotation => Ins.SceneObject.Rotation;

    public static Vector3 Forward => Ins.SceneObject.Forward;

    public static Vector3 Euler
    {
        get => Ins.SceneObject.EulerAngles;
        set => Ins.SceneObject.EulerAngles = value;
    }

    /// <summary>Takes the width of view from the scene's lens, once in a run, and then sets off for the home view.</summary>
    public static IEnumerator<Wait> InitializeIE(float duration)
    {
        if (IsInitialized)
            yield break;

        IsInitialized = true;
        hfov = 2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(MainCamera.FieldOfView) / 2) * PortraitAspect);
        MainCamera.FieldOfView = OpeningFov;
        SetShadowDistance(Defines.SHADOW_DISTANCE_GAME);
        yield return Wait.For(FovAnimation(FOV, duration));
        yield return Wait.For(FarAnimation(FAR, duration));

        Ins._previousGameCamDataSet = new(Position, Rotation.ToEuler(), Vector3.One, FOV);
        OnBackToHomeTransition(false);
    }

    public static void InitLevel(Level level)
    {
        if (GameController.IsEscapeMode)
            MainCamera.OrthographicSize = OrthographicSize;
        else
            Ins.MakePerspective();
    }

    public static void SetShadowDistance(float distance) => Lighting.ShadowDistance = distance;

    /// <param name="renderer">1 for the renderer with bloom, 0 for the plain one.</param>
    public static void ChangeCameraRenderer(int renderer, SceneGameManager.SceneEnum scene) =>
        SceneGameManager.Instance.GetSceneGame(scene)?.MainCamera?.Bloom = renderer == BloomRenderer;

    protected override void BuildLayout()
    {
        SceneObject.Tag = Camera.MainTag;
        SceneObject.Position = OpeningPosition;
        _mainCamera = SceneObject.Add(new Camera { FieldOfView = SceneFov, NearClipPlane = Near, FarClipPlane = FAR });
    }

    protected override void Awake()
    {
        SceneObject.LocalEulerAngles = new(Pitch, 0, 0);
        _eulerGameplay = new(Pitch, _angleCamera, 0);
    }
}

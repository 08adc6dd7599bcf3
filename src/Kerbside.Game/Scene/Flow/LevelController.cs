namespace Kerbside.Game;

/// <summary>Holds the level on the board and its surroundings, lays it out, and clears it after a win.</summary>
public sealed partial class LevelController : Component
{
    private const float GroundSize = 400;
    private const float GroundDepth = 10;

    public static LevelController Instance { get; private set; } = null!;

    public static EnvironmentController Environment { get; private set; } = null!;

    public static Level CurrentLevel { get; set; } = null!;

    /// <summary>A replay is laying the board out again.</summary>
    public static bool isReplaying { get; set; }

    /// <summary>The player is leaving the board.</summary>
    public static bool isExiting { get; set; }

    public static bool IsBloom => ShopDatabase.Ins.GetCurEnvironmentUsing().IsBloom || ShopDatabase.Ins.GetCurGrannyUsing().IsBloom;

    /// <summary>The parent of every piece.</summary>
    public SceneObject Board { get; private set; } = null!;

    /// <summary>What a thrown car lands on.</summary>
    public BoxCollider Ground { get; private set; } = null!;

    /// <summary>Makes the surroundings and the pools.</summary>
    public static void Init()
    {
        CreateEnvironment();
        LevelPoolHandler.InitPools();
    }

    /// <summary>Replaces the surroundings with those of the selected skin.</summary>
    public static void ResetEnvironment()
    {
        var old = Environment;
        SceneGameManager.Instance.SceneGameplay?.RemoveObject(old.SceneObject);
        old.SceneObject.SetActive(false);
        old.SceneObject.Destroy();

        CreateEnvironment();
        if (Environment.Scenery != old.Scenery)
            old.Scenery.Release();
        if (GameController.WinStage)
            Environment.Init(old);
        else
            Environment.Init(CurrentLevel, false);

        // A board in play, under the shop that a level's side button opened, keeps the camera and the street laid out for it.
        if (LevelObjectsSpawner.IsMovablesEmpty)
            CameraController.OnBackToHomeTransition(true);
    }

    public static void SetupBloom() => CameraController.ChangeCameraRenderer(IsBloom ? 1 : 0, SceneGameManager.SceneEnum.Gameplay);

    protected override void BuildLayout()
    {
        Board = new("Board", SceneObject);
        Ground = new SceneObject("Ground", SceneObject) { Layer = Layers.IgnoreRaycast }
            .Add(new BoxCollider { Size = new(GroundSize, GroundDepth, GroundSize), Centre = new(0, -GroundDepth / 2, 0) });
    }

    protected override void Awake() => Instance = this;

    private static void CreateEnvironment()
    {
        var skin = ShopDatabase.Ins.GetCurEnvironmentUsing();
        Environment = skin.SkinTemplate!().GetComponent<EnvironmentController>()!;
        Environment.SceneObject.SetParent(Instance.SceneObject);
        SetupBloom();
        LightManager.Ins.EnableLight(skin.lightMode);
        SceneGameManager.Instance.SceneGameplay?.AddObject(Environment.SceneObject);
    }
}

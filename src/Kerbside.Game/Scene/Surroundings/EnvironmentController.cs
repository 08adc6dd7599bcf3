namespace Kerbside.Game;

/// <summary>The street around the board. It fits itself to each level, and tells leaving cars where its roads go.</summary>
/// <param name="scenery">What it looks like.</param>
public sealed partial class EnvironmentController(Scenery scenery) : Component
{
    private const float blendDuration = 0.5f;

    /// <summary>How far short of a crossroads a car begins to turn.</summary>
    private const float TurnLead = 1.5f;

    /// <summary>What the billboards around the board were laid out for, while they stand there.</summary>
    private (EGameMode Mode, EGameType Type)? billboardsFor;
    private bool billboardsFollowScreen;

    /// <summary>The environment that woke last.</summary>
    public static EnvironmentController Instance { get; private set; } = null!;

    public Scenery Scenery => scenery;

    /// <summary>With <see cref="EGameMode.Escapse"/>, the top road alone leads away, from the right side of the board.</summary>
    public EGameMode gameMode { get; init; } = EGameMode.Classic;

    /// <summary>A disabled camera whose pose and lens the home view copies in place of <see cref="homeCamData"/>.</summary>
    public Camera? markerCameraStart { get; init; }

    public CameraDataSet homeCamData => scenery.HomeView;

    public EnvironmentStartPanel EnvironmentStartPanel { get; private set; } = null!;

    /// <summary>
    /// The posters of the billboards, each an inactive picture with a material of its own: first the one above the board, which the
    /// home view shows, then the one below it, then the one that only large boards bring into view.
    /// </summary>
    public List<MeshRenderer> Posters { get; } = [];

    public AdvertyAdsInGame AdvertyAdsInGame { get; private set; } = null!;

    /// <summary>Takes the start panel away, and lets the lesson that waited for it begin.</summary>
    public void FirstTap()
    {
        EnvironmentStartPanel.FadeOut(blendDuration);
        TutorialController.Reveal();
    }

    /// <summary>Where a car that drives along that road turns or, on the last one, is gone.</summary>
    public Vector3 GetFinishPosition(SceneObject road) =>
        road == bottomRoad ? GetBottomLeftPosition()
        : road == rightRoad ? GetBottomRightPosition()
        : road == topRoad ? GetTopRightPosition()
        : leftOutRoadMidPoint.Position;

    public Vector3 GetBottomLeftPosition() => Crossing(leftRoad, bottomRoad) + Vector3.UnitX * TurnLead;

    public Vector3 GetBottomRightPosition() => Crossing(rightRoad, bottomRoad) + Vector3.UnitZ * TurnLead;

    public Vector3 GetTopRightPosition() => Crossing(rightRoad, topRoad) - Vector3.UnitX * TurnLead;

    public bool IsFinishRoad(SceneObject road) =>
        gameMode == EGameMode.Escapse ? road == topRoad : road != topRoad && road != rightRoad && road != bottomRoad;

    public SceneObject? GetNextRoad(SceneObject road) =>
        road == topRoad ? gameMode == EGameMode.Escapse ? null : rightRoad
        : road == rightRoad ? bottomRoad
        : road == bottomRoad ? leftRoad
        : null;

    public void PlayWinParticle()
    {
        foreach (var particles in winParticle)
        {
            particles.Stop();
            particles.Play();
        }
    }

    public void SetupAdIngame(EGameMode mode, EGameType type)
    {
        billboardsFor = (mode, type);
        if (AdvertyAds.IsInitialized)
            AdvertyAdsInGame.SetupAdIngame(mode, type, CameraController.MapWidth);
    }

    public void HideAllAdIngame()
    {
        billboardsFor = null;
        if (AdvertyAds.IsInitialized)
            AdvertyAdsInGame.HideAllAds_Gameplay();
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Screen.Changed += RelayBillboards;

    protected override void OnDisable() => Screen.Changed -= RelayBillboards;

    // A tap anywhere counts, on the board or on the interface over it.
    protected override void Update()
    {
        if (EnvironmentStartPanel.IsWaiting && Input.PointerDown)
            FirstTap();

        if (billboardsFollowScreen && billboardsFor is { } shown)
            SetupAdIngame(shown.Mode, shown.Type);
        billboardsFollowScreen = false;
    }

    /// <summary>
    /// A window of another shape frames the board wider or narrower, which may call for the billboards' layout of another size. It
    /// is chosen in the next frame, once the camera has taken the new shape.
    /// </summary>
    private void RelayBillboards() => billboardsFollowScreen = true;

    /// <summary>Where the centre lines of two roads meet.</summary>
    private static Vector3 Crossing(SceneObject first, SceneObject second)
    {
        var centreLine = new Vector3(0, 0, StreetPlan.RoadWidth / 2);
        VectorUtils.LineLineIntersection(
            out var point, first.TransformPoint(centreLine), first.Right, second.TransformPoint(centreLine), second.Right);
        return point;
    }
}

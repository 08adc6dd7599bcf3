namespace Kerbside.Game;

// The machine stands far below the street, where only its own camera sees it; this object shows that camera's picture.
public sealed partial class Gachapon
{
    private const int CapsuleCount = 30;
    private const float PlateHeight = -1.4f;

    /// <summary>On a screen narrower than this, width over height, the machine's picture is as wide as the screen.</summary>
    private const float RATIO_THRESHOLD = 0.5f;

    private readonly Material[] materialsList = [.. GachaModels.CapsuleColours.Select(colour => new Material { Color = colour })];

    private SceneObject stage = null!;
    private SceneObject body = null!;
    private SceneObject handleObject = null!;
    private BallBowl heap = null!;
    private BallBowl tray = null!;
    private ParticleSystem particle = null!;
    private Camera view = null!;
    private Image picture = null!;

    /// <summary>The picture's size where the screen is not narrow.</summary>
    private Vector2 designSize;

    private int fittedTo = -1;

    protected override void BuildLayout()
    {
        stage = new("Gachapon") { Position = new(0, -1000, 0), Layer = Layers.Gacha };
        stage.KeepAcrossScenes();
        stage.AddModel("Podium", GachaModels.Podium);
        body = stage.AddModel("Body", GachaModels.Body).SceneObject;
        handleObject = body.AddModel("Handle", GachaModels.Handle, at: GachaModels.HandleAt).SceneObject;
        stage.AddModel("Globe", GachaModels.Globe, new() { Opacity = 0.24f }, GachaModels.GlobeCentre).CastsShadows = false;
        stage.AddModel("Glints", GachaModels.Glints, new() { Opacity = 0.8f }, GachaModels.GlobeCentre).CastsShadows = false;

        FillGlobe();

        // A wide, shallow dish whose lowest point is on the podium before the chute.
        const float DishRadius = 4;
        tray = new SceneObject("Tray", stage) { LocalPosition = new(0, DishRadius, -2.75f) }
            .Add(new BallBowl(DishRadius, GachaModels.CapsuleRadius * ResultScale) { Friction = 1.6f });

        particle = new SceneObject("Sparkles", stage) { LocalPosition = GachaModels.GlobeCentre }.Add(new ParticleSystem(new()
        {
            Mesh = new(m => m.Glow(0xFFFFFF).ExtrudeZ(Outline.Star(0.5f, 0.24f), 0.1f)),
            FacesCamera = true,
            PerSecond = 40,
            Spread = 180,
            Speed = (5, 7),
            Lifetime = (0.5f, 0.7f),
            Size = (0.4f, 0.7f),
            Drag = 1.5f,
            Spin = 300,
            Colors = [Palette.Amber, Color.White],
        }));

        (view, designSize) = (AddCamera(), this.RectObject.Size);
        picture = SceneObject.Add(new Image { Sprite = new CameraPicture(view, designSize.X, designSize.Y) });
    }

    /// <summary>Takes the width of the screen where that is narrow, and its own where not, keeping its shape.</summary>
    private void FitToScreen()
    {
        if (fittedTo == Screen.Version)
            return;

        fittedTo = Screen.Version;
        float width = Utils.GetSafeAreaRatio() < RATIO_THRESHOLD ? ((RectObject)SceneObject.Parent!).Width : designSize.X;
        var size = designSize * (width / designSize.X);
        if (size == picture.Sprite!.Size)
            return;

        this.Sized(size.X, size.Y);
        picture.Sprite = new CameraPicture(view, size.X, size.Y);
    }

    private void FillGlobe()
    {
        heap = new SceneObject("Heap", stage) { LocalPosition = GachaModels.GlobeCentre }
            .Add(new BallBowl(GachaModels.GlobeRadius - 0.06f, GachaModels.CapsuleRadius));
        (heap.Floor, heap.Friction) = (PlateHeight, postAnimDynamicFriction);
        for (int i = 0; i < CapsuleCount; i++)
        {
            // Up a spiral, in which no two overlap much.
            var at = Quaternion.Euler(0, i * 137.5f, 0) * new Vector3(i % 5 == 0 ? 0.2f : 1.2f, -0.95f + i * 0.07f, 0);
            var material = materialsList[i % materialsList.Length];
            var capsule = heap.SceneObject.AddModel("Capsule", GachaModels.Capsule, material, at).SceneObject;
            capsule.LocalEulerAngles = new(i * 47 % 120 - 80, i * 29, i * 83 % 90 - 45);
            heap.Add(capsule);
        }
    }

    private Camera AddCamera()
    {
        var cameraRoot = new SceneObject("Camera", stage) { LocalPosition = new(0, 7.6f, -20) };
        cameraRoot.LookAt(stage.TransformPoint(new(0, 3.1f, 0)));
        return cameraRoot.Add(new Camera
        {
            FieldOfView = 28.5f,
            FarClipPlane = 40,
            CullingMask = LayerMask.Of(Layers.Gacha),
            BackgroundColor = Color.Clear,
            Lighting = Lighting.Daylight with { SunDirection = new(0.42f, -0.62f, 0.66f) },
        });
    }
}

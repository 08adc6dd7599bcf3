namespace Kerbside.Game;

public sealed partial class MovableController
{
    /// <summary>The clip of a model's animator in which the driver shakes a fist.</summary>
    public const string ArmClip = "Play";

    private const float Height = 1.3f;
    private const float Mass = 2.1f;
    private const float InertiaPerCell = 2.6f;

    private static readonly Vector3 baseEulerRotation = new(0, 90, 0);

    /// <summary>The body, which rocks when struck.</summary>
    private SceneObject collidablePart = null!;
    private MeshRenderer? movableRenderer;
    private Animator? armAnimator;
    private ParticleSystem hitParticle = null!;
    private Rigidbody rb = null!;

    public TrailController Trail { get; private set; } = null!;

    public BoxCollider boxCollider { get; private set; } = null!;
    public EmojiUI emojiUI { get; private set; } = null!;

    /// <summary>Keeps the model's own materials, whatever colour the car is dealt.</summary>
    public bool _ignoreCarSkin { get; set; }

    /// <summary>
    /// Makes a car around a model that stands on its origin with its nose towards +z. The model's first mesh takes the paint,
    /// and its animator's "Play" clip runs when the car is struck or honks.
    /// </summary>
    public static MovableController Create(SceneObject? model)
    {
        using var hold = Activation.Hold();
        var car = new SceneObject(TextDefines.CAR) { Layer = Layers.Cars }.Add<MovableController>();
        model?.SetParent(car.collidablePart);
        model?.LocalEulerAngles = -baseEulerRotation;
        car.movableRenderer = model?.GetComponentInChildren<MeshRenderer>();
        car.armAnimator = model?.GetComponentInChildren<Animator>();
        return car;
    }

    public string GetMeshName() => movableRenderer?.SceneObject.Name ?? "";

    /// <summary>Paints the car with that colour of the current mode's skin. A later colour set for its size wins.</summary>
    public void SetCarColor(int index)
    {
        foreach (var set in GameController.GetCarSkinChroma().TakeWhile(set => set.GetMaterials.IsInRange(index)))
        {
            if (set.size.Contains(Data.MovableObject.CarSize))
                SetCarColorForMaterial(set.GetMaterials[index]);
        }
    }

    public void SetCarColorForMaterial(Material material)
    {
        if (!_ignoreCarSkin)
            movableRenderer?.Material = material;
    }

    protected override void BuildLayout()
    {
        rb = SceneObject.Add(new Rigidbody { Mass = Mass });
        boxCollider = SceneObject.Add<BoxCollider>();
        collidablePart = new("Body", SceneObject) { LocalEulerAngles = baseEulerRotation };
        Trail = new SceneObject("Trail", SceneObject).Add<TrailController>();
        hitParticle = HitSparks.AddTo(SceneObject);
        emojiUI = EmojiUI.Create(SceneObject, Height);
    }

    private void FitBody()
    {
        BoardSpace.Fit(boxCollider, Size, Height);
        (rb.CentreOfMass, rb.Inertia) = (boxCollider.Centre, InertiaPerCell * Size.Y);
        Trail.SceneObject.LocalPosition = new(0, 0, -Size.Y / 2f);
    }

    private void ShowAnnoyance()
    {
        armAnimator?.Play(ArmClip);
        emojiUI.Show();
    }
}

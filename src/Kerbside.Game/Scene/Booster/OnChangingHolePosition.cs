namespace Kerbside.Game;

/// <summary>The black hole on the board. What it touches, on the layers that it admits, falls through the ground.</summary>
public sealed class OnChangingHolePosition : Component, ITriggerHandler
{
    /// <summary>The chosen pedestrian is moved to this layer, so that no bystander falls.</summary>
    public const int VictimLayer = Layers.Props;

    private const float SecondsPerTurn = 3;

    /// <summary>A startled leap, which lasts until the hole is wide open.</summary>
    private static readonly Vector3 Leap = new(0, 4.2f, 0);

    private static readonly Vector3 Twirl = new(0, 9, 0);

    private readonly LayerMask[] _layerMaskCollide = [LayerMask.Of(VictimLayer)];

    private SceneObject _holeEffect = null!;

    /// <summary>Makes a hole on the board, at size 0.</summary>
    public static OnChangingHolePosition Create(Vector3 localPosition) =>
        new SceneObject("BlackHole", LevelController.Instance.Board) { LocalPosition = localPosition, LocalScale = Vector3.Zero }
            .Add<OnChangingHolePosition>();

    public bool IsLayerMaskContains(int layer) => Array.Exists(_layerMaskCollide, mask => mask.Contains(layer));

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsLayerMaskContains(other.SceneObject.Layer))
            return;

        Physics.IgnoreCollision(other, LevelController.Instance.Ground);
        if (other.GetOwner<HumanController>() is not { } human)
        {
            other.GetOwner<MovableController>()?.SetDropHole(true);
            return;
        }

        human.DisableAll();
        human.Enabled = false;

        // A car that is still rolling must not strike someone who is on the way down.
        (human.rb.IsFrozen, human.rb.DetectCollisions) = (false, false);
        (human.rb.Velocity, human.rb.AngularVelocity) = (Leap, Twirl);
    }

    protected override void BuildLayout()
    {
        SceneObject.Add(new BoxCollider { IsTrigger = true });
        _holeEffect = BoosterArt.AddHole(SceneObject);
    }

    protected override void OnEnable() =>
        _holeEffect.RotateBy(new(0, 360, 0), SecondsPerTurn).WithEase(Ease.Linear).Loop();

    protected override void OnDisable() => _holeEffect.KillTweens();
}

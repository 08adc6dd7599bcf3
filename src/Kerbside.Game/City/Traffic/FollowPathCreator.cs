namespace Kerbside.Game;

/// <summary>Moves its object round a path in its parent's space. With an animator, it moves only while that one's flag is on.</summary>
/// <param name="start">How far along the path it begins.</param>
public sealed class FollowPathCreator(BezierPath _pathCreator, float _speed = 50, float start = 0) : Component
{
    public const string MovingFlag = "isMoveBatton";

    private const float WalkSeconds = 1.15f;
    private const float PauseSeconds = 0.2f;

    private float _distanceTravelled = start;
    private Tween? _loopPlayAnim;

    /// <summary>An animal's own animation sets the flag; a pedestrian's is set here, in a rhythm.</summary>
    public bool _checkAnimal { get; init; }

    public Animator? Animator
    {
        get;
        set
        {
            field = value;
            PlayAnimation();
        }
    }

    public void PlayAnimation()
    {
        _loopPlayAnim?.Kill();
        if (IsActiveAndEnabled && !_checkAnimal)
            SetLoopAnimation();
    }

    public void SetLoopAnimation()
    {
        if (Animator is null)
            return;

        bool walks = !Animator.GetBool(MovingFlag);
        Animator.SetBool(MovingFlag, walks);
        _loopPlayAnim = Tween.Delay(this, walks ? WalkSeconds : PauseSeconds, PlayAnimation);
    }

    protected override void BuildLayout() => Advance(0);

    protected override void OnEnable() => PlayAnimation();

    protected override void Update()
    {
        if (Animator?.GetBool(MovingFlag) != false)
            Advance(_speed * Time.DeltaTime);
    }

    protected override void OnDisable() => _loopPlayAnim?.Kill();

    private void Advance(float distance)
    {
        _distanceTravelled = (_distanceTravelled + distance) % _pathCreator.Length;
        SceneObject.LocalPosition = _pathCreator.GetPointAtDistance(_distanceTravelled);
        SceneObject.LocalRotation = _pathCreator.GetRotationAtDistance(_distanceTravelled);
    }
}

namespace Kerbside.Game;

/// <summary>Beside a trigger across the way out: lifts the arm for the cars that pass, and lowers it after the last.</summary>
/// <param name="_barrier">The arm, which lifts by turning about its z axis.</param>
/// <param name="topRoadController">The road whose cars only drive by.</param>
public sealed class BarrierController(SceneObject _barrier, RoadController? topRoadController) : Component, ITriggerHandler
{
    private const float LiftedAngle = 90;
    private const float SwingSeconds = 0.4f;

    private Tween? _currTween;
    private Routine? _waitCorou;

    /// <summary>Where the arm stands.</summary>
    public enum State { Up, Down }

    public static BarrierController? Instance { get; private set; }

    /// <summary>The state last asked for.</summary>
    public State currState { get; private set; } = State.Down;

    /// <summary>The state last reached.</summary>
    public State lastState { get; private set; } = State.Down;

    /// <summary>Seconds the arm stays up after the last car.</summary>
    public float duration { get; set; } = 1;

    /// <summary>The cars under the arm.</summary>
    public List<MovableController> MovableList { get; } = [];

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.GetComponent<MovableController>() is not { isHitByGrandma: false } car
            || topRoadController?.MovableList.Contains(car) == true)
            return;

        MovableList.Add(car);
        PlayAnim(State.Up);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.GetComponent<MovableController>() is { } car)
            MovableList.Remove(car);
    }

    public void PlayAnim(State state)
    {
        _currTween?.Kill();
        currState = state;
        _currTween = _barrier.RotateLocalTo(_barrier.LocalEulerAngles with { Z = state == State.Up ? LiftedAngle : 0 }, SwingSeconds)
            .WithEase(state == State.Up ? Ease.InOutBack : Ease.OutQuad)
            .OnComplete(() => lastState = state);
        if (state == State.Up && _waitCorou is not { IsRunning: true })
            _waitCorou = StartRoutine(CloseAfterLastCar());
    }

    protected override void Awake() => Instance = this;

    private IEnumerator<Wait> CloseAfterLastCar()
    {
        for (float left = duration; left >= 0; left = MovableList.Count > 0 ? duration : left - Time.DeltaTime)
            yield return Wait.Frame;

        PlayAnim(State.Down);
        CarScanner.Instance.isFired = false;
    }
}

namespace Kerbside.Game;

/// <summary>The needle that steps to and fro over the multipliers of a coin reward.</summary>
public sealed class CoinMultiMove(CoinMultiMove.Point[] points) : Component
{
    /// <summary>The index is rising.</summary>
    private bool _isMoveToLeft = true;

    private bool _isPaused;
    private int _idxCurr;
    private Routine? MoveCo;

    public Point PointCurr => points[_idxCurr];

    public void Init()
    {
        _isPaused = false;
        Move(0);
    }

    public void StopAndResetMove()
    {
        MoveCo?.Stop();
        Init();
    }

    public void StartMove()
    {
        MoveCo?.Stop();
        MoveCo = StartRoutine(Step());
    }

    public void PauseMove() => _isPaused = true;

    public void ResumeMove() => _isPaused = false;

    public void Move(int idx)
    {
        _idxCurr = idx;
        SceneObject.LocalPosition = PointCurr.transform.LocalPosition;
        if (idx == 0 || idx == points.Length - 1)
            _isMoveToLeft = idx == 0;
        EventDispatch.RaiseEvent(Defines.Events.CoinMultiChange);
    }

    protected override void OnEnable()
    {
        if (!_isPaused)
            Init();
        StartMove();
    }

    private IEnumerator<Wait> Step()
    {
        while (true)
        {
            yield return Wait.While(() => _isPaused);

            Move(_idxCurr + (_isMoveToLeft ? 1 : -1));
            yield return Wait.Seconds(PointCurr.duration);
        }
    }

    /// <param name="value">The multiplier.</param>
    /// <param name="duration">How long the needle rests here.</param>
    /// <param name="transform">A sibling of the needle whose place it takes.</param>
    public readonly record struct Point(int value, float duration, SceneObject transform, int index);
}

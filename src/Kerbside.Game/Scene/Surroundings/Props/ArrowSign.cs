namespace Kerbside.Game;

/// <summary>A signpost. Taps work its top arrow loose step by step, and the lower two stir now and then by themselves.</summary>
public sealed class ArrowSign(Animator animator) : Component, EnvironmentProp
{
    public const string BottomArrowTrigger = "Bottom Arrow Trigger";
    public const string MiddleArrowTrigger = "Middle Arrow Trigger";

    private const float StirInterval = 30;

    /// <summary>The odds that the lower arrows stir when their time comes round, and then that it is the middle one.</summary>
    private const float Odds = 0.5f;

    private double lastTime;
    private double lastTimeBottomArrows;

    /// <summary>For each state, the trigger that a tap fires and the seconds that must have passed since the last.</summary>
    public static IReadOnlyList<(string Trigger, float Pause)> Steps { get; } =
        [("Top Arrow First Trigger", 2), ("Top Arrow Second Trigger", 1), ("Top Arrow Third Trigger", 1), ("Top Arrow Fourth Trigger", 2)];

    public int arrowState { get; private set; }

    public void Tap()
    {
        var (trigger, rest) = Steps[arrowState];
        if (Time.Elapsed - lastTime < rest)
            return;

        lastTime = Time.Elapsed;
        animator.SetTrigger(trigger);
        arrowState = (arrowState + 1) % Steps.Count;
    }

    protected override void Awake() => lastTime = lastTimeBottomArrows = Time.Elapsed;

    protected override void Update()
    {
        if (Time.Elapsed - lastTimeBottomArrows < StirInterval)
            return;

        lastTimeBottomArrows = Time.Elapsed;
        if (RandomGenerator.Shared.NextFloat() <= Odds)
            animator.SetTrigger(RandomGenerator.Shared.NextFloat() <= Odds ? MiddleArrowTrigger : BottomArrowTrigger);
    }
}

namespace Kerbside.Game;

/// <summary>A traffic light that flickers and sways now and then, and spins when it is tapped.</summary>
/// <param name="lamps">The top, middle and bottom lamp, each lit and unlit.</param>
public sealed class TrafficLight(Animator animator, (SceneObject Colored, SceneObject Gray)[] lamps) : Component, EnvironmentProp
{
    public const string SlightRotationTrigger = "Slight Rotation Trigger";
    public const string TapRotationTrigger = "Tap Rotation Trigger";

    private const float TapRest = 2;
    private const float FlickerInterval = 5;
    private const float FlickerSeconds = 1;
    private const float SwayInterval = 10;

    /// <summary>The odds that a flicker or a sway happens when its time comes round.</summary>
    private const float Odds = 0.5f;

    // Which lamp flickers: the top one when a draw is above the first, else the middle one when a fresh draw is above the second.
    private const float TopLampOdds = 0.66f;
    private const float MiddleLampOdds = 0.33f;

    private double lastTimeLightFlicked;
    private double lastTimeSlightRotation;
    private double lastTimeTap;

    private static float Chance => RandomGenerator.Shared.NextFloat();

    public void Tap()
    {
        if (Time.Elapsed - lastTimeTap < TapRest)
            return;

        lastTimeTap = Time.Elapsed;
        animator.SetTrigger(TapRotationTrigger);
    }

    protected override void Awake() => lastTimeLightFlicked = lastTimeSlightRotation = lastTimeTap = Time.Elapsed;

    protected override void Update()
    {
        if (Time.Elapsed - lastTimeLightFlicked >= FlickerInterval)
        {
            lastTimeLightFlicked = Time.Elapsed;
            if (Chance <= Odds)
                Flicker(Chance > TopLampOdds ? 0 : Chance > MiddleLampOdds ? 1 : 2);
        }

        if (Time.Elapsed - lastTimeSlightRotation >= SwayInterval && Time.Elapsed - lastTimeTap >= TapRest)
        {
            lastTimeSlightRotation = Time.Elapsed;
            if (Chance <= Odds)
                animator.SetTrigger(SlightRotationTrigger);
        }
    }

    private void Flicker(int lamp)
    {
        Switch(lamp, isLit: false);
        Tween.Delay(this, FlickerSeconds, () => Switch(lamp, isLit: true));
    }

    private void Switch(int lamp, bool isLit)
    {
        lamps[lamp].Colored.SetActive(isLit);
        lamps[lamp].Gray.SetActive(!isLit);
    }
}

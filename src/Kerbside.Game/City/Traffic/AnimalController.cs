/*
 * Pairs a mover, which follows the path, with a body that carries this component and the animator.
 * The two clips lead to each other in turn, and events in the trot set the flag that the mover's
 * FollowPathCreator reads before it advances, so the animal stays in place while it sleeps. The
 * clips shift only the body, so they don't clash with the position that the path sets on the
 * mover.
 */
namespace Kerbside.Game;

/// <summary>An animal that trots for a while, lies down to sleep, and gets up again.</summary>
public sealed class AnimalController(float awakeSeconds) : Component
{
    private const string TrotClip = "Trot";
    private const string SleepClip = "Sleep";
    private const float SleepSeconds = 4;
    private const float HopsPerSecond = 3;
    private const float HopHeight = 0.09f;

    /// <summary>How far it sinks as it lies down.</summary>
    private const float SleepDepth = 0.2f;

    public Animator animator { get; private set; } = null!;

    /// <summary>Makes an animal, whose mesh faces +z, that wanders round an oval about its parent's origin.</summary>
    public static void Create(SceneObject parent, Mesh body, Vector3 centre, Vector2 radii, float speed, float awakeSeconds)
    {
        var path = new BezierPath([.. Outline.Circle(1, 4).Select(point => centre + new Vector3(point.X * radii.X, 0, point.Y * radii.Y))]);
        var mover = new SceneObject("Animal", parent);
        var model = mover.AddModel("Body", body);
        model.CastsShadows = false;
        var animal = model.SceneObject.Add(new AnimalController(awakeSeconds));
        // _checkAnimal is set before Animator, because that setter calls PlayAnimation, which must
        // not start the pedestrian's rhythm on the same flag.
        mover.Add(new FollowPathCreator(path, speed, start: awakeSeconds) { _checkAnimal = true, Animator = animal.animator });
    }

    public void Event_AnimalSleep() => animator.SetBool(FollowPathCreator.MovingFlag, false);

    public void Event_AnimalStand() => animator.SetBool(FollowPathCreator.MovingFlag, true);

    protected override void BuildLayout() => animator = SceneObject.Add(new Animator(
        new AnimationClip(TrotClip, awakeSeconds, Trot)
        {
            Next = SleepClip,
            Events = [(0.01f, Event_AnimalStand), (0.99f, Event_AnimalSleep)],
        },
        new AnimationClip(SleepClip, SleepSeconds, Sleep) { Next = TrotClip })
    { DefaultClip = TrotClip });

    /// <summary>
    /// Each hop is half a sine wave: 6 awake seconds give 18 hops, and the absolute value keeps the
    /// body from dipping below its path.
    /// </summary>
    private void Trot(float progress) =>
        SceneObject.LocalPosition = new(0, HopHeight * MathF.Abs(float.SinPi(progress * awakeSeconds * HopsPerSecond)), 0);

    private void Sleep(float progress) =>
        SceneObject.LocalPosition = new(0, Keyframes.Smooth(progress, 0, 1, 1, 1, 1, 1, 1, 1, 0) * -SleepDepth, 0);
}

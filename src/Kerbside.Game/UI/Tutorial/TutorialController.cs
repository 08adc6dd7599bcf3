using static Kerbside.Game.TutorialInfo;

namespace Kerbside.Game;

/// <summary>Guides the player through the first levels: a hand shows each step's swipe until that car has been driven out.</summary>
public sealed class TutorialController : Component
{
    private static readonly List<Step> steps = [];
    private static TutorialController instance = null!;

    private Canvas tutorialCanvas = null!;
    private TutorialHand _tutorialHand = null!;

    public static TutorialDatabase Database => TutorialDatabase.Ins;
    public static Canvas TutorialCanvas => instance.tutorialCanvas;
    public static RectObject TutorialCanvasRect => TutorialCanvas.RectObject;
    public static TutorialHand TutorialHandOb => instance._tutorialHand;

    public static bool Active => stepCurr is not null;
    public static Step? stepCurr { get; private set; }

    public static TutorialInfo? GetTutorialInfo(Level level) => Database.GetTutorial(level);

    /// <summary>Starts the tutorial of a level that has just been laid out, or switches off when it has none.</summary>
    public static void Init(Level level)
    {
        DestroyHandAnim();
        steps.Clear();
        foreach (var (carId, direction) in GetTutorialInfo(level)?.steps ?? [])
            steps.Add(new(LevelObjectsSpawner.GetCar(carId), direction));

        stepCurr = steps.FirstOrDefault();
        // A hand that points through the start panel would muddle the two.
        TutorialCanvas.Enabled = Active && !LevelController.Environment.EnvironmentStartPanel.IsWaiting;
        TutorialHandOb.Show(Active);
        if (stepCurr is null)
            return;

        Log.Info($"[tutorial] starts towards {stepCurr.Direction}");
        SetInteractables(stepCurr.Movable);
        UIController.SetReplayButtonVisibility(false);
        UIController.SetSkipButtonVisibility(false);
    }

    /// <summary>Shows the current step, which waited for the start panel to give way.</summary>
    public static void Reveal() => TutorialCanvas.Enabled = Active;

    /// <summary>Whether a drag goes mainly the current step's way.</summary>
    /// <param name="inputDelta">The press position minus the finger's.</param>
    public static bool Approve(Vector2 inputDelta) => stepCurr?.Direction == (MathF.Abs(inputDelta.X) > MathF.Abs(inputDelta.Y)
        ? inputDelta.X > 0 ? SwipeDirection.Left : SwipeDirection.Right
        : inputDelta.Y > 0 ? SwipeDirection.Down : SwipeDirection.Top);

    public static void CheckDoneStep(MovableController car)
    {
        if (steps.Find(step => step.Movable == car) is not { } step)
            return;

        step.IsDone = true;
        Log.Info($"[tutorial] step {steps.IndexOf(step)} is done");
    }

    /// <summary>Once the current step is done, goes on to the first that is not, or ends the tutorial.</summary>
    public static void NextStep()
    {
        if (stepCurr is not { IsDone: true })
            return;

        stepCurr = steps.Find(step => !step.IsDone);
        if (stepCurr is { } next)
        {
            Log.Info($"[tutorial] on to step {steps.IndexOf(next)}");
            DestroyHandAnim();
            TutorialHandOb.Hide(() => SetInteractables(next.Movable));
            return;
        }

        Log.Info("[tutorial] finished");
        steps.Clear();
        StopAllCo();
        TutorialHandOb.Hide(() =>
        {
            TutorialCanvas.Enabled = false;
            LevelObjectsSpawner.ResetInteractables();
        });
    }

    /// <summary>Shows the current step again, from where its car now stands.</summary>
    public static void ResetHandAnim()
    {
        if (stepCurr is null)
            return;

        DestroyHandAnim();
        TutorialHandOb.PlayAction(stepCurr.Movable, stepCurr.Direction);
    }

    /// <summary>Lets every car be touched, and shows the current step on the given one. Without a car, none can be touched.</summary>
    public static void SetInteractables(MovableController? car)
    {
        LevelObjectsSpawner.SetInteractables(car is not null);
        if (car is not null && stepCurr is not null)
            TutorialHandOb.PlayAction(car, stepCurr.Direction);
    }

    public static void DestroyHandAnim() => TutorialHandOb.StopAndDestroy();

    public static void StopAllCo() => TutorialHandOb.Stop();

    protected override void BuildLayout()
    {
        (instance, stepCurr) = (this, null);
        steps.Clear();
        _tutorialHand = TutorialHand.Create(this);
        tutorialCanvas = _tutorialHand.GetComponent<Canvas>()!;
    }

    public sealed record Step(MovableController Movable, SwipeDirection Direction)
    {
        public bool IsDone { get; set; }
    }
}

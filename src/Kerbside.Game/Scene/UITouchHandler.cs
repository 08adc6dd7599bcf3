namespace Kerbside.Game;

/// <summary>Turns the player's finger into moves: a press picks a car, and the first real drag of that press sends it off.</summary>
public sealed class UITouchHandler : Component, IPointerHandler, IDragHandler
{
    private const float RayLength = 200;
    private const float _touchDeltaDrag = 30;

    /// <summary>The pick of the current press, until it has been given its move.</summary>
    private DragData? dragData;

    /// <summary>Whether a press may pick a car.</summary>
    public static new bool Enabled { get; set; }

    /// <summary>True until the first move of a level.</summary>
    public static bool IsFirstMove { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        bool canPick = Enabled && !VideoOffer.IsHoldingBoard && !GameUIController.Ins._tutorialDialogChallenge.IsInTutorial;
        var car = canPick ? Pick<MovableController>(pointer.Position, Layers.Cars) : null;
        dragData = car is { IsInteractable: true } ? new(car, pointer.Position, Screen.Version) : null;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragData is not var (car, pressPosition, shape))
            return;

        // On a screen of another shape the finger's spot has other coordinates, so its swipe is measured from where it is now.
        if (shape != Screen.Version)
        {
            dragData = new(car, pointer.Position, Screen.Version);
            return;
        }

        if (Vector2.Distance(pressPosition, pointer.Position) <= _touchDeltaDrag)
            return;

        // The level may have ended under a finger that was already down.
        dragData = null;
        if (!car.IsInteractable || !car.IsActiveAndEnabled || LevelObjectsSpawner.IsSpawningCar || VideoOffer.IsHoldingBoard)
            return;

        var delta = pressPosition - pointer.Position;
        if (IsFirstMove)
            BeginPlay();

        if (TutorialController.Active)
        {
            MoveInTutorial(car, delta);
            return;
        }

        // Also when the way is clear, since a car that is driving may yet stop in it.
        car.OnStopMoving = GameController.instance.PlayHandHint;
        car.TryMove(delta);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        dragData = null;
        Pick<EnvironmentProp>(pointer.Position, Layers.Props)?.Tap();
    }

    protected override void BuildLayout() => SceneObject.Add(new Graphic { BlocksPointer = true });

    protected override void Awake() => Enabled = false;

    private static T? Pick<T>(Vector2 position, int layer) where T : class =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(position), out var hit, RayLength, LayerMask.Of(layer))
            ? hit.Collider.GetOwner<T>()
            : null;

    /// <summary>Only the car under the hand is held to its direction, so that one that has stopped in its way can be cleared.</summary>
    private static void MoveInTutorial(MovableController car, Vector2 delta)
    {
        bool isStepCar = car == TutorialController.stepCurr?.Movable;
        if (isStepCar && !TutorialController.Approve(delta))
            return;

        if (!car.TryMove(delta))
        {
            if (isStepCar)
                car.OnStopMoving = TutorialController.ResetHandAnim;
            return;
        }

        TutorialController.CheckDoneStep(car);
        TutorialController.NextStep();
        GameUIController.Ins.HideTutorialLevel1();
    }

    private static void BeginPlay()
    {
        IsFirstMove = false;
        GameUIController.Ins.OnCarMove_ChangeUIClassic();
        if (GameController.IsClassicFTEC)
            GameControllerFTEC.Ins.OnFirstMove();
    }

    /// <summary>The car that a press picked, and where the press began on the screen of that <see cref="Screen.Version"/>.</summary>
    private readonly record struct DragData(MovableController Movable, Vector2 PressPosition, int Shape);
}

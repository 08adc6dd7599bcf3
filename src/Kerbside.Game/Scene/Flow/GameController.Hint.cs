namespace Kerbside.Game;

public sealed partial class GameController
{
    private static List<PHintLogic.HintInfo>? _hintCurr;
    private static MovableController? _hintCarCurr;

    private Routine? _checkHint;

    /// <summary>The move the hint hand is showing.</summary>
    public static (MovableController Car, EMoveDirection Direction)? ShownHint =>
        (_hintCarCurr, _hintCurr) is ({ } car, [var step, ..]) ? (car, step.MoveDirection) : null;

    public TutorialHand _tutorialHand { get; private set; } = null!;

    /// <summary>The player has earned hints until the level is won.</summary>
    public bool _isUsingHint { get; private set; }

    public static void StopAndDestroyHandHint()
    {
        instance._checkHint?.Stop();
        (_hintCurr, _hintCarCurr) = (null, null);
        instance._tutorialHand.StopAndDestroy();
    }

    public void SetUsingHint(bool isUsing)
    {
        _isUsingHint = isUsing;
        Hud.SetEnableButtonHint(!isUsing);
    }

    /// <summary>Shows the next move on the board as it stands, while a hint is in use.</summary>
    public void PlayHandHint()
    {
        // A hint outlasts a visit to the menu, but only classic levels have a model to ask.
        if (!_isUsingHint || GameMode != EGameMode.Classic || gameLogic is null)
            return;

        StopAndDestroyHandHint();
        var cars = LevelObjectsSpawner.movables.ConvertAll(car => new LiveCar(
            car.CarId, car.Data.CarSize, car.MoveDirection, PPoint.From(car.PositionInGridLevel2D), car.isMoving || car.isHitByGrandma));
        _checkHint = StartRoutine(gameLogic.CheckHint(cars, ShowHint));
    }

    public void CheckHintAfterCarMoveOut(MovableController car, bool isMovingBackwards) => PlayHandHint();

    protected override void BuildLayout() => _tutorialHand = TutorialHand.Create(this);

    private static void ShowHint(List<PHintLogic.HintInfo> steps)
    {
        _hintCurr = steps;
        if (steps is not [var first, ..])
            return;

        _hintCarCurr = LevelObjectsSpawner.GetCarById(first.Car.CarIdForHint);
        if (_hintCarCurr is not null)
            instance._tutorialHand.PlayAction(_hintCarCurr, TutorialInfo.SwipeFor(first.MoveDirection));
    }
}

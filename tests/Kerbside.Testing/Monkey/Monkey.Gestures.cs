namespace Kerbside.Testing;

// What the monkey's fingers do.
internal sealed partial class Monkey
{
    private const int SecondFinger = 1;

    private Vector2 AnyPoint => new(chance.Range(0, Screen.Width), chance.Range(0, Screen.Height));

    /// <summary>Also those that are switched off or covered, which must not answer.</summary>
    private static List<Button> VisibleButtons => [.. UIRenderer.VisibleGraphics().OfType<Button>()];

    private static string Describe(Button? button) => button is null ? "nothing"
        : $"{button.SceneObject.Name} '{button.SceneObject.GetComponentsInChildren<Label>().FirstOrDefault()?.Text}'"
            + $" of {button.SceneObject.GetComponentInParent<Canvas>()?.SceneObject.Name}";

    private Vector2 Aim(string gesture)
    {
        var buttons = OneIn(4) ? VisibleButtons : game.PressableButtons;
        return Aim(gesture, buttons.Count > 0 ? Pick(buttons).RectObject.ScreenPosition : AnyPoint);
    }

    private Vector2 Aim(string gesture, Vector2 point)
    {
        var button = PointerRouter.HitTest(point)?.SceneObject.GetComponentInParent<Button>();
        Note($"{gesture} at {point.X:0},{point.Y:0}: {Describe(button)}{(button is { IsUsable: false } ? " (off)" : "")}");
        return point;
    }

    private void TapButton()
    {
        game.Tap(Aim("tap"));
        game.Frames(chance.Range(0, 30));
    }

    private void TapAnywhere() => game.Tap(Aim("tap", AnyPoint));

    private void DoubleTap() => TapTwice(gap: chance.Range(0, 6));

    private void TapAgainLater() => TapTwice(gap: chance.Range(6, 90));

    private void TapTwice(int gap)
    {
        var point = Aim("tap");
        game.Tap(point);
        game.Frames(gap);
        game.Tap(Aim("tap again", point));
    }

    /// <summary>The second is chosen before the first has had its effect.</summary>
    private void TapTwoButtons()
    {
        var buttons = game.PressableButtons;
        for (int i = 0; i < 2 && buttons.Count > 0; i++)
        {
            game.Tap(Aim("tap", Pick(buttons).RectObject.ScreenPosition));
            game.Frames(chance.Range(0, 8));
        }
    }

    private void HoldButton()
    {
        var point = Aim("hold");
        game.Press(point);
        game.Frames(chance.Range(5, 120));
        bool isCancelled = OneIn(4);
        Input.QueueTouch(0, isCancelled ? TouchPhase.Cancelled : TouchPhase.Ended, Aim(isCancelled ? "cancel" : "let go", point));
        game.Frames();
    }

    private void DragAnywhere()
    {
        var to = AnyPoint;
        game.Drag(Aim($"drag to {to.X},{to.Y}", AnyPoint), to, frames: chance.Range(1, 20));
    }

    private void DragCar()
    {
        if (CarsInReach is not [_, ..] cars)
            return;

        var car = Pick(cars);
        Swipe(car, OneIn(2) ? car.MoveDirection : car.MoveDirection.Opposite);
        game.Frames(chance.Range(0, 20));
    }

    private void DragCarThenTap()
    {
        DragCar();
        TapButton();
    }

    private void TurnWheel()
    {
        int notches = chance.Range(-8, 9);
        game.TurnWheel(Aim($"wheel by {notches}", AnyPoint), notches);
    }

    private void Pinch()
    {
        var (first, second) = (Aim("first finger"), Aim("second finger"));
        Input.QueueTouch(SecondFinger, TouchPhase.Began, second);
        game.Press(first);
        if (OneIn(2))
        {
            Input.QueueTouch(SecondFinger, TouchPhase.Moved, second = AnyPoint);
            game.MoveTo(first = AnyPoint);
        }

        Input.QueueTouch(SecondFinger, TouchPhase.Ended, second);
        game.Release(first);
    }

    private void Swipe(MovableController car, EMoveDirection direction)
    {
        Note($"swipe car {car.Data.Letter} {direction}");
        game.Drag(car, direction);
    }
}

namespace Kerbside.Testing;

// What the monkey's fingers do.
internal sealed partial class Monkey
{
    private const int SecondFinger = 1;

    private readonly Dictionary<string, int> timesTried = [];

    /// <summary>Anywhere in the window, also beside the screen where the window is wider or taller.</summary>
    private Vector2 AnyPoint => Screen.FromWindow(new(chance.Range(0f, 1), chance.Range(0f, 1)));

    /// <summary>Also those that are switched off or covered, which must not answer.</summary>
    private static List<Button> VisibleButtons => [.. UIRenderer.VisibleGraphics().OfType<Button>()];

    /// <summary>By its term only, because a caption may hold the player's id, which differs from run to run.</summary>
    private static string Describe(SceneObject button) =>
        $"{button.Name} '{button.GetComponentsInChildren<Label>().Find(label => label.Text.StartsWith("TXT_"))?.Text}'"
        + $" of {button.GetComponentInParent<Canvas>()?.SceneObject.Name}";

    /// <summary>Of two picked by chance, the one tried less often; or it would spend its life in the settings.</summary>
    private Vector2 PickCuriously(List<Button> buttons) => buttons.Count == 0 ? AnyPoint
        : new[] { Pick(buttons), Pick(buttons) }.MinBy(button => timesTried.GetValueOrDefault(Describe(button.SceneObject)))!
            .RectObject.ScreenPosition;

    private Vector2 Aim(string gesture) => Aim(gesture, PickCuriously(OneIn(4) ? VisibleButtons : game.PressableButtons));

    private Vector2 Aim(string gesture, Vector2 point)
    {
        var button = PointerRouter.HitTest(point)?.SceneObject.GetComponentInParent<Button>();
        string target = button is null ? "nothing" : Describe(button.SceneObject);
        timesTried[target] = timesTried.GetValueOrDefault(target) + 1;
        Note($"{gesture} at {point.X:0},{point.Y:0}: {target}{(button is { IsUsable: false } ? " (off)" : "")}");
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
            game.Tap(Aim("tap", PickCuriously(buttons)));
            game.Frames(chance.Range(0, 8));
        }
    }

    /// <summary>Taps in the very frames in which the screen changes.</summary>
    private void Pounce()
    {
        string before = Place;
        var buttons = game.PressableButtons;
        Note("lie in wait");
        WaitAtMost(3, () => Place != before || (Time.FrameCount % 3 == 0 && !game.PressableButtons.SequenceEqual(buttons)));
        TapTwoButtons();
    }

    private void Hammer()
    {
        for (int taps = chance.Range(5, 40); taps > 0; taps--)
        {
            game.Tap(Aim("tap"));
            game.Frames(chance.Range(0, 5));
        }
    }

    private void HoldButton()
    {
        var point = Aim("hold");
        game.Press(point);
        game.Frames(chance.Range(5, 120));
        bool isCancelled = OneIn(4);
        Input.QueueTouch(Driver.Finger, isCancelled ? TouchPhase.Cancelled : TouchPhase.Ended, Aim(isCancelled ? "cancel" : "let go", point));
        game.Frames();
    }

    private void DragAnywhere()
    {
        var to = AnyPoint;
        game.Drag(Aim($"drag to {to.X},{to.Y}", AnyPoint), to, frames: chance.Range(1, 20));
    }

    private void DragCar()
    {
        if (PossibleMoves is not [_, ..] moves)
            return;

        var (car, way) = Pick(moves);
        Swipe(car, way);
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

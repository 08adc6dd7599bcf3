/*
 * Turns each frame's touches, pointer position and wheel into calls on the components under them.
 * Dispatch drives it all: Route follows a touch from its start to its lift through a Press kept
 * under the touch's id, then hover and wheel are looked up for themselves. HitTest finds the
 * graphic, and the nearest running handler at or above it decides which object is told. What was
 * hit at the start stays the base of the whole press, so a finger sliding onto another object does
 * not hand the press over.
 */
namespace Kerbside.Engine;

/// <summary>Hands each frame's touches to the interface under them.</summary>
public static class PointerRouter
{
    private const float DragThreshold = 20;

    private static readonly Dictionary<int, Press> Presses = [];
    private static SceneObject? hovered;
    /// <summary>
    /// Starts at (-1, -1), so that a first pointer position anywhere else already counts as a move.
    /// </summary>
    private static Vector2 hoverPosition = new(-1);

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        DisplayList.Refresh();
        // Later items lie in front, so the walk from the end meets the frontmost first. An item
        // whose transform has no inverse, as at zero scale, cannot be hit.
        for (int i = DisplayList.Items.Count - 1; i >= 0; i--)
        {
            var item = DisplayList.Items[i];
            if (item is { BlocksPointer: true, Graphic.BlocksPointer: true } && item.VisibleArea.Contains(point)
                && Matrix3x2.Invert(item.ToScreen, out var toLocal) && item.Graphic.IsHit(Vector2.Transform(point, toLocal)))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        try
        {
            for (int i = 0; i < Input.Touches.Count; i++)
                Route(Input.Touches[i]);
            if (Input.PointerPosition != hoverPosition || Input.PointerUp)
                UpdateHover();
            if (Input.Wheel != 0)
                Handlers<IWheelHandler>(HitTest(Input.PointerPosition)?.SceneObject).FirstOrDefault()?.OnWheel(Input.Wheel);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Presses[touch.Id] = new(touch.Position, HitTest(touch.Position)?.SceneObject);
        // A touch whose start was not seen here has no press and is ignored.
        if (!Presses.TryGetValue(touch.Id, out var press))
            return;

        var pointer = new PointerEvent(touch.Id, touch.Position, press.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
        {
            press.Target = TargetOf(press.Hit);
            Tell(press.Target, handler => handler.OnPointerDown(pointer));
        }

        if (touch.Delta != default && touch.Phase != TouchPhase.Cancelled)
            Drag(press, pointer);
        if (touch.IsLifted)
            Lift(press, pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    private static void Drag(Press press, PointerEvent pointer)
    {
        var travel = pointer.Position - press.Position;
        if (press.Drag is null && travel.Length() >= DragThreshold)
        {
            // While no handler accepts, each later move asks again with the whole travel since the
            // press. Once one accepts, it keeps the drag. If it sits on the target itself, the
            // press lives on and may still end in a click.
            press.Drag = Handlers<IDragHandler>(press.Hit).FirstOrDefault(handler => handler.AcceptsDrag(travel));

            // A drag that something else takes, such as the list around a button, is no longer a press.
            if (press.Drag is Component dragged && dragged.SceneObject != press.Target)
            {
                Tell(press.Target, handler => handler.OnPointerUp(pointer));
                press.Target = null;
            }

            press.Drag?.OnBeginDrag(pointer);
        }

        if (press.Drag is Component { IsActiveAndEnabled: true })
            press.Drag.OnDrag(pointer);
    }

    private static void Lift(Press press, PointerEvent pointer, bool mayClick)
    {
        // Removed before any handler runs, so one that throws leaves no press behind.
        Presses.Remove(pointer.Id);
        // Decided before OnPointerUp, whose handlers may hide or move what is under the finger.
        bool isClick = mayClick && TargetOf(HitTest(pointer.Position)?.SceneObject) == press.Target;
        Tell(press.Target, handler => handler.OnPointerUp(pointer));
        if (isClick)
            Tell(press.Target, handler => handler.OnPointerClick(pointer));
        if (press.Drag is Component { IsActiveAndEnabled: true })
            press.Drag.OnEndDrag(pointer);
    }

    private static void UpdateHover()
    {
        hoverPosition = Input.PointerPosition;
        var target = TargetOf(HitTest(hoverPosition)?.SceneObject);
        if (target == hovered)
            return;

        Tell(hovered, static handler => handler.OnHover(false));
        Tell(hovered = target, static handler => handler.OnHover(true));
    }

    private static SceneObject? TargetOf(SceneObject? hit) => (Handlers<IPointerHandler>(hit).FirstOrDefault() as Component)?.SceneObject;

    /// <summary>The running handlers at and above an object, nearest first.</summary>
    private static IEnumerable<T> Handlers<T>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            foreach (var handler in node.Components.Where(component => component.IsActiveAndEnabled).OfType<T>())
                yield return handler;
        }
    }

    private static void Tell(SceneObject? target, Action<IPointerHandler> tell)
    {
        // Goes through a copy, since a handler may add or remove components. Activity is checked
        // just before each call, so one handler can silence those after it.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is IPointerHandler handler and Component { IsActiveAndEnabled: true })
                tell(handler);
        }
    }

    /// <summary>
    /// A reference type, so changes to Target and Drag reach the entry in Presses. Target is null
    /// where nothing answers presses, or once another object has taken the drag.
    /// </summary>
    private sealed record Press(Vector2 Position, SceneObject? Hit)
    {
        public SceneObject? Target { get; set; }

        public IDragHandler? Drag { get; set; }
    }
}

/*
 * Plays a looping swipe demonstration over a car. PlayAction starts a routine that moves the world
 * point tip from the car towards its destination, while LateUpdate projects that point onto the
 * screen for the pointer. The routine and the tween it is currently running are kept in fields so
 * that Stop can end both. Visibility is carried by the pointer's alpha, apart from Show, which
 * switches the whole object.
 */
using static Kerbside.Game.TutorialInfo;

namespace Kerbside.Game;

/// <summary>A hand that shows a swipe over a car, again and again. Tutorials and hints each have one.</summary>
public sealed class TutorialHand : Component
{
    private const float RestSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float SwipeSeconds = 1.1f;
    private const float HideSeconds = 0.25f;

    private CanvasGroup pointerImage = null!;
    private Tween? pointerCase;
    private Routine? _playAction;

    /// <summary>Where the fingertip is, in the world.</summary>
    private Vector3 tip;

    public bool IsSeen => IsActiveAndEnabled && pointerImage.Alpha > 0;
    public Vector2 ScreenPosition => pointerImage.RectObject.ScreenPosition;

    public static TutorialHand Create(ISceneNode? parent) =>
        Canvas.Create("Hand", SortingOrders.World + 1, parent).SceneObject.Add<TutorialHand>();

    public void Show(bool isShown) => SceneObject.SetActive(isShown);

    /// <summary>
    /// Only fades the pointer and doesn't stop the routine, whose next fade would show it again.
    /// Call Stop or StopAndDestroy first, as the tutorial does.
    /// </summary>
    public void Hide(Action? onComplete) => pointerCase = pointerImage.FadeTo(0, HideSeconds).OnComplete(onComplete);

    public void PlayAction(MovableController car, SwipeDirection direction)
    {
        // Ends the previous demonstration, since two routines would both be writing tip and the
        // alpha.
        Stop();
        _playAction = StartRoutine(Demonstrate(car, direction));
    }

    /// <summary>
    /// Leaves the pointer at its present alpha, possibly half faded.
    /// </summary>
    public void Stop()
    {
        pointerCase?.Kill();
        _playAction?.Stop();
    }

    /// <summary>
    /// Destroys no object: it ends the routine and makes the pointer invisible, ready for another
    /// PlayAction.
    /// </summary>
    public void Destroy()
    {
        _playAction?.Stop();
        pointerImage.Alpha = 0;
    }

    public void StopAndDestroy()
    {
        // The tween has to die first, or a running fade would overwrite the zero alpha.
        Stop();
        Destroy();
    }

    protected override void BuildLayout()
    {
        pointerImage = Kit.Group(this).Named("Pointer").Add(new CanvasGroup { Alpha = 0 });
        pointerImage.RectObject.FollowsScene = true;
        Kit.Picture(pointerImage, Backings.Flat(Color.White.WithAlpha(0.4f), outline: Color.White), 84, 84);
        Kit.Hand(pointerImage);
    }

    protected override void LateUpdate()
    {
        // Projected anew each frame, so the hand stays on its spot in the world when the camera
        // moves.
        if (pointerImage.Alpha > 0 && Camera.Main is { } camera)
            pointerImage.SceneObject.Position = camera.WorldToScreenPoint(tip).XY.WithZ(0);
    }

    private static Vector3 WayOf(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => -Vector3.UnitX,
        SwipeDirection.Right => Vector3.UnitX,
        SwipeDirection.Top => Vector3.UnitZ,
        _ => -Vector3.UnitZ,
    };

    /// <summary>
    /// One round takes 0.5 + 0.5 + 1.1 + 0.5 = 2.6 seconds. The car is checked only between rounds,
    /// so a swipe already under way plays out; a null car ends the routine at once.
    /// </summary>
    private IEnumerator<Wait> Demonstrate(MovableController car, SwipeDirection direction)
    {
        yield return Wait.Frame;

        while (car is { IsActiveAndEnabled: true, IsFinishing: false })
        {
            yield return Wait.Seconds(RestSeconds);

            // Measured each time round, since a blocked car may have been on its way back when the hand was asked for.
            tip = car.boxCollider.Bounds.Centre;
            // Picks the end that lies the swipe's way. For a car facing +Z, Top gives a dot
            // product of 1 and ForwardPosition, Down gives -1 and BackPosition.
            var end = Vector3.Dot(car.SceneObject.Forward, WayOf(direction)) < 0 ? car.BackPosition : car.ForwardPosition;
            pointerCase = pointerImage.FadeTo(1, FadeSeconds).WithEase(Ease.InCirc);
            yield return Wait.Seconds(FadeSeconds);

            // Keeps the starting height, so the fingertip glides level.
            pointerCase = Tween.To(this, () => tip, value => tip = value, end with { Y = tip.Y }, SwipeSeconds).WithEase(Ease.OutQuad);
            yield return Wait.Seconds(SwipeSeconds);

            pointerCase = pointerImage.FadeTo(0, FadeSeconds).WithEase(Ease.OutQuad);
            yield return Wait.Seconds(FadeSeconds);
        }
    }
}

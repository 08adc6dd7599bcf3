namespace Kerbside.Game;

// When the window changes shape, the lens takes the new screen's field of view at once, and the view is aimed again as the new
// shape frames it. A move that is under way sets off again from where the camera is, towards the view as it now is.
public sealed partial class CameraController
{
    /// <summary>The height of the tallest vehicle, which stays in view as the board does.</summary>
    private const float TallestCar = 1.8f;

    // The HUD's rows over the top and the bottom of the screen, and a step of spacing, as shares of its height.
    private const float Clearance = 12;
    private const float HudTopShare = (330f + Clearance) / Screen.ReferenceHeight;
    private const float HudBottomShare = (260f + Clearance) / Screen.ReferenceHeight;

    private int fittedTo = -1;

    protected override void OnEnable()
    {
        Screen.Changed += FollowScreen;
        FollowScreen();
    }

    protected override void OnDisable() => Screen.Changed -= FollowScreen;

    private bool IsMoving => move is { IsPlaying: true } || _rotateCamera is { IsRunning: true } || blend is { IsRunning: true };

    private void FollowScreen()
    {
        if (fittedTo == Screen.Version)
            return;

        fittedTo = Screen.Version;
        if (!IsInitialized)
            return;

        (_mainCamera.FieldOfView, _mainCamera.OrthographicSize) = (FOV, OrthographicSize);

        if (leavingHome is not null)
            ChangeAngleToGamePosition(framedLevel!);
        else if (CurrentCamState == CameraState.Home && (IsMoving || homeMove is { IsRunning: true }))
            OnBackToHomeTransition(true);
        else if (CurrentCamState == CameraState.Game && IsMoving)
            MoveToGame(framedLevel!);
        else if (CurrentCamState == CameraState.Game)
            SceneObject.Position = PositionGameplay(framedLevel!, GameController.GameMode);
    }

    /// <summary>
    /// A screen wider than 9:16 keeps the width of view, and so sees less depth. There the fitted width grows, where a board needs
    /// it, until the board's far and near edges stay clear of the HUD's rows.
    /// </summary>
    private static float WidthForDepth(Vector2 size, Vector3 centre)
    {
        if (!IsInitialized || MainCamera.Aspect <= Screen.ReferenceAspect)
            return 0;

        var turn = Quaternion.Euler(_eulerGameplay);
        var (forward, up) = (turn * Vector3.UnitZ, turn * Vector3.UnitY);
        float slope = MathF.Tan(float.DegreesToRadians(FOV) / 2), distance = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(size.X * (i & 1), TallestCar * (i >> 1 & 1), size.Y * (i >> 2)) - centre;
            float height = Vector3.Dot(corner, up), depth = Vector3.Dot(corner, forward);
            float room = 1 - 2 * (height > 0 ? HudTopShare : HudBottomShare);
            distance = MathF.Max(distance, MathF.Abs(height) / (room * slope) - depth);
        }

        return 2 * distance * MathF.Tan(hfov / 2);
    }
}

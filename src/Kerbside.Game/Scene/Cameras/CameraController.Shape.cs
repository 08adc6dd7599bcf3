namespace Kerbside.Game;

// When the window changes shape, the lens takes the new screen's field of view at once, and the view is aimed again as the new
// shape frames it. A move that is under way sets off again from where the camera is, towards the view as it now is.
public sealed partial class CameraController
{
    /// <summary>The height of the tallest vehicle, which stays in view as the board does.</summary>
    private const float TallestCar = 1.8f;

    /// <summary>How many times the width is found again for the lift that the width before it gave.</summary>
    private const int Refinements = 4;

    // The HUD's rows over the board, in canvas units from the screen's top and bottom: its title and counters, its buttons over the
    // banner and, over a classic board, its row of side buttons; each with a step of spacing to spare.
    private const float Clearance = 12;
    private const float HudButtonSize = 132;
    private const float HudTop = 260 + Clearance;
    private const float HudBottom = 330 + Clearance;
    private const float SideRowTop = GameUIController.SideRowY + HudButtonSize / 2 + Clearance;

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
    /// A screen wider than 9:16 keeps the width of view, and so sees less depth. There the width grows, where a board needs it, until
    /// the board's far and near edges stay clear of the HUD's rows.
    /// </summary>
    private static float ClearOfHud(Vector2Int size, Vector3 centre, float width, Quaternion turn, EGameMode mode)
    {
        if (!IsInitialized || MainCamera.Aspect <= Screen.ReferenceAspect || mode == EGameMode.Escapse)
            return width;

        float fitted = width;
        for (int i = 0; i < Refinements; i++)
            width = MathF.Max(fitted, WidthForDepth(size, LookedAt(centre, width, turn * Vector3.UnitZ, mode), turn, mode));
        return width;
    }

    /// <summary>The width at which every corner of the board, seen from the view's centre, is clear of the HUD's rows.</summary>
    private static float WidthForDepth(Vector2Int size, Vector3 middle, Quaternion turn, EGameMode mode)
    {
        var (forward, up) = (turn * Vector3.UnitZ, turn * Vector3.UnitY);
        float slope = MathF.Tan(float.DegreesToRadians(FOV) / 2), distance = 0;
        float top = 1 - 2 * HudTop / Screen.Height, bottom = 1 - 2 * (mode == EGameMode.Classic ? SideRowTop : HudBottom) / Screen.Height;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(size.X * (i & 1), TallestCar * (i >> 1 & 1), size.Y * (i >> 2)) - middle;
            float height = Vector3.Dot(corner, up), depth = Vector3.Dot(corner, forward);
            distance = MathF.Max(distance, MathF.Abs(height) / ((height > 0 ? top : bottom) * slope) - depth);
        }

        return 2 * distance * MathF.Tan(hfov / 2);
    }
}

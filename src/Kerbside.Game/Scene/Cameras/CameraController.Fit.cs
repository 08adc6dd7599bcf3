namespace Kerbside.Game;

// Where the camera stands so that a board fills the width of the screen.
public sealed partial class CameraController
{
    private const float _angleCamera = -15;
    private const float _mapHeightRatioToCalculate = 0.3f;
    private const float _minWidth = 15;
    private const float _minBossWidth = 20;
    private const float _maxBossWidth = 31.5f;
    private const float _maxWidthForLongLevel = 25;
    private const float _maxWidthForIpad = 35;
    private const float _maxWidthForLongLevelForIpad = 30;

    /// <summary>The width of the view for each cell of the board.</summary>
    private const float WidthPerCell = 2 / 1.3f;
    private const float TabletAspect = 0.6f;
    private const float PortraitOrthographicSize = 16.5f;
    private const int VeryLongHeight = 30;
    private const string BusLevelName = "FreeTheBus";

    // Width over height below which a board counts as long, and is framed less widely.
    private const float LongShape = 0.5f;
    private const float LongShapeWithGoal = 0.6f;

    /// <summary>On a phone an ordinary board is framed as a long one up to this shape, inclusive.</summary>
    private const float LongShapeOnPhone = 0.55f;

    /// <summary>How far up the screen a classic board is framed, in canvas units, to make room for the HUD's row of side buttons.</summary>
    private const float ClassicLift = 144;

    /// <summary>Twice the shift of the view's centre, which makes room for the taller HUD of the special levels.</summary>
    private static readonly Vector2 _posOffsetBoss = new(0, 1.5f);

    /// <summary>The width of the last board fit.</summary>
    public static float MapWidth { get; private set; }

    /// <summary>Shows the width that a 9:16 screen shows.</summary>
    public static float OrthographicSize => PortraitAspect / MainCamera.Aspect * PortraitOrthographicSize;

    public static bool IsIpadRatio() => MainCamera.Aspect > TabletAspect;

    public static Vector3 EulerGameplay(EGameMode mode) => mode == EGameMode.Escapse ? new(Pitch, 0, 0) : _eulerGameplay;

    public static Vector3 PositionGameplay(Level level, EGameMode mode)
    {
        CalculateCenterPointAndWidth(level, out var centre, out float width);
        var turn = Quaternion.Euler(EulerGameplay(mode));

        // Meant so: a classic board is framed higher, and on a wide screen wider, than the bare fit, because its HUD carries the
        // row of side buttons and the board must never lie under it.
        width = ClearOfHud(level.Size, centre, width, turn, mode);
        return GetCameraPosition(LookedAt(centre, width, turn * Vector3.UnitZ, mode), width, turn * Vector3.UnitZ);
    }

    /// <summary>Where the view's centre is: at the board's, but moved up the screen by the lift where the board is a classic one.</summary>
    private static Vector3 LookedAt(Vector3 centre, float width, Vector3 forward, EGameMode mode) => mode == EGameMode.Classic
        ? centre - Vector3.Normalize(forward with { Y = 0 }) * GroundDistanceOf(ClassicLift, width)
        : centre;

    /// <summary>How far along the ground the view's centre moves to move the board that many canvas units up the screen.</summary>
    private static float GroundDistanceOf(float lift, float width) =>
        lift * width / Screen.Width / MathF.Sin(float.DegreesToRadians(Pitch));

    public static void CalculateCenterPointAndWidth(Level level, out Vector3 centre, out float width)
    {
        var size = new Vector2(level.Size.X, level.Size.Y);
        bool isFindCar = level is FindCarLevel, hasGoal = isFindCar || level.Name.Contains(BusLevelName);
        bool isSpecial = hasGoal || level is BossLevel || GameController.IsClassicMSL;

        var middle = (isSpecial || size.Y >= VeryLongHeight ? size + _posOffsetBoss : size) / 2;
        centre = new(middle.X, 0, middle.Y);

        float shape = size.X / size.Y;
        bool isLong = shape < (hasGoal ? LongShapeWithGoal : LongShape);
        float most = IsIpadRatio()
            ? isLong && !isFindCar ? _maxWidthForLongLevelForIpad : _maxWidthForIpad
            : isLong || (!isSpecial && shape <= LongShapeOnPhone) ? _maxWidthForLongLevel : _maxBossWidth;
        width = Math.Clamp(
            float.Lerp(size.X, size.Y, _mapHeightRatioToCalculate) * WidthPerCell, isSpecial ? _minBossWidth : _minWidth, most);
    }

    /// <summary>The place from which, looking along <paramref name="forward"/>, that width at the centre fills the view.</summary>
    public static Vector3 GetCameraPosition(Vector3 centre, float width, Vector3 forward)
    {
        MapWidth = width;
        return centre - forward * (width / (2 * MathF.Tan(hfov / 2)));
    }
}

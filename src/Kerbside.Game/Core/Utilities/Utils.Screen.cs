/*
 * Judges the screen's shape by its safe area, or by the whole screen while that area is empty.
 */
namespace Kerbside.Game;

public static partial class Utils
{
    private const float TabletRatioTolerance = 0.05f;

    public static bool IsLandscape() => Screen.Height < Screen.Width;

    public static float TabletRatio() => IsLandscape() ? 4f / 3 : 3f / 4;

    public static float GetSafeAreaRatio() =>
        Screen.SafeArea is { Width: > 0, Height: > 0 } area ? area.Width / area.Height : Screen.Aspect;

    /// <summary>
    /// In portrait the bound is 0.70: 3:4 passes, 9:16 (0.56) does not.
    /// </summary>
    public static bool IsTabletRatio() => GetSafeAreaRatio() >= TabletRatio() - TabletRatioTolerance;
}

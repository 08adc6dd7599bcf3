namespace Kerbside.Game;

/// <summary>Which gifts are environments: once <c>From</c> of them have been given, the next one takes <c>Shift</c> gifts.</summary>
public sealed class EnviUnlockShiftRule
{
    public required LevelShifts[] rule;

    /// <param name="screen">How many environments have been given.</param>
    /// <param name="gifts">The gifts since the last of them, the present one included.</param>
    /// <param name="isTest">Carries on past the end of the catalogue.</param>
    public bool IsGiftEnvi(int screen, int gifts, bool isTest) => screen >= 0
        && (isTest || screen < ShopDatabase.Ins.NumOfEnvironmentSkinAvailable - 1)
        && Array.FindLast(rule, row => screen >= row.From) is { } row && gifts >= row.Shift;
}

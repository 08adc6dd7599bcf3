namespace Kerbside.Game;

/// <summary>A rule that fires at level <paramref name="From"/> and every <paramref name="Shift"/> levels after it.</summary>
public sealed record LevelShift(int From, int Shift)
{
    public bool IsInvalid => From <= 0 || Shift <= 0;

    /// <summary>With a shift of 0 the rule fires once.</summary>
    public bool FiresAt(int level) => level == From || (level > From && Shift != 0 && ((long)level - From) % Shift == 0);
}

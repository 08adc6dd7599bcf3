namespace Kerbside.Game;

/// <summary>A trial row of odds, which no rule reads.</summary>
public sealed class TestGachaRatio
{
    public int[] ratio = [];
}

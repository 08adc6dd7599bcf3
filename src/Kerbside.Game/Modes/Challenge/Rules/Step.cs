namespace Kerbside.Game;

/// <summary>An amount of coins that grows evenly from one challenge to the next.</summary>
public sealed class Step
{
    public required int start;
    public required int step;

    public bool IsInvalid => start < 0 || step <= 0;

    public int ValueAt(int index) => int.CreateSaturating(start + (long)index * step);
}

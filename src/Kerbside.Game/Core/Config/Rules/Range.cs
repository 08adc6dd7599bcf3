namespace Kerbside.Game;

/// <summary>A range of integers with both ends included.</summary>
public sealed record Range(int From, int To)
{
    public int GetRandomValue() => RandomGenerator.Shared.Range(From, To + 1);
}

namespace Kerbside.Game;

/// <summary>The three shapes of car.</summary>
public static partial class CarPrototype
{
    /// <summary>Every car is this many cells across.</summary>
    public const int Breadth = 2;

    private const int ShortestLength = 3;

    public static int LengthOf(ECarSize size) => ShortestLength + (int)size;
}

namespace Kerbside.Game;

/// <summary>The three shapes of car, from which every model car is copied.</summary>
public static partial class CarPrototype
{
    /// <summary>Every car is this many cells across.</summary>
    public const int Breadth = 2;

    private const int ShortestLength = 3;

    private static readonly PCar[] Prototypes =
        [.. Enum.GetValues<ECarSize>().Select(size => new PCar(Breadth, LengthOf(size)).SetCarSize(size))];

    public static int LengthOf(ECarSize size) => ShortestLength + (int)size;

    /// <summary>The shared car of that size, facing up. It is never placed.</summary>
    public static PCar? GetPrototype(ECarSize size) => Prototypes.ElementAtOrDefault((int)size);

    public static PCar? GetCar(ECarSize size, int id, EMoveDirection forwardDir) =>
        GetPrototype(size)?.Clone().SetId(id).SetForwardDirection(forwardDir);

    public static PCar? RandomCar(int carId, ECarSize size, EMoveDirection moveDir) => GetCar(size, carId, moveDir);
}

namespace Kerbside.Game;

/// <summary>The built-in kinds of car and obstacle, which every level database shares.</summary>
public static class Catalogue
{
    public const string BollardName = "Bollard";
    public const string FenceName = "ConcreteFence";
    public const string HumanName = "Human";

    /// <summary>The shop index of a mode's main car: the bus, or the car to free in a challenge. Other cars go by size, 0 to 2.</summary>
    public const int MainCarShopIndex = 3;

    private static readonly MovableObject[] MainCars = CarOfEachSize(isMain: true);

    /// <summary>Indexed by <see cref="ECarSize"/>.</summary>
    public static IReadOnlyList<MovableObject> Cars { get; } = CarOfEachSize(isMain: false);

    /// <summary>Indexed by <see cref="EObjectId"/>.</summary>
    public static IReadOnlyList<Obstacle> Obstacles { get; } =
    [
        OneCell(EObjectId.Hydrant, "Hydrant"),
        OneCell(EObjectId.Bollard, BollardName),
        OneCell(EObjectId.ConcreteFrence, FenceName),
        OneCell(EObjectId.MailBox, "MailBox"),
        OneCell(EObjectId.TrafficCone, "TrafficCone"),
        OneCell(EObjectId.TrashBin, "TrashBin"),
        OneCell(EObjectId.Human, HumanName),
    ];

    public static MovableObject Car(ECarSize size, bool isMain = false) => isMain ? MainCars[(int)size] : Cars[(int)size];

    public static Obstacle Obstacle(EObjectId kind) => Obstacles[(int)kind];

    private static Obstacle OneCell(EObjectId kind, string name) => new(kind, name, new FieldElement(1, 1));

    private static MovableObject[] CarOfEachSize(bool isMain) =>
    [
        .. from size in Enum.GetValues<ECarSize>()
           let length = CarPrototype.LengthOf(size)
           let name = $"Car{CarPrototype.Breadth}x{length}{(isMain ? "_main" : "")}"
           select new MovableObject(isMain ? MainCarShopIndex : (int)size, name, new FieldElement(CarPrototype.Breadth, length), size),
    ];
}

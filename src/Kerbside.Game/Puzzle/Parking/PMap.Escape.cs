namespace Kerbside.Game;

// Packs the cars of a challenge level around its main car.
public sealed partial class PMap
{
    /// <summary>Keeps the main car's rows clear while the other cars are packed.</summary>
    private static readonly PMapItem _itemBlocker = new(int.MinValue, PPoint.Zero, EObjectId.Hydrant);

    public bool Esc_CanPlaceCar(PCar car, PPoint pos) => HasRoomFor(car, pos);

    public PPoint Esc_FindPackingPos(PCar car) => Cells().FirstOrDefault(pos => Esc_CanPlaceCar(car, pos), PPoint.None);

    /// <param name="isInverted">The car may not be turned onto the other axis to make it fit.</param>
    public bool Esc_PutCar(PCar car, bool isInverted) => Place(car, isInverted, () => Esc_FindPackingPos(car));

    public void Esc_PutMainCar(PCar car)
    {
        if (!car.SetMapPosition(this, car.Position))
            throw new InvalidOperationException("Escapse mode random - Put main car failed");

        for (int row = 0; row < car.Height; row++)
            BlockRow(car.Position.y + row, _itemBlocker);
    }

    public void Esc_RandomComplete(PCar mainCar)
    {
        for (int row = 0; row < mainCar.Height; row++)
            ReleaseRow(mainCar.Position.y + row, _itemBlocker);
    }

    public void BlockRow(int row, PMapItem blocker)
    {
        for (int x = 0; x < Width; x++)
            TakeIndex(x, row, blocker);
    }

    public void ReleaseRow(int row, PMapItem blocker)
    {
        for (int x = 0; x < Width; x++)
            TakeOutIndex(x, row, blocker);
    }
}

namespace Kerbside.Game;

// Colours are dealt in turn, from the bottom-right car to the top-left one.
public sealed partial class PGameLogic
{
    /// <summary>Sorts a stored level's cars, numbers them, and deals a skin's colours to all but the main cars.</summary>
    public static void FillCarColor(Level level, IEnumerable<CarColorSet> colorSets)
    {
        foreach (var set in colorSets.TakeWhile(set => set.ColorCount > 0))
        {
            level.MovableObjects = [.. level.MovableObjects.Order()];
            int dealt = 0;
            foreach (var (index, car) in level.MovableObjects.Index())
            {
                car.CarId = index;
                if (set.Sizes.Contains(car.MovableObject.CarSize) && !car.MovableObject.IsMainCar)
                    car.ColorIndex = dealt++ % set.ColorCount;
            }
        }
    }

    private void FillColor2RandomCar()
    {
        var carMap = Map.GetCarMap();
        HashSet<int> met = [];
        int color = 0;
        for (int y = Map.Height - 1; y >= 0; y--)
        {
            for (int x = Map.Width - 1; x >= 0; x--)
            {
                if (carMap[x, y] is not { IsEmpty: false, id: var id } || !met.Add(id))
                    continue;

                var car = _cars.Find(car => car.Id == id) ?? throw new InvalidOperationException("Car not found, but has data, so why?");
                car.SetColor(color);
                color = NextColor(color);
            }
        }
    }

    private int NextColor(int color) => ColorCount == 0 ? color + 1 : (color + 1) % ColorCount;
}

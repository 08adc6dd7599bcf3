using static Kerbside.Game.PRandomizeConfigurations;

namespace Kerbside.Game;

// Challenge levels: a fence with one opening on the right, the main car facing it, and the others packed around and scrambled.
public sealed partial class PGameLogic
{
    /// <summary>A first scrambling pass that moves fewer cars than this is the last: the board is packed too tight to mix.</summary>
    private const int FewestMovedToScramble = 2;

    private void RandomEscapseGame(EscapseLevelRandomize design)
    {
        Map.RandomDimension(design.WidthRange, design.HeightRange, random);
        int door = (Map.Height - CarPrototype.Breadth) / 2;
        Esc_CreateSurrounding(door);
        Esc_RandomCar(design.MainCar, design.MaxCar, design.CarSizes, door, design.ShuffleTimes);
    }

    /// <summary>Fences the whole border, and then opens three rows of the right side.</summary>
    private void Esc_CreateSurrounding(int startRemoveIndex)
    {
        List<PObstacle> opening = [];
        foreach (var edge in Enum.GetValues<EEdge>())
        {
            for (int i = 0; i < Map.EdgeLength(edge); i++)
            {
                var fence = NewFence(edge, Map.FindFirstEmptyPointOnEdge(edge));
                bool isInOpening = edge == EEdge.Right && i >= startRemoveIndex && i <= startRemoveIndex + CarPrototype.Breadth;
                if (Map.PutObstacle(fence))
                    (isInOpening ? opening : _obstacles).Add(fence);
            }
        }

        foreach (var fence in opening)
            Map.RemoveObstacle(fence);
    }

    private void Esc_RandomCar(ECarSize mainCarSize, int maxCar, List<ECarSize> sizes, int startDoorIndex, int shuffleTimes)
    {
        var main = CarPrototype.GetCar(mainCarSize, NextId(), EMoveDirection.Right)!;
        main.SetColor(NextColor(random.Range(0, ColorCount)));
        main.Transform.MoveTo(new(random.Range(1, (Map.Width - main.Width) / 2), startDoorIndex));
        Map.Esc_PutMainCar(main);

        while (maxCar != 0 && sizes.Count > 0 && _cars.Count < MostCars && Esc_RandomOneCar(sizes) is { } car)
            _cars.Add(car);
        CutCars(maxCar);

        Map.Esc_RandomComplete(main);
        Esc_DoRandomMove(_cars, shuffleTimes);
        _cars.Insert(0, main);
    }

    private PCar? Esc_RandomOneCar(List<ECarSize> sizes) =>
        PutNextCar(sizes, direction: null, car => Map.Esc_PutCar(car, isInverted: false));

    private void Esc_DoRandomMove(List<PCar> carsExcludeTheMainOne, int timesToTerminal)
    {
        for (int total = 0; total < timesToTerminal;)
        {
            total += carsExcludeTheMainOne.Count(car => car.TryMoveAny(Map));
            carsExcludeTheMainOne.Shuffle(random);
            if (total < FewestMovedToScramble)
                return;
        }
    }
}

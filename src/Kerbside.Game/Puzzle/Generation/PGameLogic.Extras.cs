namespace Kerbside.Game;

public sealed partial class PGameLogic
{
    public IReadOnlyList<PCar> GetCars() => _cars;

    public IReadOnlyList<PObstacle> GetObstacles() => _obstacles;

    public IReadOnlyList<PHuman> GetHumans() => _humans;

    /// <summary>Makes no search: it always reports a success of no actions. <see cref="IEGetHint"/> is the real one.</summary>
    public List<PHintLogic.HintInfo>? GetCtaCountAndHint(out bool success, out int ctaCount, bool isIgnoreHint)
    {
        (success, ctaCount) = (true, 0);
        return null;
    }

    /// <summary>Parks cars on any empty cells, without regard to lanes.</summary>
    public void RandomCarV1(List<ECarSize> sizes)
    {
        var candidates = Map.GetEmptyPoints();
        for (int i = 0; i < MostCars && RandomOneCar(sizes, candidates) is not null; i++)
            candidates.RemoveAll(cell => !Map.IsFree(cell));
    }

    public PCar? RandomOneCar(List<ECarSize> sizes, List<PPoint> points) =>
        PutNextCar(sizes, direction: null, car => Map.PutCar(car, points, isInverted: false, isRand: true));
}

namespace Kerbside.Game.Tests;

/// <summary>Small boards for the puzzle tests, written on one line with a slash between rows.</summary>
internal static class Sketches
{
    public static Level Level(string rows) => LevelText.Parse($"level sketch\nboard\n{rows.Replace('/', '\n')}").Single();

    public static PCar Car(ECarSize size, EMoveDirection facing, int id = 99) => CarPrototype.GetCar(size, id, facing)!;

    /// <summary>A board whose obstacles are put as the generator puts them. The sketch's cars are left off it.</summary>
    public static PMap Lot(string rows)
    {
        var level = Level(rows);
        var map = new PMap(level.Size.X, level.Size.Y);
        foreach (var record in level.obstacles)
            map.PutObstacle(new PObstacle().SetObsType(record.Obstacle.Kind).SetSize(PPoint.One).SetPosition(PPoint.From(record.Position)));
        return map;
    }

    public static string Steps(IEnumerable<PHintLogic.HintInfo> hints) =>
        string.Join(' ', hints.Select(hint => new Drag(LevelSymbols.Cars[hint.Car.CarIdForHint], hint.MoveDirection)));
}

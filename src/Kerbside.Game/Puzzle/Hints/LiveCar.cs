namespace Kerbside.Game;

/// <summary>A car of the board in play, as the scene hands it to the hint solver. <c>Cell</c> is its top-left cell.</summary>
public readonly record struct LiveCar(int Id, ECarSize Size, EMoveDirection Direction, PPoint Cell, bool IsMoving = false)
{
    /// <summary>The cars of a level as they are laid out, each with its place in the level's list as its id.</summary>
    public static IEnumerable<LiveCar> AllOf(Level level) =>
        level.MovableObjects.Select((car, index) => new LiveCar(index, car.MovableObject.CarSize, car.GetDirection(), car.TopLeft));
}

namespace Kerbside.Game;

/// <summary>A board that is won by releasing so many cars of certain colours.</summary>
public sealed class FindCarLevel : Level
{
    public FindCarLevel()
    {
    }

    public FindCarLevel(Level board) : base(board)
    {
    }

    public int TimeInSeconds { get; set; }

    /// <summary>The cars asked for, in card order.</summary>
    public OrderedDictionary<ECarColor, int> Cars { get; init; } = [];

    /// <summary>Some car of the board has a colour that is asked for, as the first car skin deals them.</summary>
    public bool AsksForCarsOnBoard
    {
        get
        {
            var cars = Array.ConvertAll(MovableObjects, car => car.Clone());
            PGameLogic.FillCarColor(new() { MovableObjects = cars }, [CarColors.FirstSkin]);
            return Array.Exists(cars, car => Cars.ContainsKey(CarColors.FromIndex(car.ColorIndex)));
        }
    }
}

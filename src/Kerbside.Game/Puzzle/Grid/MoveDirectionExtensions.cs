/*
 * Works out a direction's axis, its reverse and its one-cell offset from the value alone. Adding
 * Step to a cell again and again walks a line, as IsObstacleAhead does.
 */
namespace Kerbside.Game;

/// <summary>What follows from a direction.</summary>
public static class MoveDirectionExtensions
{
    extension(EMoveDirection direction)
    {
        public bool IsHorizontal => direction is EMoveDirection.Left or EMoveDirection.Right;

        public bool IsVertical => direction is EMoveDirection.Up or EMoveDirection.Down;

        // Taken twice, it gives the first direction back. An undefined value comes back unchanged,
        // whereas Step treats it as Right.
        public EMoveDirection Opposite => direction switch
        {
            EMoveDirection.Left => EMoveDirection.Right,
            EMoveDirection.Right => EMoveDirection.Left,
            EMoveDirection.Up => EMoveDirection.Down,
            EMoveDirection.Down => EMoveDirection.Up,
            _ => direction,
        };

        /// <summary>One cell that way, with y counting downward.</summary>
        public PPoint Step => direction switch
        {
            EMoveDirection.Left => new(-1, 0),
            EMoveDirection.Up => new(0, -1),
            EMoveDirection.Down => new(0, 1),
            _ => new(1, 0),
        };
    }
}

namespace Kerbside.Game;

/// <summary>
/// One car of a level. <see cref="Position"/> is the corner that its angle turns about; <see cref="TopLeft"/> is its cell in the model.
/// </summary>
/// <remarks>The operators == and != compare where two cars end. <c>Equals</c> stays identity, since the scene rewrites records.</remarks>
public class MovableObjectData : IComparable<MovableObjectData>
{
    public required MovableObject MovableObject { get; set; }

    public Vector2Int Position { get; set; }

    /// <summary>In degrees: 0 or 180 on the vertical axis; 90, 270 or -90 on the horizontal one.</summary>
    public int Angle { get; set; }

    public ECarSize CarSize { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public EMoveDirection MoveDirection { get; set; }

    public int ColorIndex { get; set; } = -1;

    public int CarId { get; set; } = int.MinValue;

    public int FixedCarID { get; set; } = -1;

    /// <summary>The car's name in level text and in solutions. Unlike its id and its place in the list, it never changes.</summary>
    public char Letter { get; set; }

    /// <summary>The columns and rows it covers at its angle.</summary>
    public PPoint Footprint => GetDirection().IsHorizontal ? PPoint.From(MovableObject.Size).Turned : PPoint.From(MovableObject.Size);

    public PPoint TopLeft => PPoint.From(GetBottomRightCorner()) - Footprint + PPoint.One;

    public static bool operator ==(MovableObjectData? a, MovableObjectData? b) => a is null ? b is null : a.CompareTo(b) == 0;

    public static bool operator !=(MovableObjectData? a, MovableObjectData? b) => !(a == b);

    /// <summary>The record of a car whose top-left cell is <paramref name="topLeft"/>.</summary>
    public static MovableObjectData At(MovableObject element, PPoint topLeft, EMoveDirection facing)
    {
        var size = facing.IsHorizontal ? PPoint.From(element.Size).Turned : PPoint.From(element.Size);
        var (angle, anchor) = facing switch
        {
            EMoveDirection.Left => (270, new PPoint(0, size.y - 1)),
            EMoveDirection.Right => (90, new PPoint(size.x - 1, 0)),
            EMoveDirection.Down => (180, size - PPoint.One),
            _ => (0, PPoint.Zero),
        };
        return new()
        {
            MovableObject = element,
            Position = (topLeft + anchor).ToVectorInt(),
            Angle = angle,
            MoveDirection = facing,
            CarSize = element.CarSize,
            Width = size.x,
            Height = size.y,
        };
    }

    /// <summary>A copy of what the level's author chose, without what the scene fills in.</summary>
    public MovableObjectData Clone() =>
        new() { MovableObject = MovableObject, Position = Position, Angle = Angle, FixedCarID = FixedCarID, Letter = Letter };

    public Vector2Int GetBottomRightCorner()
    {
        var (width, length) = MovableObject.Size;
        return Position + Angle switch
        {
            0 => new Vector2Int(width - 1, length - 1),
            90 => new Vector2Int(0, width - 1),
            270 => new Vector2Int(length - 1, 0),
            _ => default,
        };
    }

    public EMoveDirection GetDirection() => Angle is 90 or 270 or -90 ? EMoveDirection.Right : EMoveDirection.Down;

    /// <summary>Orders cars by their bottom-right corners: the lowest row first and, within a row, the rightmost.</summary>
    public virtual int CompareTo(MovableObjectData? other)
    {
        if (other is null)
            return -1;

        Vector2Int mine = GetBottomRightCorner(), theirs = other.GetBottomRightCorner();
        return (theirs.Y, theirs.X).CompareTo((mine.Y, mine.X));
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();
}

namespace Kerbside.Game;

/// <summary>A car of the model, which slides along its own axis.</summary>
public sealed partial class PCar
{
    /// <summary>A car at the top-left corner, facing up.</summary>
    public PCar(int width, int height) => Transform.Lay(PPoint.Zero, new(width, height));

    public PTransform Transform { get; } = new();

    public int Id { get; private set; }

    public int Width => Transform.Size.x;

    public int Height => Transform.Size.y;

    public PPoint Position => Transform.Position;

    public EMoveDirection ForwardDirection { get; private set; } = EMoveDirection.Up;

    /// <summary>What it writes into its cells.</summary>
    public PMapItem MapItem => new(Id, PPoint.Zero, EObjectId.Car);

    public ECarSize CarSize { get; private set; }

    public int CarColorIndex { get; private set; } = -1;

    /// <summary>The directions in which other cars must pass through its cells.</summary>
    public CarContraintPoint Contraints { get; set; }

    /// <summary>The id of the scene's car that this one stands for.</summary>
    public int CarIdForHint { get; set; }

    /// <summary>Both directions of its axis, left or up first, whichever way it faces.</summary>
    public ReadOnlySpan<EMoveDirection> Ways =>
        IsHorizontalForward() ? [EMoveDirection.Left, EMoveDirection.Right] : [EMoveDirection.Up, EMoveDirection.Down];

    public PCar SetId(int id)
    {
        Id = id;
        return this;
    }

    /// <summary>A turn onto the other axis also takes the car back to the top-left corner.</summary>
    public PCar SetForwardDirection(EMoveDirection direction)
    {
        if (!IsMoveableDirection(direction))
            Transform.Lay(PPoint.Zero, Transform.Size.Turned);
        ForwardDirection = direction;
        return this;
    }

    public PCar SetCarSize(ECarSize size)
    {
        CarSize = size;
        return this;
    }

    public PCar SetColor(int colorIndex)
    {
        CarColorIndex = colorIndex;
        return this;
    }

    /// <summary>Takes the shape of another size, facing up unless it is to keep its direction.</summary>
    public void Resize(ECarSize size, bool keepForwardMove)
    {
        var prototype = CarPrototype.GetPrototype(size) ?? throw new ArgumentOutOfRangeException(nameof(size));
        var facing = ForwardDirection;
        (CarSize, ForwardDirection) = (size, prototype.ForwardDirection);
        Transform.Lay(Position, prototype.Transform.Size);
        if (keepForwardMove)
            SetForwardDirection(facing);
    }

    /// <summary>Turns onto the other axis, to face left or up.</summary>
    public void InvertForwardDirection() => SetForwardDirection(IsVerticalForward() ? EMoveDirection.Left : EMoveDirection.Up);

    public bool IsHorizontalForward(EMoveDirection? direction = null) => (direction ?? ForwardDirection).IsHorizontal;

    public bool IsVerticalForward(EMoveDirection? direction = null) => (direction ?? ForwardDirection).IsVertical;

    public bool IsMoveableDirection(EMoveDirection direction) => IsHorizontalForward() ? direction.IsHorizontal : direction.IsVertical;

    /// <summary>One cell along the car's axis. A direction across it counts as right or down.</summary>
    public Vector2Int GetMoveDirection(EMoveDirection direction) => (direction == Ways[0] ? direction : Ways[1]).Step.ToVectorInt();

    /// <summary>A copy without the colour.</summary>
    public PCar Clone()
    {
        var copy = new PCar(Width, Height)
        {
            Id = Id,
            ForwardDirection = ForwardDirection,
            CarSize = CarSize,
            Contraints = Contraints,
            CarIdForHint = CarIdForHint,
        };
        copy.Transform.MoveTo(Position);
        return copy;
    }
}

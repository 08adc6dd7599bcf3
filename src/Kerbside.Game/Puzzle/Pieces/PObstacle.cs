namespace Kerbside.Game;

/// <summary>A piece of the model that never moves: a fence or a street obstacle.</summary>
public class PObstacle
{
    public PTransform Transform { get; } = new();

    public int Id { get; private set; }

    public PPoint Size => Transform.Size;

    public PPoint Position => Transform.Position;

    public EObjectId ObsType { get; private set; }

    public EAxis Axis { get; private set; }

    /// <summary>What it writes into its cells.</summary>
    public PMapItem MapItem => new(Id, PPoint.Zero, ObsType);

    public PObstacle SetSize(PPoint size)
    {
        Transform.Lay(Position, size);
        return SetAxis(size.x >= size.y ? EAxis.Horizontal : EAxis.Vertical);
    }

    public PObstacle SetId(int id)
    {
        Id = id;
        return this;
    }

    public PObstacle SetPosition(PPoint position)
    {
        Transform.MoveTo(position);
        return this;
    }

    public PObstacle SetAxis(EAxis axis)
    {
        Axis = axis;
        return this;
    }

    public PObstacle SetObsType(EObjectId type)
    {
        ObsType = type is EObjectId.Car or EObjectId.None ? throw new ArgumentException("Invalid Obstacle Type") : type;
        return this;
    }

    /// <summary>Draws an axis and turns onto it.</summary>
    public PObstacle RandomAxis(RandomGenerator random) => (EAxis)random.Range(0, 2) == Axis ? this : SetSize(Size.Turned);
}

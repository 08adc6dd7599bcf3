namespace Kerbside.Game;

/// <summary>A pedestrian of the model. It is never written into the board, so it blocks nothing there.</summary>
public sealed class PHuman : PObstacle
{
    public PHuman() => SetSize(PPoint.One).SetObsType(EObjectId.Human);

    /// <summary>The cells it walks, starting at its position.</summary>
    public List<PPoint> Path { get; private set; } = [];

    public PHuman SetPath(List<PPoint> path)
    {
        Path = path;
        return this;
    }
}

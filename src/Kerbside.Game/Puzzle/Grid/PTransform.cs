namespace Kerbside.Game;

/// <summary>The rectangle of cells that a piece covers.</summary>
public sealed class PTransform
{
    private PPoint[] _points = [];
    private PPoint[] _relPoints = [];

    /// <summary>The top-left cell.</summary>
    public PPoint Position { get; private set; }

    public PPoint Size { get; private set; }

    /// <summary>The covered cells, row by row.</summary>
    public ReadOnlySpan<PPoint> Points => _points;

    /// <summary>The same cells, relative to the position.</summary>
    public ReadOnlySpan<PPoint> RelativePoints => _relPoints;

    public void Lay(PPoint position, PPoint size)
    {
        Size = size;
        _points = new PPoint[size.x * size.y];
        _relPoints = new PPoint[_points.Length];
        for (int i = 0; i < _relPoints.Length; i++)
            _relPoints[i] = new(i % size.x, i / size.x);
        MoveTo(position);
    }

    public void MoveTo(PPoint position)
    {
        Position = position;
        for (int i = 0; i < _points.Length; i++)
            _points[i] = position + _relPoints[i];
    }
}

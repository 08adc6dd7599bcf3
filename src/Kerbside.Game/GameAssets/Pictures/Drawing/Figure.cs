using SkiaSharp;

namespace Kerbside.Game;

/// <summary>A flat shape to draw in a <see cref="Sketch"/>, with y down. Join figures with +, cut with - and overlap with &amp;.</summary>
public sealed class Figure(SKPath path)
{
    /// <summary>The middle of an icon's grid, about which figures turn and scale unless told otherwise.</summary>
    private const float Middle = 50;

    /// <summary>Keeps curves smooth when a small design is drawn large.</summary>
    private const float CurvePrecision = 8;

    public SKPath Path => path;

    public static Figure operator +(Figure a, Figure b) => a.Combine(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combine(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combine(b, SKPathOp.Intersect);

    public Figure Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turns it clockwise.</summary>
    public Figure Turn(float degrees, float x = Middle, float y = Middle) => Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scale(float factor, float x = Middle, float y = Middle) => Transform(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Its mirror image across an upright line.</summary>
    public Figure Flip(float x = Middle) => Transform(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Itself and its mirror image.</summary>
    public Figure Pair(float x = Middle) => this + Flip(x);

    /// <summary>So many copies, spread evenly about a point.</summary>
    public Figure Around(int count, float x = Middle, float y = Middle) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turn(360f * i / count, x, y));

    /// <summary>Rounds the corners between straight sides.</summary>
    public Figure Round(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners };
        return new(paint.GetFillPath(path, CurvePrecision));
    }

    /// <summary>The band that a round pen of this width leaves along its edge.</summary>
    public Figure Stroke(float width)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var band = paint.GetFillPath(path, CurvePrecision);
        return new(band.Simplify());
    }

    private Figure Combine(Figure other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException("These figures cannot be combined; nudge one of them."));

    private Figure Transform(SKMatrix matrix)
    {
        var moved = new SKPath(path);
        moved.Transform(matrix);
        return new(moved);
    }
}

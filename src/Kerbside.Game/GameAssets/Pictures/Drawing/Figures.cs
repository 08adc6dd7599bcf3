using SkiaSharp;

namespace Kerbside.Game;

/// <summary>The figures that pictures are built from; meant for <c>using static</c>. Angles are degrees, clockwise from the top.</summary>
public static class Figures
{
    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float right, float bottom, float radius = 0) =>
        Build(path => path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    /// <summary>The area inside SVG path data, such as "M10 10 H90 Q50 90 10 10Z".</summary>
    public static Figure Area(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: {data}"));

    /// <summary>A round-ended line along SVG path data.</summary>
    public static Figure Line(string data, float width) => Area(data).Stroke(width);

    public static Figure Arc(float x, float y, float radius, float from, float sweep, float width) =>
        Build(path => path.AddArc(new(x - radius, y - radius, x + radius, y + radius), from - 90, sweep)).Stroke(width);

    /// <summary>A star or a rosette, with one point straight up.</summary>
    public static Figure Burst(float x, float y, float outer, float inner, int points = 5) => Build(path =>
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            float radius = i % 2 == 0 ? outer : inner;
            corners[i] = new(x + sin * radius, y - cos * radius);
        }
        path.AddPoly(corners);
    });

    /// <summary>The plump five-pointed star of rewards.</summary>
    public static Figure SoftStar(float x, float y, float radius) => Burst(x, y, radius, radius * 0.52f).Round(radius * 0.2f);

    /// <summary>A four-pointed flash of light.</summary>
    public static Figure Twinkle(float x, float y, float radius) =>
        Area("M0 -50 Q8 -8 50 0 Q8 8 0 50 Q-8 8 -50 0 Q-8 -8 0 -50Z").Scale(radius / 50, 0, 0).Move(x, y);

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }
}

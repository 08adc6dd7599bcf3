namespace Kerbside.Engine;

// Sheets have one side. Lay one at least 0.01 above what it lies on, or the two will flicker.
public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle that faces up.</summary>
    public void Plane(float width, float depth) => Polygon(Outline.Rectangle(width, depth));

    /// <summary>A level circle that faces up.</summary>
    public void Disc(float radius, int sides = 20) => Polygon(Outline.Circle(radius, sides));

    /// <summary>A level circle that fades out towards its edge, for a blended material: a pool of light, a soft shadow.</summary>
    public void SoftDisc(float radius, int sides = 20)
    {
        using var shape = Recolor((point, own) => own.WithAlpha(own.A * MathF.Pow(1 - point.Length() / radius, 2))).BeginShape();
        Lathe([new(radius, 0), new(radius * 0.65f, 0), new(radius * 0.3f, 0), new(0, 0)], sides);
    }

    /// <summary>A level shape of (x, z) points that faces up.</summary>
    public void Polygon(ReadOnlySpan<Vector2> plan)
    {
        using var shape = BeginShape();
        var outline = Outline.AntiClockwise(plan);
        AddCap(outline, Outline.Triangulate(outline), 0, Vector3.UnitY);
    }

    /// <summary>A level strip along a path of (x, z) points: a road, a painted line.</summary>
    public void Ribbon(ReadOnlySpan<Vector2> path, float width, bool closed = false) =>
        Sweep(path, [new(width / 2, 0), new(-width / 2, 0)], closed);

    /// <summary>A broken line along a path of (x, z) points, with the dashes spread evenly.</summary>
    public void Dashes(ReadOnlySpan<Vector2> path, float width, float dash, float gap, bool closed = false)
    {
        using var shape = BeginShape();
        foreach (var (position, heading) in Outline.Stations(path, dash + gap, closed))
            At(Level(position, 0)).Turn(y: heading).Plane(width, dash);
    }

    /// <summary>A flat convex face through any points, listed clockwise as seen from its front: a window, a sail.</summary>
    public void Face(params ReadOnlySpan<Vector3> corners)
    {
        using var shape = BeginShape();
        List<int> fan = [.. Enumerable.Range(1, corners.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })];
        AddFace(corners, fan, FaceNormal(corners[0], corners[1], corners[2]));
    }

    /// <summary>An upright rectangle that stands on the origin and faces -z, towards a camera that is not turned.</summary>
    public void Panel(float width, float height) =>
        Face(new(-width / 2, height, 0), new(width / 2, height, 0), new(width / 2, 0, 0), new(-width / 2, 0, 0));

    /// <summary>A <see cref="Panel"/> that shows the material's texture, times the surface's colour.</summary>
    public void Picture(float width, float height)
    {
        using var shape = BeginShape();
        Panel(width, height);
        foreach (ref var vertex in VerticesFrom(shape.FirstVertex))
        {
            vertex.Surface = vertex.Surface with { Picture = byte.MaxValue };
            vertex.TexturePoint = new(vertex.Position.X / width + 0.5f, 1 - vertex.Position.Y / height);
        }
    }

    /// <summary>
    /// Ground in a grid of cells, with a height for each (x, z). Colour it with <see cref="Recolor(Func{Vector3, Color, Color})"/>.
    /// </summary>
    public void Terrain(float width, float depth, float cell, Func<Vector2, float> heightAt)
    {
        using var shape = BeginShape();
        var (columns, rows) = ((int)MathF.Ceiling(width / cell), (int)MathF.Ceiling(depth / cell));
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var point = new Vector2(width * column / columns - width / 2, depth * row / rows - depth / 2);
                var normal = new Vector3(Fall(point, new(cell / 2, 0)), cell, Fall(point, new(0, cell / 2))).Normalized;
                AddVertex(Level(point, heightAt(point)), normal);
            }

            if (row > 0)
                AddBand(vertices.Count - 2 * (columns + 1), vertices.Count - (columns + 1), columns + 1, closed: false);
        }

        float Fall(Vector2 point, Vector2 step) => heightAt(point - step) - heightAt(point + step);
    }
}

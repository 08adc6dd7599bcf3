namespace Kerbside.Engine;

public sealed partial class MeshBuilder
{
    private const int Sides = 12;

    public void Cylinder(float radius, float height, float bevel = 0, int sides = Sides)
    {
        using var shape = BeginShape();
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        Revolve(
            [
                new(new(0, 0), -Vector2.UnitY), new(new(radius - bevel, 0), -Vector2.UnitY), new(new(radius, bevel), Vector2.UnitX),
                new(new(radius, height - bevel), Vector2.UnitX), new(new(radius - bevel, height), Vector2.UnitY),
                new(new(0, height), Vector2.UnitY),
            ],
            sides);
    }

    /// <summary>A cylinder that lies along x, centred on the origin: a wheel.</summary>
    public void CylinderX(float radius, float length, float bevel = 0, int sides = Sides) =>
        Turn(z: -90).At(y: -length / 2).Cylinder(radius, length, bevel, sides);

    /// <summary>A cylinder that lies along z, centred on the origin: a headlamp.</summary>
    public void CylinderZ(float radius, float length, float bevel = 0, int sides = Sides) =>
        Turn(x: 90).At(y: -length / 2).Cylinder(radius, length, bevel, sides);

    /// <summary>A round bar between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Between(from, to).Cylinder(radius, Vector3.Distance(from, to), 0, sides);

    public void Cone(float radius, float height, float topRadius = 0, int sides = Sides) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides);

    /// <summary>A ball centred on the origin.</summary>
    public void Sphere(float radius, int sides = Sides) => Capsule(radius, 2 * radius, -radius, sides);

    /// <summary>A ball with three radii, centred on the origin.</summary>
    public void Ellipsoid(float x, float y, float z, int sides = Sides) => Scale(x, y, z).Sphere(1, sides);

    /// <summary>The upper half of a ball, squashed or stretched to a height, with no underside.</summary>
    public void Dome(float radius, float? height = null, int sides = Sides)
    {
        using var shape = Scale(radius, height ?? radius, radius).BeginShape();
        Revolve([.. Arc(Vector2.Zero, 1, 0, 90, QuarterSteps(sides))], sides);
    }

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public void Capsule(float radius, float height, int sides = Sides) => Capsule(radius, MathF.Max(height, 2 * radius), 0, sides);

    /// <summary>A ring that lies level, centred on the origin, or the part of it from +z towards +x.</summary>
    public void Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6, float degrees = 360)
    {
        using var shape = BeginShape();
        Revolve([.. Arc(new(radius, 0), tubeRadius, 0, 360, tubeSides)], sides, degrees);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points around y. List them from the bottom up the outside; start and end at radius 0 to
    /// close the shape. Gentle bends shade smooth and sharp ones crisp.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides = Sides, float degrees = 360)
    {
        using var shape = BeginShape();
        Revolve([.. Outline.WithNormals(Outline.WithoutRepeats(profile, closed: false), closed: false)], sides, degrees);
    }

    /// <summary>A round pipe through the points, with open ends: a rail, a cable, a neon sign.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6)
    {
        using var shape = BeginShape();
        var across = Quaternion.LookRotation(path[1] - path[0]) * Vector3.UnitX;
        for (int i = 0; i < path.Length; i++)
        {
            var along = ((path[i] - path[Math.Max(i - 1, 0)]).Normalized + (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized)
                .Normalized;
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            for (int side = 0; side < sides; side++)
            {
                var normal = Quaternion.AngleAxis(360f * side / sides, along) * across;
                AddVertex(path[i] + normal * radius, normal);
            }

            if (i > 0)
                AddBand(vertices.Count - 2 * sides, vertices.Count - sides, sides, closed: true);
        }
    }

    private static int QuarterSteps(int sides) => Math.Max(2, sides / 4);

    private static IEnumerable<OutlinePoint> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Outline.Arc(Vector2.Zero, 1, from, to, steps).Select(normal => new OutlinePoint(centre + normal * radius, normal));

    private void Capsule(float radius, float height, float bottom, int sides)
    {
        using var shape = BeginShape();
        var lower = Arc(new(0, bottom + radius), radius, -90, 0, QuarterSteps(sides));
        var upper = Arc(new(0, bottom + height - radius), radius, 0, 90, QuarterSteps(sides));
        Revolve([.. lower, .. upper.Skip(height > 2 * radius ? 0 : 1)], sides);
    }

    private void Revolve(ReadOnlySpan<OutlinePoint> profile, int sides, float degrees = 360)
    {
        bool closed = degrees >= 360;
        int count = closed ? sides : sides + 1;
        for (int ring = 0; ring < profile.Length; ring++)
        {
            var (point, normal) = (profile[ring].Position, profile[ring].Normal);
            for (int side = 0; side < count; side++)
            {
                var (x, z) = float.SinCosPi(degrees / 180 * side / sides);
                AddVertex(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X));
            }

            if (ring > 0)
                AddBand(vertices.Count - 2 * count, vertices.Count - count, count, closed);
        }
    }
}

namespace Kerbside.Engine;

/// <summary>A box at any rotation. Two boxes are apart exactly when their shadows on one of fifteen axes are.</summary>
public readonly struct OrientedBox(Vector3 centre, Vector3 extents, Quaternion rotation)
{
    private const int AxisCount = 15;
    private const float Negligible = 1e-6f;

    private readonly Vector3 right = rotation * Vector3.UnitX;
    private readonly Vector3 up = rotation * Vector3.UnitY;
    private readonly Vector3 forward = rotation * Vector3.UnitZ;

    public OrientedBox(Bounds bounds) : this(bounds.Centre, bounds.Extents, Quaternion.Identity) { }

    public Vector3 Centre { get; } = centre;

    /// <summary>Half the size, along the box's own axes.</summary>
    public Vector3 Extents { get; } = extents;

    public Bounds Bounds => new(Centre, 2 * new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    public bool Overlaps(in OrientedBox other) => Overlaps(other, out _, out _);

    /// <summary>Also gives the shortest way out for this box: <paramref name="depth"/> along <paramref name="normal"/>.</summary>
    public bool Overlaps(in OrientedBox other, out Vector3 normal, out float depth)
    {
        (normal, depth) = (Vector3.UnitY, float.MaxValue);
        for (int i = 0; i < AxisCount; i++)
        {
            if (!TryGetAxis(other, i, out var axis))
                continue;

            float apart = Vector3.Dot(Centre - other.Centre, axis);
            float overlap = Reach(axis) + other.Reach(axis) - MathF.Abs(apart);
            if (overlap <= 0)
                return false;
            if (overlap < depth)
                (normal, depth) = (apart < 0 ? -axis : axis, overlap);
        }

        return true;
    }

    /// <summary>How far this box travels along a unit direction before it meets the other; 0 when they overlap already.</summary>
    public bool Sweep(Vector3 direction, float maxDistance, in OrientedBox other, out float distance)
    {
        distance = 0;
        float leaves = maxDistance;
        for (int i = 0; i < AxisCount && distance <= leaves; i++)
        {
            if (!TryGetAxis(other, i, out var axis))
                continue;

            float gap = Vector3.Dot(other.Centre - Centre, axis), reach = Reach(axis) + other.Reach(axis);
            float rate = Vector3.Dot(direction, axis);
            if (MathF.Abs(rate) < Negligible)
            {
                if (MathF.Abs(gap) >= reach)
                    return false;
                continue;
            }

            distance = MathF.Max(distance, (gap - MathF.CopySign(reach, rate)) / rate);
            leaves = MathF.Min(leaves, (gap + MathF.CopySign(reach, rate)) / rate);
        }

        return distance <= leaves;
    }

    /// <summary>The corner, or the middle of the edge or face, that lies furthest along a unit direction.</summary>
    internal Vector3 Furthest(Vector3 direction)
    {
        // Nearly flat counts as flat, or a box would rock from edge to edge for ever.
        const float flat = 0.05f;
        var point = Centre;
        for (int i = 0; i < 3; i++)
            point += Axis(i) * Extents[i] * Math.Clamp(Vector3.Dot(Axis(i), direction) / flat, -1, 1);
        return point;
    }

    private Vector3 Axis(int index) => index switch { 0 => right, 1 => up, _ => forward };

    private float Reach(Vector3 axis) =>
        Vector3.Dot(Extents, Vector3.Abs(new(Vector3.Dot(right, axis), Vector3.Dot(up, axis), Vector3.Dot(forward, axis))));

    private bool TryGetAxis(in OrientedBox other, int index, out Vector3 axis)
    {
        axis = index switch
        {
            < 3 => Axis(index),
            < 6 => other.Axis(index - 3),
            _ => Vector3.Cross(Axis(index / 3 - 2), other.Axis(index % 3)),
        };
        float lengthSquared = axis.LengthSquared();
        axis /= MathF.Sqrt(lengthSquared);
        return lengthSquared > Negligible;
    }
}

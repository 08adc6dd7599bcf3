namespace Kerbside.Engine;

/// <summary>The world of boxes: its step, and the queries on it. A query sees every object where it is now, triggers included.</summary>
public static class Physics
{
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal static List<BoxCollider> Colliders { get; } = [];

    internal static List<Rigidbody> Bodies { get; } = [];

    /// <summary>The nearest collider along a ray.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers)
    {
        var hits = BoxCastAll(new(ray.Origin, Vector3.Zero), ray.Direction, maxDistance, layers);
        hit = hits.FirstOrDefault();
        return hits.Count > 0;
    }

    /// <summary>Everything a box meets on its way, nearest first. What it overlaps at the start is at distance 0.</summary>
    public static List<RaycastHit> BoxCastAll(Bounds box, Vector3 direction, float maxDistance, LayerMask layers)
    {
        var (cast, way) = (new OrientedBox(box), new Ray(box.Centre, direction.Normalized));
        List<RaycastHit> hits = [];
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.SceneObject.Layer) && cast.Sweep(way.Direction, maxDistance, collider.Box, out float distance))
                hits.Add(new(collider, distance, way.At(distance)));
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>Whether a box overlaps any collider, or any that <paramref name="counts"/> accepts.</summary>
    public static bool CheckBox(in OrientedBox box, LayerMask layers, Predicate<BoxCollider>? counts = null)
    {
        var bounds = box.Bounds;
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.SceneObject.Layer) && bounds.Intersects(collider.Bounds) && box.Overlaps(collider.Box)
                && (counts is null || counts(collider)))
                return true;
        }

        return false;
    }

    /// <summary>Lets two colliders pass through each other, until told otherwise.</summary>
    public static void IgnoreCollision(BoxCollider first, BoxCollider second, bool ignore = true)
    {
        first.Ignored?.Remove(second);
        second.Ignored?.Remove(first);
        if (ignore)
            (first.Ignored ??= []).Add(second);
    }

    internal static void Step()
    {
        foreach (var body in Bodies)
            body.Advance();
        Contacts.Update();
    }
}

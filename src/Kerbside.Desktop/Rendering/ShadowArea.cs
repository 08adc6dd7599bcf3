namespace Kerbside.Desktop;

/// <summary>
/// The box, as the sun sees it, that a shadow map covers. It is a little larger than what the camera sees and stays put for as long
/// as it can, so that shadows neither shimmer nor need drawing again.
/// </summary>
internal sealed class ShadowArea(int resolution)
{
    private const float Margin = 1.15f;
    private const float MostWaste = 1.5f;

    /// <summary>How far towards the sun something may stand outside the view and still throw a shadow into it.</summary>
    private const float CasterReach = 60;

    private Matrix4x4 worldToSun;
    private Bounds covered;
    private Frustum frustum;
    private bool isEmpty;

    public Matrix4x4 WorldToClip { get; private set; } = Matrix4x4.Identity;

    /// <summary>The longer side of one of the map's texels, in world units.</summary>
    public float Texel => MathF.Max(covered.Size.X, covered.Size.Y) / resolution;

    /// <summary>The lowest height that a shadow can fall on.</summary>
    public float Floor { get; private set; }

    public bool Catches(in DrawItem item) => item.CastsShadows && !isEmpty && frustum.Touches(item.Bounds);

    public void Fit(DrawList list)
    {
        isEmpty = list.Items.IsEmpty || list.Viewpoint.ShadowDistance <= 0;
        if (isEmpty)
            return;

        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.LookRotation(list.Viewpoint.Lighting.SunDirection)));
        var scene = SceneBounds(list);
        var needed = Needed(list.Viewpoint, scene, toSun);
        Floor = scene.Min.Y;
        bool holds = Vector3.LessThanOrEqualAll(covered.Min, needed.Min) && Vector3.LessThanOrEqualAll(needed.Max, covered.Max);
        if (toSun == worldToSun && holds && Vector2.LessThanAll(covered.Size.XY, needed.Size.XY * MostWaste))
            return;

        (worldToSun, covered) = (toSun, needed with { Size = needed.Size * Margin });
        var (min, max) = (covered.Min, covered.Max);
        WorldToClip = toSun * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z - CasterReach, max.Z);
        frustum = new(WorldToClip);
    }

    private static Bounds SceneBounds(DrawList list)
    {
        Bounds? solid = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Mesh is not null)
                solid = solid?.Union(item.Bounds) ?? item.Bounds;
        }

        return solid.GetValueOrDefault();
    }

    /// <summary>What the camera sees within the shadow distance, cut down to where there is anything to see.</summary>
    private static Bounds Needed(in Viewpoint viewpoint, Bounds scene, in Matrix4x4 toSun)
    {
        Matrix4x4.Invert(viewpoint.ViewProjection, out var clipToWorld);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var (near, far) = (clipToWorld.Project(new(corner, 0)), clipToWorld.Project(new(corner, 1)));
            float depth = Vector3.TransformNormal(far - near, viewpoint.View).Z, drop = near.Y - far.Y;
            float last = MathF.Min(1, viewpoint.ShadowDistance / depth), first = 0;
            if (drop > 0 && near.Y > scene.Min.Y)
            {
                last = MathF.Min(last, (near.Y - scene.Min.Y) / drop);
                first = Math.Clamp((near.Y - scene.Max.Y) / drop, 0, last);
            }

            var from = Vector3.Transform(Vector3.Lerp(near, far, first), toSun);
            var to = Vector3.Transform(Vector3.Lerp(near, far, last), toSun);
            (min, max) = (Vector3.Min(min, Vector3.Min(from, to)), Vector3.Max(max, Vector3.Max(from, to)));
        }

        var whole = scene.Transformed(toSun);
        (min, max) = (Vector3.Max(min, whole.Min), Vector3.Min(max, whole.Max));
        return Bounds.FromCorners(min, Vector3.Max(max, min + Vector3.One));
    }
}

/*
 * Checks the geometry that MeshBuilder makes and the way a Mesh builds, releases and rebuilds it.
 * The table of solids pairs a build action with its expected volume and bounds, and Names feeds
 * its keys to the theory, which looks the entry up again. The other tests cover stamping one mesh
 * into another and counting how often the build action runs.
 */
namespace Kerbside.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 4: a 1 by 2 upright plus a 2 by 1 foot. Extruded by 2 it gives the volume of 8
    /// expected below, which a triangulation that filled in the notch would exceed.
    /// </summary>
    private static readonly Vector2[] ConcavePlan = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(3, 1), new(3, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume, Vector3 Min, Vector3 Max)> Solids = new()
    {
        ["box"] = (m => m.Box(2, 1, 4), 8, new(-1, 0, -2), new(1, 1, 2)),
        ["bevelled box"] = (m => m.Box(2, 2, 2, bevel: 0.1f), 7.885f, new(-1, 0, -1), new(1, 2, 1)),
        ["pyramid"] = (m => m.TaperedBox(2, 3, 2, 0, 0), 4, new(-1, 0, -1), new(1, 3, 1)),
        ["prism"] = (m => m.Prism(2, 1, 4), 4, new(-1, 0, -2), new(1, 1, 2)),
        ["side view"] = (m => m.ExtrudeX(ConcavePlan, 2), 8, new(-1, 0, 0), new(1, 2, 3)),
        ["concave plan"] = (m => m.Extrude(ConcavePlan, 2, bevel: 0.01f), 8, new(0, 0, 0), new(3, 2, 2)),
        ["wheel"] = (m => m.CylinderX(1, 4, sides: 64), 4 * MathF.PI, new(-2, -1, -1), new(2, 1, 1)),
        ["cone"] = (m => m.Cone(1, 3, sides: 64), MathF.PI, new(-1, 0, -1), new(1, 3, 1)),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 2, 3, sides: 64), 8 * MathF.PI, new(-1, -2, -3), new(1, 2, 3)),
        ["torus"] = (m => m.Torus(2, 1, 64, 64), 4 * MathF.PI * MathF.PI, new(-3, -1, -3), new(3, 1, 3)),
        ["beam"] = (m => m.Beam(new(1, 0, 0), new(5, 0, 0), 1, 2), 8, new(1, -1, -0.5f), new(5, 1, 0.5f)),
        ["swept corner"] = (m => m.Sweep([new(0, 0), new(0, 2), new(2, 2)], [new(0.5f, 0), new(0.5f, 1), new(-0.5f, 1), new(-0.5f, 0)]),
            4, new(-0.5f, 0, 0), new(2, 1, 2.5f)),
        ["mirrored"] = (m => m.MirrorX().At(2).Faceted().Box(1, 1, 1), 2, new(-2.5f, 0, -0.5f), new(2.5f, 1, 0.5f)),
        ["nested"] = (m => m.At(y: 5).Turn(y: 90).Group(() => m.At(z: 3).Row(2, x: 2).Box(1, 1, 1)),
            2, new(2.5f, 5, -1.5f), new(3.5f, 6, 1.5f)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>The signed volume comes out right only if the surface has no holes and every triangle faces outwards.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outwards_and_stands_where_it_was_put(string name)
    {
        var (build, volume, min, max) = Solids[name];
        var data = new Mesh(build).Data;

        // Sums the signed volumes of the tetrahedra between the origin and the triangles. Parts
        // outside the solid cancel out, so the solid may stand anywhere, while an inward-facing
        // triangle counts with the wrong sign.
        float measured = 0;
        for (int i = 0; i < data.Indices.Length; i += 3)
            measured += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2))) / 6;

        // One per cent leaves room for 64-sided rounds, whose cross-section is about 0.16 per cent
        // smaller than a circle, but still tells the bevelled box (7.885) from a plain one (8).
        Assert.Equal(volume, measured, volume * 0.01f);
        Assert.True(Vector3.Distance(min, data.Bounds.Min) + Vector3.Distance(max, data.Bounds.Max) < 0.01f, $"{data.Bounds}");

        Vector3 Corner(int i) => data.Vertices[data.Indices[i]].Position;
    }

    [Fact]
    public void Stamping_a_mesh_in_a_colour_changes_its_paint_and_nothing_else()
    {
        var red = new Color(1, 0, 0);
        var car = new Mesh(m =>
        {
            m.Paint().Box(1, 1, 1);
            m.Glow(Color.White).Box(1, 1, 1);
        });
        var parked = new Mesh(m => m.Add(car, red));
        // Must come before parked.Data is read: constructing the two meshes has not built car.
        Assert.False(car.IsBuilt);

        // The painted box takes the stamp's red and its Paint drops to 0, so the colour is now
        // fixed in the vertices. The glowing box was not painted and stays white.
        Assert.All(parked.Data.Vertices.ToArray(), vertex =>
            Assert.Equal((vertex.Surface.Glow > 0 ? Color.White : red, 0), (vertex.Color, vertex.Surface.Paint)));
    }

    [Fact]
    public void A_released_mesh_keeps_its_bounds_and_is_built_again_only_when_it_is_read_or_prepared()
    {
        int builds = 0;
        var mesh = new Mesh(m =>
        {
            // Counted atomically, so the number holds even if Prepare has the build done on
            // another thread.
            Interlocked.Increment(ref builds);
            m.Box(2, 1, 4);
        });
        var (first, bounds) = (mesh.Data, mesh.Bounds);

        mesh.Release();
        Assert.True(first.IsReleased);
        // Reading Bounds after the release must not trigger a build, hence the count is still 1.
        Assert.Equal((bounds, false, 1), (mesh.Bounds, mesh.IsBuilt, builds));

        var second = mesh.Data;
        Assert.NotSame(first, second);
        Assert.Equal((false, first.TriangleCount, 2), (second.IsReleased, second.TriangleCount, builds));

        mesh.Release();
        // Prepare is polled until it returns true. However many calls that takes, they may start
        // just one build, taking the count from 2 to 3.
        Assert.True(SpinWait.SpinUntil(mesh.Prepare, TimeSpan.FromSeconds(10)));
        Assert.Equal((true, 3), (mesh.IsBuilt, builds));
    }
}

using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// Picks the triangles of a mesh that may be seen. Software OpenGL spends many times longer on rejecting one, and does it on a
/// single core.
/// </summary>
internal sealed class FaceCuller
{
    /// <summary>A triangle seen nearly edge on is kept, whichever side rounding puts the eye on.</summary>
    private const float EdgeOn = 0.002f;

    private int[] indices = [];

    /// <param name="toClip">From the mesh's own space.</param>
    /// <returns>Their indices, which hold until the next call.</returns>
    public ReadOnlySpan<int> Cull(MeshChunks mesh, Matrix4x4 toClip, bool isDoubleSided)
    {
        if (indices.Length < 3 * mesh.Faces.Count)
            indices = new int[3 * mesh.Faces.Count];

        var frustum = new Frustum(toClip);
        var (eye, sides) = (isDoubleSided ? Vector4.Zero : EyeOf(toClip), frustum.Sides);
        int count = 0;
        foreach (var (faces, bounds) in mesh.Runs)
        {
            if (!frustum.Touches(bounds))
                continue;

            foreach (ref readonly var face in CollectionsMarshal.AsSpan(mesh.Faces)[faces])
            {
                var ball = face.Ball;
                var reach = sides.X * ball.X + sides.Y * ball.Y + sides.Z * ball.Z + sides.W + new Vector4(ball.W);
                if (Vector4.Dot(face.Plane, eye) < -EdgeOn || Vector4.LessThanAny(reach, Vector4.Zero))
                    continue;

                (indices[count], indices[count + 1], indices[count + 2]) = (face.A, face.B, face.C);
                count += 3;
            }
        }

        return indices.AsSpan(0, count);
    }

    /// <summary>Where a projection looks from: a point, or for a parallel one a direction.</summary>
    private static Vector4 EyeOf(in Matrix4x4 toClip) =>
        Matrix4x4.Invert(toClip, out var fromClip) ? Vector4.Normalize(-fromClip.Z) : Vector4.Zero;
}

namespace Kerbside.Engine;

/// <summary>What the base library's matrix lacks.</summary>
public static class MatrixExtensions
{
    extension(in Matrix4x4 matrix)
    {
        /// <summary>Transforms a point and divides by its w.</summary>
        public Vector3 Project(Vector3 point)
        {
            var result = Vector4.Transform(point, matrix);
            return result.AsVector3() / result.W;
        }
    }
}

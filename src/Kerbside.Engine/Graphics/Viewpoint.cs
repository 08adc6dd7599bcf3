namespace Kerbside.Engine;

/// <summary>Where a picture is taken from and by what light. The projection's depth runs from 0 to 1.</summary>
public readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Lighting Lighting, float ShadowDistance, Color? Background)
{
    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>The eye's own pose in the world.</summary>
    public Matrix4x4 Pose => Matrix4x4.Invert(View, out var pose) ? pose : Matrix4x4.Identity;
}

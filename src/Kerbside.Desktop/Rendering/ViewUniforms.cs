/*
 * Copies a camera's matrices and lighting into shader layout, so field order must change with the
 * shader, and the shadow area must be fitted first.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>What Model.vert calls <c>view</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(Viewpoint viewpoint, ShadowMap shadows, bool marksGlow)
{
    public readonly Matrix4x4 WorldToClip = viewpoint.ViewProjection;
    /// <summary>
    /// Maps clip -1..1 to texture coordinates inside the clear border: at 1024 texels, -1 lands on
    /// 1/1024. Depth passes unchanged.
    /// </summary>
    public readonly Matrix4x4 WorldToShadow = shadows.Area.WorldToClip
        * Matrix4x4.CreateScale(shadows.InsideBorder / 2, shadows.InsideBorder / 2, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
    /// <summary>
    /// An orthographic projection, with M34 zero, has no single eye point, so a direction is given
    /// instead.
    /// </summary>
    public readonly Vector4 Eye = viewpoint.Projection.M34 == 0 ? -viewpoint.Pose.Z : viewpoint.Pose.W;
    public readonly Vector3 ToSun = -viewpoint.Lighting.SunDirection.Normalized;
    public readonly float ShadowTexel = shadows.Area.Texel;
    public readonly Color Sun = viewpoint.Lighting.SunColor;
    public readonly Color Sky = viewpoint.Lighting.SkyColor;
    /// <summary>
    /// With glow, alpha starts from 0, as the cleared background's does.
    /// </summary>
    public readonly Color GroundAndLeastAlpha = viewpoint.Lighting.GroundColor.WithAlpha(marksGlow ? 0 : 1);
}

using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>What Model.vert calls <c>view</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(Viewpoint viewpoint, ShadowMap shadows, bool marksGlow)
{
    private const float InsideBorder = (ShadowMap.Resolution - 2f) / ShadowMap.Resolution;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(InsideBorder / 2, InsideBorder / 2, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public readonly Matrix4x4 WorldToClip = viewpoint.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = shadows.Area.WorldToClip * ClipToTexture;
    public readonly Vector4 Eye = viewpoint.Projection.M34 == 0 ? -viewpoint.Pose.Z : viewpoint.Pose.W;
    public readonly Vector3 ToSun = -viewpoint.Lighting.SunDirection.Normalized;
    public readonly float ShadowTexel = shadows.Area.Width / ShadowMap.Resolution;
    public readonly Color Sun = viewpoint.Lighting.SunColor;
    public readonly Color Sky = viewpoint.Lighting.SkyColor;
    public readonly Color GroundAndLeastAlpha = viewpoint.Lighting.GroundColor.WithAlpha(marksGlow ? 0 : 1);
}

/*
 * Flattens one draw item's transform and material into the values that SceneRenderer hands to
 * ShaderProgram.Set, so the order of the fields is the order in which the shader reads them.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>What Model.vert calls <c>item</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ItemUniforms(in DrawItem item)
{
    public readonly Matrix4x4 LocalToWorld = item.LocalToWorld;
    public readonly Color PaintAndGloss = item.Material.Color.WithAlpha(item.Material.Gloss);
    public readonly Color TintAndOpacity = item.Material.Tint.WithAlpha(item.Material.Tint.A * item.Material.Opacity);
    public readonly Color EmissionAndGrey = item.Material.Emission.WithAlpha(item.Material.Grey);
    /// <summary>
    /// These three flags and the padding fill one vec4. Without the padding the texture vectors
    /// would move up by four bytes.
    /// </summary>
    public readonly float IsUnlit = item.Material.IsUnlit ? 1 : 0;
    public readonly float IsTransparent = item.Material.IsTransparent ? 1 : 0;
    public readonly float IsDoubleSided = item.Material.IsDoubleSided ? 1 : 0;
    private readonly float padding = 0;
    public readonly Vector2 TextureOffset = item.Material.TextureOffset;
    public readonly Vector2 TextureScale = item.Material.TextureScale;
}

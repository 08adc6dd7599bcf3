/*
 * Redraws a shadow map's depth in two passes: resting casters inside the changed patches, then
 * moving casters over the whole area.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop;

internal sealed partial class SceneRenderer
{
    private const float SlopeBias = 2;
    private const float ConstantBias = 4;

    private readonly ShaderProgram depthOnly = new(gl, "Shadow", "Shadow");

    /// <summary>Brings the map up to date. The shadows of things at rest are kept from frame to frame.</summary>
    public void DrawShadows(DrawList list, ShadowMap map)
    {
        depthOnly.Use();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, more on steep slopes, so that lit surfaces
        // do not shadow themselves.
        gl.PolygonOffset(SlopeBias, ConstantBias);

        map.BeginResting(list);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var patch in map.Changes)
        {
            // Clearing ignores the viewport but obeys the scissor, which spares the resting
            // shadows outside the patch.
            gl.Scissor(patch);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(list, map, map.WorldToPatch(patch), atRest: true);
        }

        gl.Disable(EnableCap.ScissorTest);
        map.BeginMoving(list);
        DrawCasters(list, map, map.Area.WorldToClip, atRest: false);

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawCasters(DrawList list, ShadowMap map, in Matrix4x4 part, bool atRest)
    {
        var frustum = new Frustum(part);
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsAtRest != atRest || !map.Area.Catches(item) || !frustum.Touches(item.Bounds))
                continue;

            // The part only narrows which items and triangles are drawn. Positions use the whole
            // area's matrix, so a patch lands in its own place on the map.
            depthOnly.Set("toSun", item.LocalToWorld * map.Area.WorldToClip);
            DrawTriangles(item, Cull(list, item, part));
        }
    }
}

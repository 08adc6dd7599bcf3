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
        gl.PolygonOffset(SlopeBias, ConstantBias);

        if (map.BeginResting(list))
            DrawCasters(list, map, atRest: true);
        map.BeginMoving(list);
        DrawCasters(list, map, atRest: false);

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawCasters(DrawList list, ShadowMap map, bool atRest)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsAtRest != atRest || !map.Area.Catches(item))
                continue;

            depthOnly.Set("toSun", item.LocalToWorld * map.Area.WorldToClip);
            DrawTriangles(item, map.Area.WorldToClip);
        }
    }
}

in vec4 inShade;
#ifndef UNLIT
in vec3 fromSun;
in vec3 shadowPoint;
uniform sampler2DShadow texture0;
#endif
#ifdef TEXTURED
in vec3 picture;
uniform sampler2D texture1;
#endif

out vec4 pixel;

#ifndef UNLIT
// Two lookups, each of them the blend of four comparisons, fade a shadow's edge over three texels. More cost too much on
// software OpenGL.
float sunlit()
{
    return 0.5 * (textureLodOffset(texture0, shadowPoint, 0, ivec2(-1, 0)) + textureLodOffset(texture0, shadowPoint, 0, ivec2(1, 1)));
}
#endif

void main()
{
    pixel = inShade;
#ifndef UNLIT
    pixel.rgb += fromSun * sunlit();
#endif
#ifdef TEXTURED
    pixel *= mix(vec4(1), texture(texture1, picture.xy), picture.z);
#endif
}

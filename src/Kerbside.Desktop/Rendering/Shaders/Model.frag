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

void main()
{
    pixel = inShade;
#ifndef UNLIT
    pixel.rgb += fromSun * textureLod(texture0, shadowPoint, 0);
#endif
#ifdef TEXTURED
    pixel *= mix(vec4(1), texture(texture1, picture.xy), picture.z);
#endif
}

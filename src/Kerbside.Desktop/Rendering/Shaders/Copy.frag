in vec2 point;
uniform sampler2D texture0;
out vec4 pixel;

void main()
{
    pixel = vec4(texelFetch(texture0, ivec2(point * textureSize(texture0, 0)), 0).rgb, 1);
}

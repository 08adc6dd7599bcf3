uniform sampler2DMS texture0;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = (texelFetch(texture0, at, 0) + texelFetch(texture0, at, 1) + texelFetch(texture0, at, 2) + texelFetch(texture0, at, 3)) / 4;
}

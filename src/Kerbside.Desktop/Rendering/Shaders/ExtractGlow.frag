in vec2 point;
uniform sampler2D texture0;
uniform vec4 setting; // xy: the size of a texel of the result
out vec4 pixel;

vec3 glowAt(float x, float y)
{
    vec4 seen = texture(texture0, point + vec2(x, y) * setting.xy);
    return seen.rgb * seen.a;
}

void main()
{
    pixel = vec4((glowAt(-0.25, -0.25) + glowAt(0.25, -0.25) + glowAt(-0.25, 0.25) + glowAt(0.25, 0.25)) / 4, 1);
}

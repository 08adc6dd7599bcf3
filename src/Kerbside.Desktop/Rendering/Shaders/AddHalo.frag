in vec2 point;
uniform sampler2D texture0;
uniform sampler2D texture1;
uniform vec4 setting; // x: the strength
out vec4 pixel;

void main()
{
    vec3 picture = texelFetch(texture0, ivec2(point * textureSize(texture0, 0)), 0).rgb;
    vec3 halo = min(texture(texture1, point).rgb * setting.x * 2.2, 1);
    pixel = vec4(picture + halo * (1 - picture * 0.7), 1);
}

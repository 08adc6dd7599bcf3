// A bell curve over thirteen texels, read two at a time by sampling between them.
in vec2 point;
uniform sampler2D texture0;
uniform vec4 setting; // xy: one texel along the blur
out vec4 pixel;

vec4 pairAt(float texels)
{
    return texture(texture0, point + setting.xy * texels) + texture(texture0, point - setting.xy * texels);
}

void main()
{
    pixel = texture(texture0, point) * 0.15 + pairAt(1.45) * 0.245 + pairAt(3.4) * 0.13 + pairAt(5.35) * 0.05;
}

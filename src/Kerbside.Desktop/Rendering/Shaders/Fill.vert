// One triangle large enough to cover the viewport.
out vec2 point;

void main()
{
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2;
    gl_Position = vec4(point * 2 - 1, 0, 1);
}

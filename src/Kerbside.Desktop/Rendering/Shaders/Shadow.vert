layout(location = 0) in vec3 position;

uniform vec4 toSun[4];

void main()
{
    gl_Position = mat4(toSun[0], toSun[1], toSun[2], toSun[3]) * vec4(position, 1);
    gl_Position.z = 2 * gl_Position.z - gl_Position.w;
}

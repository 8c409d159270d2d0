// The corners of the cells where the crowd may be, with the picture running from -1 to 1.
layout(location = 0) in vec2 corner;

void main()
{
    gl_Position = vec4(corner, 0.0, 1.0);
}

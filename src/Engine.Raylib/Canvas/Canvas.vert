#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinate;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 vertexEffects;
uniform mat4 transform;
out vec2 uv;
flat out vec4 tint;
flat out vec2 effects;

void main()
{
    uv = coordinate;
    tint = colour;
    effects = vertexEffects.rg;
    gl_Position = transform * vec4(position, 1.0);
}

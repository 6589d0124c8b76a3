#version 330
layout(location = 0) in vec3 position;
layout(location = 3) in vec4 uvPaintGlow;
uniform mat4 toClip;
out vec2 uv;

void main()
{
    uv = uvPaintGlow.xy;
    gl_Position = toClip * vec4(position, 1.0);
}

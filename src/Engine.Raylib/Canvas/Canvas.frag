#version 330
in vec2 uv;
flat in vec4 tint;
flat in vec2 effects;
uniform sampler2D picture;
out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv) * tint;
    vec3 grey = dot(texel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.72, 0.77, 0.88);
    result = vec4(mix(texel.rgb, grey, effects.r) * (1.0 + effects.g * 1.6), texel.a);
}

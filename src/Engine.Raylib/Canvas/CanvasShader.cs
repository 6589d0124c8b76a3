using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vornex.Engine.Raylib;

/// <summary>Tints, greys and lightens, all from the vertices, so that none of it breaks a batch.</summary>
sealed class CanvasShader : IDisposable
{
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 coordinate;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec4 vertexEffects;
        uniform mat4 transform;
        out vec2 uv;
        flat out vec4 tint;
        flat out vec3 effects;

        void main()
        {
            uv = coordinate;
            tint = colour;
            effects = vertexEffects.rgb;
            gl_Position = transform * vec4(position, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in vec3 effects;
        uniform sampler2D picture;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(picture, uv);
            texel.rgb *= mix(1.0, texel.a, effects.b);
            texel *= tint;
            vec3 grey = dot(texel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.72, 0.77, 0.88);
            result = vec4(mix(texel.rgb, grey, effects.r) * (1.0 + effects.g * 1.6), texel.a);
        }
        """;

    readonly Raylib_cs.Shader _program = LoadShaderFromMemory(VertexSource, FragmentSource);
    readonly int _transform;

    public CanvasShader() => _transform = GetShaderLocation(_program, "transform");

    public void Use(in Matrix4x4 transform)
    {
        Rlgl.EnableShader(_program.Id);
        Rlgl.SetUniformMatrix(_transform, Matrix4x4.Transpose(transform));
    }

    public void Dispose() => UnloadShader(_program);
}

using System.Numerics;
using Raylib_cs;
using Vornex.Engine.Raylib.Drawing;
using static Raylib_cs.Raylib;

namespace Vornex.Engine.Raylib.Canvas;

/// <summary>Tints, greys and lightens, all from the vertices, so that none of it breaks a batch.</summary>
sealed class CanvasShader
{
    readonly Shader _program = LoadShaderFromMemory(SurfaceShader.Source("Canvas.vert"), SurfaceShader.Source("Canvas.frag"));
    readonly int _transform;

    public CanvasShader() => _transform = GetShaderLocation(_program, "transform");

    public void Use(in Matrix4x4 transform)
    {
        Rlgl.EnableShader(_program.Id);
        Rlgl.SetUniformMatrix(_transform, Matrix4x4.Transpose(transform));
    }
}

/*
 * Builds a GLSL program for one set of features and sends it its uniforms. The constructor puts a
 * define for each feature ahead of the shared vertex and fragment sources, and ties the two depth
 * samplers to fixed slots. Painter keeps the variants and calls Use when the program changes, then
 * Set for each draw. Set writes to whichever program is enabled, so Use has to come first.
 */
using Raylib_cs;
using Vornex.Engine.Maths;
using Vornex.Engine.Raylib.Gpu;
using Vornex.Engine.Raylib.Window;

namespace Vornex.Engine.Raylib.Drawing;

using Raylib = Raylib_cs.Raylib;

/// <summary>
/// Painter uses the combined bits as an array index and sizes that array from Occluded, so a higher
/// flag needs a change there as well as a row in Defines.
/// </summary>
[Flags]
enum ShaderFeatures { None = 0, Shadowed = 1, Textured = 2, Clipped = 4, DepthOnly = 8, Occluded = 16 }

/// <summary>One variant of the surface shader. Each holds only what its features need, and is compiled when first used.</summary>
sealed unsafe class SurfaceShader
{
    static readonly (ShaderFeatures Feature, string Name)[] Defines =
    [
        (ShaderFeatures.Shadowed, "SHADOWED"),
        (ShaderFeatures.Textured, "TEXTURED"),
        (ShaderFeatures.Clipped, "CLIPPED"),
        (ShaderFeatures.DepthOnly, "DEPTH_ONLY"),
        (ShaderFeatures.Occluded, "OCCLUDED"),
    ];

    /// <summary>Where <see cref="Graphics.Cameras.Camera.SceneDepth"/> is bound; the shadow map has the slot above.</summary>
    public const int SceneDepthSlot = ShadowMap.TextureSlot - 1;

    readonly Shader _program;
    readonly int _draw, _light;

    public SurfaceShader(ShaderFeatures features)
    {
        var defines = Defines.Where(define => features.HasFlag(define.Feature)).Select(define => $"#define {define.Name}\n");
        // GLSL wants the version ahead of everything else, so the source files cannot carry one
        // themselves. Shadowed with Clipped adds two lines, SHADOWED and CLIPPED.
        string header = "#version 330\n" + string.Concat(defines);
        _program = Raylib.LoadShaderFromMemory(header + Source("Surface.vert"), header + Source("Surface.frag"));
        if (_program.Id == Rlgl.GetShaderIdDefault())
            throw new WindowException($"The graphics driver could not compile the game's shader ({features}).");

        (_draw, _light) = (Raylib.GetShaderLocation(_program, "draw"), Raylib.GetShaderLocation(_program, "light"));
        // A program keeps its sampler slots, so once is enough. In a variant without the sampler
        // the location is -1, which OpenGL ignores.
        Raylib.SetShaderValue(_program, Raylib.GetShaderLocation(_program, "shadowMap"), ShadowMap.TextureSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_program, Raylib.GetShaderLocation(_program, "sceneDepth"), SceneDepthSlot, ShaderUniformDataType.Int);
    }

    public void Use(in LightUniforms light)
    {
        Rlgl.EnableShader(_program.Id);
        Send(_light, light);
    }

    public void Set(in DrawUniforms draw) => Send(_draw, draw);

    /// <summary>
    /// The block is sent as an array of vec4, so its fields must fill whole groups of 16 bytes in
    /// the shader's order; in LightUniforms, ShadowOffset fills the fourth place after ToSun.
    /// </summary>
    static void Send<T>(int location, in T block) where T : unmanaged
    {
        fixed (T* start = &block)
            Rlgl.SetUniform(location, start, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
    }

    public static string Source(string name)
    {
        // The name must match an embedded resource exactly; otherwise the stream is null and the
        // reader throws.
        using var reader = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}

/*
 * Draws a quad with a named fragment program, as a blit with a custom shader needs. Of finds the
 * compiled pass by shader name or builds it from the Programs table, whose names serve both as
 * uniforms in the program and as keys into the material's values. Draw sets blending, depth and
 * culling itself, then turns blending back on and empties its texture slots. It does not choose a
 * target, so the caller binds one first.
 */
using Raylib_cs;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Raylib.Gpu;
using Vornex.Engine.Raylib.Window;
using GpuProgram = Raylib_cs.Shader;
using Material = Vornex.Engine.Graphics.Material;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Mesh = Vornex.Engine.Graphics.Meshes.Mesh;
using Shader = Vornex.Engine.Graphics.Shader;
using Texture = Vornex.Engine.Graphics.Textures.Texture;

namespace Vornex.Engine.Raylib.Drawing;

using Raylib = Raylib_cs.Raylib;

/// <summary>One <see cref="Shader"/>: a quad over the target whose fragment program reads the material's named values.</summary>
sealed unsafe class ScreenPass
{
    /// <summary>The source of the blit.</summary>
    const string Source = "_MainTex";

    /// <summary>The depths of the camera whose image effect is running.</summary>
    const string CameraDepth = "_CameraDepthTexture";

    // Every value is a vec4 in the program, a float in its first place.
    static readonly Dictionary<string, (string Program, string[] Values, string[] Pictures)> Programs = new()
    {
        [Shader.DownsampleDepthFast] = ("DownsampleDepth.frag", ["_PixelSize", "_MSAA"], [CameraDepth]),
        [Shader.DepthAwareComposite] = ("DepthAwareComposite.frag",
            ["_LowResPixelSize", "_LowResTextureSize", "_DepthMult", "_Threshold"],
            ["_ParticleRT", "_CameraDepthLowRes", CameraDepth]),
    };

    /// <summary>
    /// Shaders with the same name share one pass, which is kept once it has compiled.
    /// </summary>
    static readonly Dictionary<string, ScreenPass> Compiled = [];

    readonly GpuProgram _program;
    readonly int _toClip;
    /// <summary>
    /// Locations are looked up once, when the pass is built. The place in _pictures also decides
    /// the texture slot: the first picture gets slot 1, as the source has slot 0.
    /// </summary>
    readonly (string Name, int Location)[] _values, _pictures;

    ScreenPass(string name)
    {
        // A name that is not in the table throws KeyNotFoundException.
        var (program, values, pictures) = Programs[name];
        _program = Raylib.LoadShaderFromMemory(SurfaceShader.Source("ScreenPass.vert"), SurfaceShader.Source(program));
        // Raylib falls back to its default shader when compiling fails, so that shader's id is the
        // sign of failure.
        if (_program.Id == Rlgl.GetShaderIdDefault())
            throw new WindowException($"The graphics driver could not compile the pass {name}.");

        _toClip = Raylib.GetShaderLocation(_program, "toClip");
        _values = Array.ConvertAll(values, value => (value, Raylib.GetShaderLocation(_program, value)));
        _pictures = Array.ConvertAll(pictures, picture => (picture, Raylib.GetShaderLocation(_program, picture)));
    }

    public static ScreenPass Of(Shader shader) =>
        Compiled.TryGetValue(shader.Name, out var pass) ? pass : Compiled[shader.Name] = new ScreenPass(shader.Name);

    /// <param name="cameraDepth">The picture of the camera whose effect runs, or null outside of one.</param>
    public void Draw(Texture source, Material material, RenderTexture? cameraDepth, in Matrix4x4 toClip)
    {
        Rlgl.EnableShader(_program.Id);
        // System.Numerics keeps the translation in the last row, while Raylib expects it in the
        // last column.
        Rlgl.SetUniformMatrix(_toClip, Matrix4x4.Transpose(toClip));
        foreach (var (name, location) in _values)
        {
            // A float such as 0.25 becomes (0.25, 0, 0, 0). A value that is missing or of another
            // type is sent as zeros.
            var value = material.GetNamed(name) switch { float single => new Vector4(single, 0, 0, 0), Vector4 vector => vector, _ => default };
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
        }

        Bind(0, Raylib.GetShaderLocation(_program, Source), GpuTexture.Of(source).Id);
        for (int slot = 1; slot <= _pictures.Length; slot++)
        {
            var (name, location) = _pictures[slot - 1];
            // The camera's depths come from the argument and not from the material. A picture that
            // the material lacks binds texture 0, which is none.
            Bind(slot, location, name == CameraDepth ? DepthOf(cameraDepth) : material.GetNamed(name) is Texture picture ? GpuTexture.Of(picture).Id : 0);
        }

        // The quad has to cover its area whatever depths the target holds and whichever way the
        // quad faces.
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (material.Blend == Blend.Opaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        Gl.BlendPremultiplied();
        GpuMesh.Draw(Mesh.Quad, 0, Mesh.Quad.Indices.Length);
        // Turned back on even after an opaque pass, because the flat drawing that follows relies
        // on it.
        Rlgl.EnableColorBlend();
        // Emptied so that a texture read here is not still bound when later drawing goes into it.
        for (int slot = _pictures.Length; slot >= 0; slot--)
        {
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.DisableTexture();
        }

        // The shadow map keeps its own slot; everything else binds on the first.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Also 0 for a camera picture that was made without depths.
    /// </summary>
    static uint DepthOf(RenderTexture? picture) => picture == null ? 0 : GpuTexture.Of(picture).DepthId;

    static void Bind(int slot, int location, uint texture)
    {
        // EnableTexture acts on the active slot, so the slot is chosen first. The sampler is given
        // the slot's number, not the texture's id.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
    }
}

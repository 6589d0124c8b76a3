/*
 * Draws items by choosing a shader variant, setting blend, depth and cull state, and sending the
 * item's uniforms ahead of its mesh. Begin must come first: it stores the view, light and shadow
 * settings that later draws read, and forgets the cached shader and state. Draw and DrawDepths
 * differ in the features and state they pick, and both finish in Submit. The caches hold only
 * while nothing else changes the shader or these states before End.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Raylib.Gpu;
using Color = Vornex.Engine.Maths.Color;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Vornex.Engine.Raylib.Drawing;

/// <summary>Draws meshes into the current target, changing the card's state only where two calls differ.</summary>
sealed class Painter
{
    const int CullFront = 0, CullBack = 1;

    /// <summary>
    /// Indexed by the feature bits themselves. Occluded is the highest flag at 16, so 32 places
    /// cover every combination from 0 to 31.
    /// </summary>
    readonly SurfaceShader?[] _shaders = new SurfaceShader?[(int)ShaderFeatures.Occluded * 2];
    SurfaceShader? _shader;
    (bool Blends, bool TestsDepth, bool WritesDepth, int? Cull)? _state;
    Matrix4x4 _worldToClip;
    LightUniforms _light;
    bool _hasShadows, _isOccluded;

    /// <summary>Clears the depths, and the colour too if one is given.</summary>
    public static void Clear(Color? color)
    {
        if (color is { } straight)
        {
            // Targets hold premultiplied colours, so the fill is multiplied by its own alpha:
            // white at half alpha clears to half grey at half alpha.
            Color32 fill = straight.Shade(straight.A);
            Rlgl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        }

        // OpenGL leaves the depths alone while the depth mask is off, as a see-through draw leaves
        // it.
        Rlgl.EnableDepthMask();
        Gl.Clear(color is null ? Gl.DepthBuffer : Gl.DepthBuffer | Gl.ColorBuffer);
    }

    /// <param name="sceneDepth">Packed depths at the target's size that hide what lies behind them.</param>
    public void Begin(in Matrix4x4 worldToClip, in LightUniforms light = default, bool hasShadows = false, RenderTexture? sceneDepth = null)
    {
        (_worldToClip, _light, _hasShadows, _isOccluded) = (worldToClip, light, hasShadows, sceneDepth != null);
        (_shader, _state) = (null, null);
        // Set once here, since SetState only turns blending on and off and does not touch its
        // factors.
        Gl.BlendPremultiplied();
        if (sceneDepth != null)
        {
            Rlgl.ActiveTextureSlot(SurfaceShader.SceneDepthSlot);
            Rlgl.EnableTexture(GpuTexture.Of(sceneDepth).Id);
            // Items bind their textures on the first slot; staying on the other would replace the
            // scene's depths.
            Rlgl.ActiveTextureSlot(0);
        }
    }

    /// <summary>Leaves the state that flat drawing expects: premultiplied blending, no depths, no culling.</summary>
    public void End()
    {
        SetState(blends: true, testsDepth: false, writesDepth: true, cull: null);
        Rlgl.DisableVertexArray();
    }

    public void Draw(List<DrawItem> items)
    {
        // Items are read in place without a copy, so the list must not grow or shrink during the
        // loop.
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            Draw(item);
    }

    public void DrawDepths(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            DrawDepths(item);
    }

    public void Draw(in DrawItem item)
    {
        var material = item.Material;
        // The depths go in before the colours, so the colour draw that follows passes only where
        // nothing of the model lies in front.
        if (material is { IsLit: true, Blend: Blend.Transparent, IgnoresDepth: false })
            HideOwnInsides(item);

        // The bits add up to the variant's index: a clipped item that receives shadows, without
        // texture or scene depths, gives 1 + 4 = 5.
        var features = (_hasShadows && item.ReceivesShadows ? ShaderFeatures.Shadowed : 0)
            | (material.Clip is null ? 0 : ShaderFeatures.Clipped)
            | (_isOccluded ? ShaderFeatures.Occluded : 0);
        if (material.Texture != null)
        {
            features |= ShaderFeatures.Textured;
            Rlgl.EnableTexture(GpuTexture.Of(material.Texture).Id);
        }

        bool isOpaque = material.Blend == Blend.Opaque;
        // Opaque items write depths and do not blend; the others blend and only test, so they do
        // not hide what is drawn after them. This comes after HideOwnInsides, which sets a state
        // of its own.
        SetState(!isOpaque, !material.IgnoresDepth, isOpaque, CullOf(item));
        Submit(item, features);
    }

    /// <summary>A see-through model shows only its nearest faces, or it is a tangle of all its shapes.</summary>
    void HideOwnInsides(in DrawItem item)
    {
        // The colour mask is not part of _state, so it has to be put back by hand or later draws
        // would leave no colour.
        Rlgl.ColorMask(false, false, false, false);
        DrawDepths(item);
        Rlgl.ColorMask(true, true, true, true);
    }

    void DrawDepths(in DrawItem item)
    {
        SetState(blends: false, testsDepth: true, writesDepth: true, CullOf(item));
        // No other feature is added, so a single variant serves all depth draws.
        Submit(item, ShaderFeatures.DepthOnly);
    }

    void Submit(in DrawItem item, ShaderFeatures features)
    {
        var shader = _shaders[(int)features] ??= new SurfaceShader(features);
        // Uniforms belong to a program, so the light is sent again whenever another variant takes
        // over, and not for each item.
        if (shader != _shader)
            (_shader = shader).Use(_light);

        shader.Set(new DrawUniforms(item.ToWorld, _worldToClip, item.Material));
        GpuMesh.Draw(item.Mesh, item.FirstIndex, item.IndexCount);
    }

    // Our fronts run clockwise, which OpenGL takes for backs; a mirroring scale swaps them once more.
    static int? CullOf(in DrawItem item) => item.Material.IsDoubleSided ? null : item.ToWorld.GetDeterminant() < 0f ? CullBack : CullFront;

    void SetState(bool blends, bool testsDepth, bool writesDepth, int? cull)
    {
        // After Begin the cached state is null and equals nothing, so the first call sets
        // everything.
        if (_state == (blends, testsDepth, writesDepth, cull))
            return;

        _state = (blends, testsDepth, writesDepth, cull);
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(cull is not null, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetCullFace(cull ?? CullBack);
    }

    static void Switch(bool isOn, Action enable, Action disable) => (isOn ? enable : disable)();
}

/*
 * Checks textures, materials and the pool of temporary render textures. The picture tests go
 * through PNG bytes and back. The material tests turn on who owns a material: reading a renderer's
 * Material gives it one of its own, so painting it must leave shared ones and those of other
 * renderers alone. Material.Globals outlives a single material, so the test that sets a value
 * there also clears it.
 */
using SkiaSharp;
using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Meshes;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class TextureAndMaterialTests : TestWorld
{
    [Fact]
    public void A_painted_picture_survives_a_png_the_right_way_up()
    {
        // The canvas counts rows from the top, SetPixel from the bottom. The red pixel is thus at
        // the upper left, and the other at the lower right.
        var painted = Texture.Painted(2, 2, canvas => canvas.DrawRect(0, 0, 1, 1, new SKPaint { Color = SKColors.Red }));
        painted.SetPixel(1, 0, new Color32(10, 200, 30, 40));

        byte[] file = painted.EncodePng();

        Assert.Equal(SKColors.Red, SKBitmap.Decode(file).GetPixel(0, 0));
        Assert.True(Texture.TryDecode(file, out var decoded));
        // Rows run from the bottom, so red is third. The faint pixel must return exactly; stored
        // multiplied by its alpha in bytes, its red of 10 would come back as 13.
        Assert.Equal([default, new(10, 200, 30, 40), new(255, 0, 0), default], decoded.Pixels.ToArray());
    }

    [Fact]
    public void A_broken_file_is_no_picture()
    {
        byte[] file = EffectTextures.Star.EncodePng();

        Assert.False(Texture.TryDecode([], out _));
        Assert.False(Texture.TryDecode("<html>"u8, out _));
        // Half a file still begins as a proper PNG, so a check of the header alone would let it
        // through.
        Assert.False(Texture.TryDecode(file.AsSpan(0, file.Length / 2), out _));
    }

    [Fact]
    public void A_renderer_whose_own_material_was_destroyed_paints_a_new_one()
    {
        var renderer = MeshRenderer.Create("Tank", null, Mesh.Quad, new Material());
        var destroyed = renderer.Material;
        EngineObject.DestroyImmediate(destroyed);

        // Reading Material here has to make a replacement and keep it, since the next read must
        // return the painted one.
        renderer.Material.Paint = Color.Blue;

        var painted = renderer.Material;
        Assert.NotSame(destroyed, painted);
        Assert.True(painted != null);
        Assert.Equal(Color.Blue, painted.Paint);
    }

    [Fact]
    public void A_copy_of_a_renderer_paints_only_itself()
    {
        var shared = new Material { Paint = Color.Green };
        var original = MeshRenderer.Create("Tank", null, Mesh.Quad, shared);
        original.Material.Paint = Color.Blue;
        var copy = EngineObject.Instantiate(original);

        // The copy starts with the original's blue paint. "_TintColor" is read back through Color
        // and leaves Paint as it was.
        copy.Material.SetColor("_TintColor", Color.Red);

        Assert.Equal((Color.Green, Color.White), (shared.Paint, shared.Color));
        Assert.Equal((Color.Blue, Color.White), (original.Material.Paint, original.Material.Color));
        Assert.Equal((Color.Blue, Color.Red), (copy.Material.Paint, copy.Material.Color));
    }

    [Fact]
    public void A_temporary_render_texture_comes_back_only_for_the_same_size_and_depths()
    {
        var withDepths = RenderTexture.GetTemporary(64, 32);
        RenderTexture.ReleaseTemporary(withDepths);

        // Asked for while the released texture is waiting in the pool, so a match by size alone
        // would hand out the one with depth.
        var flat = RenderTexture.GetTemporary(64, 32, hasDepth: false);
        var again = RenderTexture.GetTemporary(64, 32);

        Assert.Equal((false, true), (flat.HasDepth, again.HasDepth));
        Assert.NotSame(withDepths, flat);
        Assert.Same(withDepths, again);
    }

    [Fact]
    public void A_pass_is_found_only_by_its_name_and_a_copied_material_keeps_it()
    {
        var composite = Shader.Find(Shader.DepthAwareComposite)!;
        var material = new Material(composite);
        material.SetFloat("_Threshold", 0.005f);
        Material.Globals.SetVector("_PixelSize", new Vector4(1, 2, 0, 0));

        var copy = material.Copy();

        Assert.Null(Shader.Find("Vornex/Unknown"));
        Assert.Equal((Shader.DepthAwareComposite, composite, 0.005f), (composite.Name, copy.Shader, copy.GetFloat("_Threshold")));
        // The copy has no value of its own for this name, so it must read the global one.
        Assert.Equal(new Vector4(1, 2, 0, 0), copy.GetVector("_PixelSize"));
        Material.Globals.SetVector("_PixelSize", default);
    }
}

using Vornex.Engine.Graphics;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>
/// A developer's tool: draws the main texture of its renderer through the renderer's material into a square picture, saves it
/// as a file and can put a material with that picture in the material's place. Setting <see cref="DoBake"/> bakes once.
/// </summary>
public sealed class BakeMaterial : Component
{
    const string BakedFile = @"C:\Works.png";

    public RenderTexture? ResultTexture;
    public int Size = 2048;
    public Material? ReplaceMaterial;
    public bool DoBake;

    /// <summary>A file that cannot be written stops it with its error, the picture drawn and the material left as it was.</summary>
    public void Bake()
    {
        if (ResultTexture == null)
            ResultTexture = new RenderTexture(Size, Size, hasDepth: false) { Name = "Baked Texture" };

        bakeTexture();
        if (ReplaceMaterial == null)
            return;

        GetComponent<Renderer>()!.SharedMaterial = ReplaceMaterial;
        ReplaceMaterial.Texture = ResultTexture;
    }

    protected override void Update()
    {
        if (!DoBake)
            return;

        DoBake = false;
        Bake();
    }

    void bakeTexture()
    {
        var renderer = GetComponent<Renderer>()!;
        var copy = renderer.SharedMaterial != null ? renderer.SharedMaterial.Copy() : new Material();
        Graphics.Blit(copy.Texture ?? Texture.White, ResultTexture, copy);
        File.WriteAllBytes(BakedFile, ResultTexture!.Snapshot().EncodePng());
    }
}

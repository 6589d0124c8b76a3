using Raylib_cs;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Raylib.Gpu;

namespace Vornex.Engine.Raylib.Canvas;

/// <summary>The atlas's pages on the graphics card.</summary>
sealed unsafe class AtlasTextures
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Dictionary<AtlasPage, uint> _names = [];

    public uint NameOf(AtlasPage page) => _names[page];

    /// <summary>Sends whatever has been painted since the last frame on the pages that the batches use.</summary>
    public void Upload(ReadOnlySpan<CanvasBatch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Source is AtlasPage page)
                Upload(page);
        }
    }

    /// <summary>Sends whatever has been painted on any page.</summary>
    public void UploadAll()
    {
        // By index: the list's enumerator through its interface would be garbage every frame.
        var pages = Atlas.AllPages;
        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i].Uploads.Count > 0)
                Upload(pages[i]);
        }
    }

    static uint Create()
    {
        uint name = Rlgl.LoadTexture(null, AtlasPage.Size, AtlasPage.Size, Format, 1);
        Rlgl.EnableTexture(name);
        Gl.SetSampling(Gl.Linear, Gl.ClampToEdge);
        return name;
    }

    void Upload(AtlasPage page)
    {
        if (!_names.TryGetValue(page, out uint name))
            _names[page] = name = Create();

        while (page.Uploads.TryDequeue(out var tile))
        {
            using var pixels = tile.Pixels;
            Rlgl.UpdateTexture(name, tile.At.X, tile.At.Y, pixels.Width, pixels.Height, Format, (void*)pixels.GetPixels());
        }
    }
}

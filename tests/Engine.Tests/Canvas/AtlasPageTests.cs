using SkiaSharp;
using Vornex.Engine.Canvas.Drawing;

namespace Vornex.Engine.Tests;

public class AtlasPageTests
{
    // The pictures and glyphs of a battle royale's interface, in the order that they were first shown.
    static readonly int[] PictureSizes = [160, 384, 230, 190, 420, 150, 330, 330, 170, 160, 160, 180, 200, 216];

    [Fact]
    public void Tiles_of_every_height_share_one_page_without_overlapping()
    {
        var page = new AtlasPage();
        List<SKRectI> placed = [];
        var random = new Random(7);
        foreach (int size in PictureSizes)
        {
            Add(page, size, size, placed);
            for (int i = 0; i < 120; i++)
                Assert.True(Add(page, random.Next(8, 60), random.Next(14, 72), placed), $"Tile {placed.Count + 1} found no room");
        }

        Assert.All(placed, tile => Assert.True(new SKRectI(0, 0, AtlasPage.Size, AtlasPage.Size).Contains(tile)));
        for (int i = 0; i < placed.Count; i++)
        {
            if (placed.Skip(i + 1).FirstOrDefault(placed[i].IntersectsWith) is { IsEmpty: false } other)
                Assert.Fail($"{placed[i]} and {other} overlap");
        }
    }

    [Fact]
    public void A_full_page_refuses_a_tile_and_takes_any_again_once_cleared()
    {
        var page = new AtlasPage();
        List<SKRectI> placed = [];
        int largest = AtlasPage.LargestTile - 40;
        for (int i = 0; i < 4; i++)
            Assert.True(Add(page, largest, largest, placed));

        Assert.False(Add(page, largest, largest, placed));
        Assert.True(Add(page, 60, 60, placed));
        page.Clear();
        Assert.True(Add(page, largest, largest, placed));
        Assert.Equal(new SKRectI(0, 0, largest + 2, largest + 2), placed[^1]);
    }

    /// <summary>Keeps the area that the tile took with its gutter.</summary>
    static bool Add(AtlasPage page, int width, int height, List<SKRectI> placed)
    {
        if (!page.TryAdd(new SKRectI(0, 0, width, height), _ => { }, out var tile))
            return false;

        placed.Add(new SKRectI(tile.X - 1, tile.Y - 1, tile.X + width + 1, tile.Y + height + 1));
        return true;
    }
}

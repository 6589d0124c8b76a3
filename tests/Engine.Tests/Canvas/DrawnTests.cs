using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Engine.Tests;

public class DrawnTests : CanvasTest
{
    static readonly Quad Screen1280 = new(0, 0, 1280, 720);

    static List<DrawnGraphic> Listed()
    {
        List<DrawnGraphic> drawn = [];
        Canvases.ListScreen(drawn);
        return drawn;
    }

    [Fact]
    public void What_is_listed_comes_in_the_order_of_drawing_and_leaves_out_what_cannot_be_seen()
    {
        Show(Group(
            Panel(Text(out var below, "below")).Size(300, 200).At(Anchor.Center),
            Group(Text(out var faded, "faded")).Faded(0),
            Text(out var hidden, "hidden").Hidden(),
            Panel(Text(out var above, "above")).Size(100).At(Anchor.Center)));

        var labels = Listed().Select(item => item.Graphic).OfType<Label>().ToList();

        Assert.Equal([below, above], labels);
        Assert.DoesNotContain(faded, labels);
        Assert.DoesNotContain(hidden, labels);
    }

    [Fact]
    public void A_label_inks_its_letters_where_they_are_drawn_and_a_mask_clips_them()
    {
        Show(Group(
            Text(out var word, "Tank", 20).Size(400, 100).At(Anchor.TopLeft, 0, 0).With<Label>(label => label.Alignment = Anchor.Left),
            Group(Text(out var cut, "A long line of words", 40).At(Anchor.Center)).Size(60, 60).At(Anchor.Center).With(new Mask())));

        var drawn = Listed();
        var ink = drawn.Single(item => item.Graphic == word).Ink;
        var box = drawn.Single(item => item.Graphic == word).Box;
        Assert.Equal(box.Left, ink.Left, 1);
        Assert.InRange(ink.Width, 20, 80);
        Assert.InRange(ink.Height, 15, 40);

        var clipped = drawn.Single(item => item.Graphic == cut);
        Assert.True(clipped.Ink.Width > clipped.Clip.Width, "the mask should be narrower than the line");
        Assert.Equal(60, clipped.Clip.Intersect(Screen1280).Width, 1);
    }

    [Fact]
    public void Scale_tells_a_popping_label_from_one_at_rest()
    {
        Show(Group(Text(out var resting, "rest", 20), Text(out var grown, "grown", 20).With<RectTransform>(rect => rect.Transform.LocalScale = Vector3.One * 0.5f)));

        var drawn = Listed();
        Assert.Equal(1, drawn.Single(item => item.Graphic == resting).Scale, 3);
        Assert.Equal(0.5f, drawn.Single(item => item.Graphic == grown).Scale, 3);
    }
}

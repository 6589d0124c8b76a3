/*
 * Checks where canvas widgets end up and what drawing them costs. The tests build trees with the
 * Kit functions, take parts out through Ref or out parameters and Show them; then they change
 * something, let Step or Rebuild lay it out again, and compare places and sizes with sums worked
 * out by hand. The drawing tests call Canvases.ForceUpdate before Canvases.DrawScreen with a
 * DrawList of their own, so that the layout is settled before anything is counted.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Cameras;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Engine.Tests;

using Canvas = Canvas.Canvas;

public class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3360, 1440, 2f)]
    public void Docked_widgets_keep_to_their_corner_at_any_aspect(int width, int height, float scale)
    {
        Show(Group(Space(100).Dock(Anchor.TopRight).Ref(out RectTransform corner)));
        Screen.Resize(width, height);
        Step();
        // The scale is the smaller of width / 1280 and height / 720: 1024 x 768 gives 0.8 and
        // 1.07, so 0.8. The centre of the 100 square is the margin plus 50 in from the corner, all
        // of it scaled.
        AssertNear(Screen.Size - Vector2.One * ((Theme.Margin + 50) * scale), corner.ScreenCenter);
    }

    [Fact]
    public void Anchored_position_and_transform_agree_through_moves_and_new_parents()
    {
        Show(Group(Group(Space(20).At(Anchor.BottomLeft, 5, 5).Ref(out RectTransform dot)).Size(200),
            Space(400).Ref(out RectTransform other)));
        dot.Transform.Position += new Vector3(10, 0, 0);
        AssertNear(new Vector2(15, 5), dot.AnchoredPosition);

        var seenAt = dot.ScreenCenter;
        // The world pose is kept, so the anchored position has to change: the corner of the 400
        // square lies 100 further out than that of the 200 square, and (15, 5) becomes (115, 105).
        dot.Transform.SetParent(other.Transform);
        AssertNear(seenAt, dot.ScreenCenter);
        AssertNear(new Vector2(115, 105), dot.AnchoredPosition);

        // Here the anchored position is kept instead and the dot moves; its centre lies half its
        // size of 20 beyond (115, 105).
        dot.Transform.SetParent(Root.Transform, keepWorldPose: false);
        AssertNear(new Vector2(125, 115), dot.ScreenCenter);
    }

    [Fact]
    public void A_camera_canvas_puts_its_widgets_where_the_camera_sees_them()
    {
        var camera = Spawn<Camera>();
        camera.Transform.SetPositionAndRotation(new Vector3(3, 20, -9), Quaternion.Euler(60, 30, 0));
        (Root.Mode, Root.Camera) = (CanvasMode.Camera, camera);
        Show(Button(out var button, "Go").Size(100).At(Anchor.BottomLeft, 50, 50));

        // The button's transform sits at its lower left corner, (50, 50), so its centre is at 100
        // and a ray at 140 still falls inside its 100.
        AssertNear(new Vector2(50, 50), (Vector2)camera.WorldToScreenPoint(button.Transform.Position));
        AssertNear(new Vector2(100, 100), button.RectTransform.ScreenCenter);
        Assert.Same(button.Image, EventSystem.Raycast(new Vector2(140, 140)));
    }

    [Fact]
    public void A_row_shares_spare_room_skips_hidden_children_and_freezes_when_disabled()
    {
        Show(Row(10, Space(100).Ref(out SceneObject first), Spacer().Ref(out RectTransform filler), Space(50))
            .Size(400, 100).Ref(out StackLayout row));
        // 400 less 100, 50 and two gaps of 10. Once the first child is hidden its gap goes too,
        // which leaves 400 - 50 - 10 = 340.
        Assert.Equal(230, filler.Width);

        first.SetActive(false);
        row.Rebuild();
        Assert.Equal(340, filler.Width);

        row.Enabled = false;
        first.SetActive(true);
        // A disabled row does not answer to the child that comes back, so the filler keeps its
        // 340.
        Step();
        Assert.Equal(340, filler.Width);
    }

    [Theory]
    [InlineData("text", true)]
    [InlineData("font size", true)]
    [InlineData("hidden child", true)]
    [InlineData("new child", true)]
    [InlineData("destroyed child", true)]
    [InlineData("sibling order", true)]
    [InlineData("spacing", true)]
    [InlineData("direction", true)]
    [InlineData("fill rule", true)]
    [InlineData("resized row", true)]
    [InlineData("moved member", false)]
    public void A_layout_that_waits_for_a_change_follows_each_change_that_it_reads(string change, bool moves)
    {
        Show(Row(10, Text(out var label, "Go"), Space(100).Ref(out RectTransform first), Spacer(), Space(50))
            .Size(400, 100).Ref(out StackLayout row));
        Step();
        var before = Placements(row);

        switch (change)
        {
            case "text": label.Text = "Go a long way"; break;
            case "font size": label.FontSize *= 2; break;
            case "hidden child": first.SceneObject.SetActive(false); break;
            case "new child": Space(30).Into(row); break;
            case "destroyed child": EngineObject.Destroy(first.SceneObject); break;
            case "sibling order": first.Transform.SetAsLastSibling(); break;
            case "spacing": row.Spacing = 30; break;
            case "direction": row.Direction = Axis.Vertical; break;
            case "fill rule": first.WidthRule = Sizing.Fill; break;
            case "resized row": row.RectTransform.Width = 500; break;
            // The row owns the places of its members: the next layout undoes this shift, so no
            // move is expected in the end.
            case "moved member": first.AnchoredPosition += new Vector2(0, 20); break;
        }

        // What is destroyed goes at the end of the frame, after its layout.
        Step(2);
        var after = Placements(row);
        Assert.Equal(moves, !before.SequenceEqual(after));
        // A forced rebuild must change nothing, or the row had missed part of the change.
        row.Rebuild();
        Assert.Equal(after, Placements(row));
    }

    /// <summary>
    /// Tuples compare by value, so comparing two lists shows a shift, a new size or a different
    /// number of members.
    /// </summary>
    static List<(Rect, Vector2)> Placements(StackLayout row) =>
        row.GetComponentsInChildren<RectTransform>().ConvertAll(rect => (rect.Rect, rect.AnchoredPosition));

    [Fact]
    public void A_plate_grows_round_wrapped_text_and_a_button_shrinks_its_caption()
    {
        string words = string.Concat(Enumerable.Repeat("tank ", 30));
        Show(Well(Paragraph(out var text, words),
            Button(out var button, "A caption far too long").Width(200)).Width(300).Ref(out RectTransform well));

        Assert.InRange(text.RectTransform.Height, 4 * Theme.BodyText, 10 * Theme.BodyText);
        Assert.Equal(Theme.BodyText, text.ShownFontSize);
        // The well adds one gap above, one between and one below its two children.
        Assert.Equal(text.RectTransform.Height + Theme.ControlHeight + 3 * Theme.Gap, well.Height, 0.01f);
        Assert.InRange(button.Label!.ShownFontSize, 10, 20);
    }

    [Fact]
    public void A_wrapped_word_longer_than_its_line_shrinks_rather_than_breaks()
    {
        Show(Column(Paragraph(out var text, "Unbreakablechestname")).Width(120));

        Assert.InRange(text.ShownFontSize, 9, Theme.BodyText - 1);
        // The width is measured at FontSize, so it is scaled to the size shown. The word must fit
        // in 120, with half a unit to spare, yet fill at least half of it.
        Assert.InRange(text.PreferredWidth * text.ShownFontSize / text.FontSize, 60, 120.5f);
    }

    [Fact]
    public void A_hyphenated_word_goes_on_on_the_next_line_rather_than_shrinking()
    {
        Show(Row(Paragraph(out var joined, "Unbreakable-chestname").Width(120), Paragraph(out var single, "Unbreakablechestname").Width(120)));

        // The hyphen gives a place to break, so only a part of the joined word has to fit in 120,
        // while the single word must fit whole.
        Assert.True(joined.ShownFontSize > single.ShownFontSize, $"{joined.ShownFontSize} is no larger than {single.ShownFontSize}");
        Assert.InRange(joined.PreferredHeight, 1.5f * joined.FontSize, 4 * joined.FontSize);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        Show(Column(Grid(0, 100, 50, Enumerable.Range(0, 7).Select(_ => Space(1))).Gap(10).Ref(out RectTransform grid)).Width(329));
        // Three columns need 3 * 100 + 2 * 10 = 320 of the 329 and a fourth would need 430, so
        // seven cells take three rows.
        Assert.Equal(3 * 50 + 2 * 10, grid.Height);
    }

    /// <summary>
    /// Equal widths show how a tag was read: an obeyed colour takes no room, while a bad value such
    /// as #12 leaves the whole tag standing as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>ab</color>", "ab")]
    [InlineData("<b><color=red>a</color></b>b", "ab")]
    [InlineData("<size=200%>a</size>", "aa")]
    [InlineData("a<b", "a<b")]
    [InlineData("<color=#12>a<size=x>", "<color=#12>a<size=x>")]
    public void Known_tags_are_obeyed_and_the_rest_is_text(string rich, string asWideAs)
    {
        Show(Row(Text(out var tagged, rich), Text(out var literal, asWideAs).Literal()));
        Assert.Equal(literal.PreferredWidth, tagged.PreferredWidth, 0.01f);
    }

    [Fact]
    public void A_screen_is_one_batch_and_changing_numbers_allocate_nothing()
    {
        Show(Popup("Title", out _, Text(out var count), ProgressBar(out var bar, Theme.Reward), Button(out _, "OK")));
        var list = new DrawList();
        // The first round does the work that is needed only once, so that the second measures the
        // steady state.
        CountToHundred();
        long before = GC.GetAllocatedBytesForCurrentThread();
        CountToHundred();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.BatchCount);

        void CountToHundred()
        {
            for (int i = 0; i < 100; i++)
            {
                count.SetNumber(i);
                bar.Show(i, 100);
                Canvases.ForceUpdate();
                Canvases.DrawScreen(list);
            }
        }
    }

    // A kill's icon comes into a line that was hidden until then, whose frame must not stop to paint it.
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(3360, 1440, true)]
    [InlineData(1280, 720, false)]
    public void An_icon_painted_ahead_is_shown_without_painting(int width, int height, bool preservesAspect)
    {
        Screen.Resize(width, height);
        Show(Popup("Title", out _, Icon(out var icon, 31).With<Image>(image => image.PreserveAspect = preservesAspect)));
        var list = new DrawList();
        Canvases.ForceUpdate();
        Canvases.DrawScreen(list);
        int paints = 0;
        // The counter rises whenever the sprite is painted. Its name differs from case to case, so
        // that the cases do not share one.
        var sprite = new Sprite($"counted {width} {preservesAspect}", new Vector2(40, 20), (_, _) => paints++);

        icon.PaintAhead(sprite);
        Assert.Equal(1, paints);
        icon.Sprite = sprite;
        Canvases.ForceUpdate();
        Canvases.DrawScreen(list);
        // Painting ahead must choose the same size that drawing asks for, at either scale and with
        // either aspect rule, or a second paint would follow.
        Assert.Equal(1, paints);
    }

    // A fight's counters change in frames that must not stop to paint a glyph; an odd size keeps other tests' glyphs out.
    [Theory]
    [InlineData(1280, 720, 0f)]
    [InlineData(3360, 1440, 0.1f)]
    public void Digits_painted_ahead_are_drawn_without_painting(int width, int height, float outline)
    {
        Screen.Resize(width, height);
        Show(Popup("Title", out _, Text(out var count, 37).With<Label>(label => label.OutlineWidth = outline)));
        var list = new DrawList();
        // Drawing 88 first settles the layout but shows only one digit, so PaintAhead has to
        // supply the other nine.
        count.SetNumber(88);
        Canvases.ForceUpdate();
        Canvases.DrawScreen(list);

        count.PaintAhead("0123456789");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            count.SetNumber(i);
            Canvases.ForceUpdate();
            Canvases.DrawScreen(list);
        }

        // Allocation stands for painting here: a glyph painted inside the loop is expected to show
        // up as allocated bytes.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // The particles that fly over the canvases are drawn between the two passes, so a device's screen must be in the second only.
    [Fact]
    public void Topmost_canvases_are_drawn_in_their_own_pass_after_the_rest()
    {
        Show(Picture(Plates.Flat(Theme.Well)).Size(100));
        var sheet = Canvas.Create("Sheet", Canvas.TopmostOrder + 1);
        Picture(Plates.Flat(Theme.Well)).Size(40).Into(sheet);
        Canvases.ForceUpdate();

        var list = new DrawList();
        Canvases.DrawScreen(list);
        // DrawScreen starts the list anew, so each count has to be read before the next call.
        int all = list.QuadCount;
        Canvases.DrawScreen(list, topmost: false);
        int below = list.QuadCount;
        Canvases.DrawScreen(list, topmost: true);
        int topmost = list.QuadCount;

        Assert.True(below > 0 && topmost > 0, $"{below} quads below and {topmost} on top");
        Assert.Equal(all, below + topmost);
    }
}

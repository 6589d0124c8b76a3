/*
 * Builds the controls that are typed in or dragged: a slider, a text field and scrolling lists.
 * Each is put together from the kit's plainer nodes, and then a component is attached that holds
 * references to the parts it works on. The scrolling methods all end in ScrollFrame, so a change
 * there reaches every kind of list.
 */
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

public static partial class Kit
{
    /// <summary>
    /// Half of this insets the slider's bar at both ends, so a knob centred on either end stays
    /// inside the touch area.
    /// </summary>
    const float KnobSize = 38;

    /// <summary>As wide as its parent allows.</summary>
    public static Node Slider(out Slider slider, float min = 0, float max = 1) =>
        TouchArea(
            ProgressBar(out var bar, Theme.Secondary, height: 20).Cover(KnobSize / 2, 12, KnobSize / 2, 12)
                .Add(Picture(Plates.Raised(Theme.White, Plates.Round, 3)).Size(KnobSize).Ref(out RectTransform handle)))
            .With(new Slider { MinValue = min, MaxValue = max, Value = min, Fill = bar.Fill, Handle = handle }, out slider)
            .Named("Slider").Height(44).MinSize(200);

    /// <summary>As wide as its parent allows.</summary>
    public static Node TextField(out TextField field, Caption placeholder = default, int characterLimit = 0)
    {
        // Hint and label have the same insets, so typed text starts where the placeholder did. The
        // caret is the label's child and starts hidden.
        var line = Group(
            Text(out var hint, placeholder, 22).Tint(Theme.Disabled).Align(Anchor.Left).Cover(4, 0, 4, 0),
            Text(out var label, 22).Literal().Align(Anchor.Left).Cover(4, 0, 4, 0).Add(
                Picture(out var caret).Tint(Theme.Primary).Size(2, 28).At(Anchor.Left)));
        (label.ShrinksToFit, caret.Enabled) = (false, false);

        // The label does not shrink, so the mask cuts off long text 12 units from the field's
        // sides.
        return Well(line.Masked().Cover(12, 0, 12, 0)).Named("TextField").FillWidth().Height(56).MinSize(240)
            .With(new TextField { Label = label, Placeholder = hint, Caret = caret, CharacterLimit = characterLimit }, out field);
    }

    /// <summary>A list that fills its parent and scrolls up and down. Rows are added to <paramref name="content"/>.</summary>
    public static Node ScrollColumn(out RectTransform content, params IEnumerable<Node?> children) =>
        Scroll(out _, Axis.Vertical, Column(children).Pad(Theme.Gap).Align(Anchor.Top).Ref(out content));

    public static Node ScrollRow(out RectTransform content, params IEnumerable<Node?> children) =>
        Scroll(out _, Axis.Horizontal, Row(children).Pad(Theme.Gap).Ref(out content));

    public static Node ScrollGrid(out RectTransform content, float cellWidth, float cellHeight, params IEnumerable<Node?> children) =>
        Scroll(out _, Axis.Vertical, Grid(0, cellWidth, cellHeight, children).Pad(Theme.Gap).Ref(out content));

    /// <summary>Scrolls any content, which must fit its children along that axis or be given a length.</summary>
    public static Node Scroll(out ScrollView view, Axis direction, Node content) =>
        ScrollFrame(view = new ScrollView(), direction, content);

    /// <summary>
    /// The content starts empty and with no height; gap and padding go to the list itself, as there
    /// is no column to hold them.
    /// </summary>
    public static Node RecyclingList(out RecyclingList list, float gap = Theme.SmallGap) =>
        ScrollFrame(list = new RecyclingList { Spacing = gap, Padding = Theme.Gap }, Axis.Vertical, Group().Height(0));

    /// <summary>
    /// The caller creates the view, which lets a RecyclingList share this frame. Its parts are set
    /// before it is attached.
    /// </summary>
    static Node ScrollFrame(ScrollView view, Axis direction, Node content)
    {
        bool isUpright = direction == Axis.Vertical;
        var thumb = Picture(out var thumbImage, Plates.Bare(Theme.White, Plates.Round)).Tint(Color.White.WithAlpha(0.35f)).Size(5);
        (view.Content, view.Direction, view.Thumb, thumbImage.Enabled) = (content.Rect, direction, thumbImage, false);

        // The content fills the frame across the scrolling axis and starts at the top or left. The
        // thumb comes second, to be drawn over it.
        return TouchArea(
                isUpright ? content.FillWidth().At(Anchor.Top) : content.FillHeight().At(Anchor.Left),
                isUpright ? thumb.At(Anchor.Right, 3).Height(-12) : thumb.At(Anchor.Bottom, 0, 3).Width(-12))
            .Named("Scroll").Masked().With(view).Around(content);
    }
}

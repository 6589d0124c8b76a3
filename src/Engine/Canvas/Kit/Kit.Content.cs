using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

public static partial class Kit
{
    /// <summary>One line, as large as it needs; it shrinks where its row or column has no room for it.</summary>
    public static Node Text(Caption caption, float? size = null) => Text(out _, caption, size);

    public static Node Text(out Label label, float? size = null) => Text(out label, "", size);

    public static Node Text(out Label label, Caption caption, float? size = null)
    {
        label = new Label { FontSize = size ?? Theme.BodyText };
        caption.ShowOn(label);
        return new Node("Text") { TakesTextSize = size is null }.With(label).FitWidth().FitHeight();
    }

    public static Node Heading(Caption caption) => Text(caption, Theme.LargeText);

    public static Node Heading(out Label label, Caption caption = default) => Text(out label, caption, Theme.LargeText);

    /// <summary>Small and muted.</summary>
    public static Node Note(Caption caption) => Note(out _, caption);

    public static Node Note(out Label label, Caption caption = default) => Text(out label, caption, Theme.SmallText).Tint(Theme.Muted);

    /// <summary>Wraps across the width of its parent.</summary>
    public static Node Paragraph(Caption caption, float? size = null) => Paragraph(out _, caption, size);

    public static Node Paragraph(out Label label, Caption caption = default, float? size = null) =>
        Text(out label, caption, size).Wrap().FillWidth();

    /// <summary>A number that can count up.</summary>
    public static Node Number(out NumberCounter counter, float? size = null) => Text("0", size).With(new NumberCounter(), out counter);

    public static Node Icon(Sprite sprite, float size = 40) => Icon(out _, sprite, size);

    public static Node Icon(out Image image, float size = 40) => Icon(out image, null, size);

    public static Node Icon(out Image image, Sprite? sprite, float size = 40) =>
        new Node(sprite?.Name ?? "Icon").With(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false }, out image)
            .Size(size);

    /// <summary>A sprite stretched over its parent, unless it is given a size. With none, a plain rectangle to tint.</summary>
    public static Node Picture(Sprite? sprite) => Picture(out _, sprite);

    public static Node Picture(out Image image, Sprite? sprite = null) =>
        new Node("Picture").With(new Image { Sprite = sprite, RaycastTarget = false }, out image).Fill();

    /// <summary>A window on a camera's texture.</summary>
    public static Node TextureView(out RawImage image) =>
        new Node("Texture").With(new RawImage { RaycastTarget = false }, out image).Fill();

    /// <summary>A soft light behind whatever follows it.</summary>
    public static Node Glow(Color color, float size) => Picture(Plates.Glow).Tint(color).Size(size).At(Anchor.Center);

    /// <summary>Turning rays behind a reward.</summary>
    public static Node Rays(Color color, float size) => Picture(Plates.Rays).Tint(color).Size(size).At(Anchor.Center).Spin(20);

    public static Node Spinner(float size = 56) => Icon(Symbols.Spinner, size).Spin(320);

    /// <summary>A count on the top right corner of its parent.</summary>
    public static Node Badge(out Label count, Tone? tone = null) =>
        Pill(tone ?? Theme.Danger, Text(out count, "!", 18)).Pad(8, 0).MinSize(32).Height(32).At(Anchor.TopRight, -9, -9).Named("Badge");

    /// <summary>As wide as its parent allows.</summary>
    public static Node ProgressBar(out ProgressBar bar, Tone tone, float height = 26)
    {
        var track = Group(
            Picture(out var fill, Plates.Bare(tone, Plates.Round)).Cover(Math.Min(3, height / 5)),
            Text(out var label, Math.Max(Theme.SmallText, height * 0.62f)).Cover(6, -4, 6, -4));
        return track.Named("ProgressBar")
            .With(new Image { Sprite = Plates.Flat(Theme.Well, Plates.Round), RaycastTarget = false })
            .With(new ProgressBar { Fill = fill, Label = label, Value = 0 }, out bar)
            .Height(height).MinSize(120);
    }
}

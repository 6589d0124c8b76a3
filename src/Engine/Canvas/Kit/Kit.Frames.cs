using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Kit;

public static partial class Kit
{
    /// <summary>The height of a <see cref="Page"/>'s title bar.</summary>
    public const float HeaderHeight = 92;

    const float PopupHeader = 72;
    const float PopupWidth = 560;

    /// <summary>Darkens the screen and stops the pointer.</summary>
    public static Node Dimmer() => Dimmer(out _);

    public static Node Dimmer(out Button button) =>
        Pressable(Picture(null)).Named("Dimmer").Tint(Theme.Dimmer).Cover().With(new Button { ShowsState = false }, out button).FadeIn();

    /// <summary>An opaque background for a whole screen.</summary>
    public static Node Backdrop(Tone? tone = null) => Pressable(Picture(Plates.Bare(tone ?? Theme.Backdrop, 0))).Named("Backdrop").Cover();

    /// <summary>
    /// A titled panel that pops up over a dimmer, with a cross; a click on the dimmer is a click on the cross. Its content is a column,
    /// and it is as large as that needs unless it is given a size.
    /// </summary>
    public static Node Popup(Node title, out Button close, params IEnumerable<Node?> content)
    {
        var popup = Popup(title, out close, out var outside, content);
        outside.Clicked += close.Click;
        return popup;
    }

    /// <summary>A popup whose dimmer is a button of its own.</summary>
    public static Node Popup(Node title, out Button close, out Button outside, params IEnumerable<Node?> content) =>
        PopupFrame(title, Dimmer(out outside), content)
            .Add(IconButton(out close, Symbols.Close, Theme.Danger, 52).At(Anchor.TopRight, 11, 9));

    /// <summary>A popup that only its own buttons close.</summary>
    public static Node Dialog(Node title, params IEnumerable<Node?> content) => PopupFrame(title, Dimmer(), content);

    /// <summary>A whole screen: a backdrop, a title bar with a back button, and a column in the room below.</summary>
    public static Node Page(Node title, out Button back, params IEnumerable<Node?> content)
    {
        var body = Column(content).Align(Anchor.Top).Pad(Theme.Margin).Cover(0, HeaderHeight, 0, 0).SlideFrom(Anchor.Bottom);
        return Group(Backdrop(), body, Header(title, out back)).Named("Page").Around(body);
    }

    /// <summary>A page's title bar alone, for a screen with the hangar behind it. What is added to it goes after the title.</summary>
    public static Node Header(Node title, out Button back) =>
        Plate(Plates.Raised(Theme.Panel, radius: 0), IconButton(out back, Symbols.Back, Theme.Secondary).Width(88),
            title.TextSize(Theme.TitleText))
            .Named("Header").Across().Align(Anchor.Left).Gap(Theme.Margin).Pad(Theme.Margin + 4, 4, Theme.Margin + 4, Plates.Lip + 2)
            .FillWidth().Height(HeaderHeight + 4).At(Anchor.Top, 0, -4).With<RectTransform>(bar => bar.SizeDelta += new Vector2(8, 0))
            .SlideFrom(Anchor.Top);

    static Node PopupFrame(Node title, Node dimmer, IEnumerable<Node?> content)
    {
        var header = Plate(Plates.Raised(Theme.Secondary, 22), title.TextSize(32)).Across().Pad(76, 0, 76, Plates.Lip)
            .FillWidth().Height(PopupHeader).At(Anchor.Top);
        var panel = Plate(Plates.Raised(Theme.Panel, 22, 7), header).Add(content).Named("Panel")
            .Gap(18).Pad(26, PopupHeader + 20, 26, 30).MinSize(PopupWidth).Pop();
        return Group(dimmer, panel).Named("Popup").Around(panel, sizesIt: true);
    }
}

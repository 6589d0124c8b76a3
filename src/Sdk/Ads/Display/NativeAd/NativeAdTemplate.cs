/*
 * Builds in code the object tree for a full-screen native ad: a canvas carrying the variant
 * manager, a hidden backdrop and six hidden layouts. Build makes the canvas and manager first,
 * because Layout hooks its close button to that manager, then stores what it builds in the
 * manager's fields. NativeAdProvider instantiates the result under its own parent and works with
 * it through the manager.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Zel.Ads.Display;

/// <summary>The native ad's stored scene: a backdrop and six layouts, of which the manager shows the one that suits the screen.</summary>
static class NativeAdTemplate
{
    public const string Path = "Zelcore/NativeAd";

    // Below the phone's own screens, above the game's.
    const int SortingOrder = 900;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("NativeAd", SortingOrder);
        var manager = canvas.SceneObject.AddComponent<NativeAdVariantManager>();
        var background = Backdrop(Theme.Backdrop).Named("Background").With(new NativeAdBackgroundSetter()).Hidden();
        manager.background = background.Into(canvas);
        manager.iPhone5Wide = Layout(manager, "iPhone5Wide", isWide: true, 560).Into(canvas).GetComponent<NativeAdVariant>();
        manager.iPhoneWide = Layout(manager, "iPhoneWide", isWide: true, 500).Into(canvas).GetComponent<NativeAdVariant>();
        manager.iPadWide = Layout(manager, "iPadWide", isWide: false, 600).Into(canvas).GetComponent<NativeAdVariant>();
        manager.iPadTall = Layout(manager, "iPadTall", isWide: false, 640).Into(canvas).GetComponent<NativeAdVariant>();
        manager.iPhone5Tall = Layout(manager, "iPhone5Tall", isWide: false, 660).Into(canvas).GetComponent<NativeAdVariant>();
        manager.iPhoneTall = Layout(manager, "iPhoneTall", isWide: false, 620).Into(canvas).GetComponent<NativeAdVariant>();
        return canvas.SceneObject;
    }

    static Node Layout(NativeAdVariantManager manager, string name, bool isWide, float coverWidth)
    {
        // Created before the widgets because the out arguments below write straight into its
        // fields. With then attaches this same object to the layout, where Build finds it through
        // GetComponent.
        var variant = new NativeAdVariant();
        // Keeps the cover at 600 to 315 whatever its width: 560 gives a height of 294, and 500
        // gives 262.5.
        float coverHeight = coverWidth * 315 / 600;
        var cover = Card(Picture(out variant.image).Size(coverWidth, coverHeight)).Pad(Theme.SmallGap);
        var details = Column(
            Row(
                Icon(out variant.icon, 104),
                Column(Theme.SmallGap, Heading(out variant.title), Note(out variant.socialContext)).Width(isWide ? 360 : 440)),
            Button(out variant.button, Theme.Primary, Text(out variant.callToAction)).Width(340).Pulse());

        var layout = Group(
            (isWide ? Row(Theme.Gap * 2, cover, details) : Column(cover, details)).Pop(),
            Pill(Theme.Well, Text("AD", Theme.SmallText).Tint(Theme.Primary), Note("Sponsored")).Dock(Anchor.TopLeft),
            IconButton(out var close, Symbols.Close, Theme.Danger, 56).Dock(Anchor.TopRight));

        // The network's words go on screen as they are, never read as markup.
        foreach (var label in (Label?[])[variant.title, variant.socialContext, variant.callToAction])
            label!.IsRichText = false;
        // The press goes to the manager, not to the layout, so a click takes the same path as the
        // Escape key.
        close.Clicked += manager.VariantCloseButtonPressed;
        // Stays hidden until the manager's Show activates it, which happens only to the layout
        // that its Initialize picked.
        return layout.Named(name).With(variant).Hidden();
    }
}

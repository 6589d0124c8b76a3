using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Zel.Ads.Display;

/// <summary>One layout of the native ad, with the widgets that the ad's texts and pictures go into.</summary>
public sealed class NativeAdVariant : Component
{
    public Image? image, icon;
    public Button? button;
    public Label? title, socialContext, callToAction;
}

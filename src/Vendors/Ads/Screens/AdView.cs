using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Vendors.Ads.Network;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Ads.Screens;

/// <summary>An ad on screen, as a test or a playtest finds it.</summary>
public abstract class AdView : Component
{
    bool _isClosed;

    public string Vendor => Slot.Vendor;
    public AdFormat Format => Slot.Format;

    /// <summary>True once a video has played to its end.</summary>
    public bool IsFinished { get; private protected set; }

    /// <summary>Null on a banner, which the player cannot close.</summary>
    public Button? CloseButton { get; private protected set; }

    /// <summary>The call to action; on an offer wall, the first offer's.</summary>
    public Button ActionButton { get; private protected set; } = null!;

    private protected AdSlot Slot { get; private set; } = null!;
    private protected Advert Advert { get; private set; } = null!;

    internal static AdView Open(AdSlot slot, Advert advert)
    {
        AdView view = slot.Format switch
        {
            AdFormat.Video => new VideoAd(),
            AdFormat.Banner => new BannerAd(),
            AdFormat.OfferWall => new OfferWall(),
            _ => new InterstitialAd(),
        };
        (view.Slot, view.Advert) = (slot, advert);
        view.Present(view.Layout().With(view));
        return view;
    }

    internal void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Withdraw(() => Slot.Closed?.Invoke(IsFinished));
    }

    private protected abstract Node Layout();

    private protected virtual void Present(Node layout)
    {
        Sheet.Open($"{Vendor} {Format}", layout, back: Close);
        CloseButton!.Clicked += Close;
    }

    private protected virtual void Withdraw(Action then) => GetComponentInParent<Sheet>()!.Close(then);

    private protected static Node Disclaimer() =>
        Pill(Theme.Well, Text("AD", Theme.SmallText).Tint(Theme.Primary), Note("A made-up product"));

    /// <summary>The product's picture, afloat in a burst of light.</summary>
    private protected Node Hero(float size) =>
        Group(
            Rays(Color.White.WithAlpha(0.5f), size * 2.6f),
            Glow(Color.White.WithAlpha(0.6f), size * 1.6f),
            Icon(Advert.Icon, size).Bob(0, 14)).Size(size);
}

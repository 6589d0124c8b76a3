using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

public abstract partial class UIShopCard
{
    public const float CardWidth = 250, CardHeight = 396;

    protected Label _nameLabel = null!;
    protected Label _countLabel = null!;
    protected Image _itemIcon = null!, _currencyIcon = null!;
    protected Button _buyButton = null!;
    protected Label _buyButtonLabel = null!;
    // Every card kind wears its price on the one buy button, so the part card's price group (`_priceGroup`) is the default price
    // group here and the chest card's purchased price group (`_purchasedPriceGroup`) is the purchased group.
    protected SceneObject _defaultPriceGroup = null!, _freePriceGroup = null!, _viewedPriceGroup = null!, _purchasedGroup = null!;

    /// <summary>A plate of the card's size, with the offer's name on top and the buy button at the bottom.</summary>
    protected static Node Frame(UIShopCard card, Tone tone, params IEnumerable<Node?> content) =>
        Frame(card, tone, CardWidth, content);

    protected static Node Frame(UIShopCard card, Tone tone, float width, params IEnumerable<Node?> content) =>
        Plate(tone,
                Text(out card._nameLabel, Theme.LargeText).Width(width - 40).Height(34),
                Column(Theme.SmallGap, content).FillWidth().FillHeight(),
                BuyButton(card))
            .Gap(Theme.SmallGap).Size(width, CardHeight).Pop().OnShow();

    /// <summary>The offer's picture on a soft light.</summary>
    protected static Node Showcase(out Image icon, Color light, float size = 150) =>
        Group(Glow(light.WithAlpha(0.55f), size * 1.25f), Icon(out icon, size).At(Anchor.Center)).Size(CardWidth - 40, size + 10);

    /// <summary>One button that wears the price, "Free", "Collected" or "Purchased".</summary>
    static Node BuyButton(UIShopCard card) =>
        Button(out card._buyButton, Theme.Confirm,
                Row(Theme.SmallGap, Icon(out card._currencyIcon, Icons.Gem, 34), Text(out card._buyButtonLabel, Theme.LargeText))
                    .Ref(out card._defaultPriceGroup),
                Row(Theme.SmallGap, Icon(Icons.Video, 34), Text(Strings.Keys.ShopOfferFree, Theme.LargeText))
                    .Ref(out card._freePriceGroup).Hidden(),
                Text(Strings.Keys.ShopOfferViewed, Theme.LargeText).Ref(out card._viewedPriceGroup).Hidden(),
                Row(Theme.SmallGap, Icon(Icons.Check, 30), Text(Strings.Keys.ShopOfferPurchased, Theme.LargeText))
                    .Ref(out card._purchasedGroup).Hidden())
            .FillWidth();
}

/*
 * Builds the gem card's widgets once, with the parts of both the plain and the offer look among
 * them, and stores the references that Refresh and its helpers fill and switch. The offer parts
 * start hidden, so a new card reads as a plain pack. A bonus uses the pair of old and new counts,
 * a discount the pair of old and new prices.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class UIShopCardGems
{
    readonly Sprite _defaultSprite = Plates.Raised(Theme.Card), _offerSprite = Plates.Raised(Theme.Epic);
    /// <summary>
    /// ShowOffer picks by position, 0 for a bonus and 1 for a discount, so the order must hold.
    /// </summary>
    readonly Sprite[] _offerBannerSprites = [Plates.Flat(Theme.Confirm, 8), Plates.Flat(Theme.Danger, 8)];

    Image _itemBack = null!, _offerBanner = null!;
    Label _timerLabel = null!, _oldPriceLabel = null!, _newPriceLabel = null!, _oldCountLabel = null!, _newCountLabel = null!;
    Label _offerBanerLabelCount = null!, _offerBanerLabelText = null!;
    /// <summary>
    /// The two count groups sit on the same centre, so showing one means hiding the other.
    /// </summary>
    SceneObject _timerContainer = null!, _offerPriceGroup = null!, _defaultCountGroup = null!, _offerCountGroup = null!, _offerGroup = null!;

    /// <summary>
    /// _offerBanner and _offerGroup refer to the same sticker: the first sets its sprite, the
    /// second its visibility.
    /// </summary>
    public static Node Layout(UIShopCardGems card) =>
        Frame(card, Theme.Card,
                Showcase(out card._itemIcon, Theme.Gems),
                Group(
                        Amount(Icons.Gem, out card._countLabel).At(Anchor.Center).Ref(out card._defaultCountGroup),
                        Row(Theme.SmallGap, Struck(out card._oldCountLabel), Icon(Icons.ArrowRight, 26),
                                Amount(Icons.Gem, out card._newCountLabel))
                            .At(Anchor.Center).Ref(out card._offerCountGroup).Hidden())
                    .Height(40),
                Group(Row(Theme.SmallGap, Struck(out card._oldPriceLabel), Icon(Icons.ArrowRight, 22), Text(out card._newPriceLabel))
                        .At(Anchor.Center))
                    .Height(28).Ref(out card._offerPriceGroup).Hidden())
            .Ref(out card._itemBack)
            .Add(
                Sticker(Column(0, Text(out card._offerBanerLabelCount, Theme.LargeText), Text(out card._offerBanerLabelText, Theme.SmallText)))
                    .Ref(out card._offerBanner).Ref(out card._offerGroup).Hidden(),
                Countdown(out card._timerLabel).At(Anchor.Top, 0, -16).Ref(out card._timerContainer).Hidden());

    /// <summary>A figure that the offer beats, crossed out.</summary>
    static Node Struck(out Label label) =>
        Text(out label, Theme.BodyText).Tint(Theme.Muted)
            .Add(Picture(Plates.Bare(Theme.Danger, Plates.Round)).FillWidth().Height(3).At(Anchor.Center).Rotated(-8));
}

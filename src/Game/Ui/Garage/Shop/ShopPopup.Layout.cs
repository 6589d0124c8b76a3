/*
 * Builds the shop's widget tree and hands its parts to the fields that the rest of ShopPopup works
 * with. Layout makes a page of tabs, five card groups and a loading sign, and puts the hidden
 * bought-pack overlay beside it. The fields hold null or empty arrays until Layout has run, so
 * opening, filling or refreshing the shop must come after it.
 */
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Shop;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class ShopPopup
{
    UIShopCardGroup[] _shopGroups = [];
    UIShopGroupButton[] _groupButtons = [];
    Image _loadingImage = null!;
    SceneObject _loadingGroup = null!;
    Button _backButton = null!;
    UIGemPakBought _boughtPack = null!;

    public static Node Layout(ShopPopup shop)
    {
        // The query is lazy and its tabs are made only as the row is built, which is why they are
        // collected from the finished page below.
        var tabs = Enum.GetValues<ShopGroup>().Select(category => UIShopGroupButton.Of(out var tab, category).Named($"{category}Tab"));
        var page = Page(Strings.Keys.ShopButton, out shop._backButton,
            Row(Theme.Gap, tabs),
            Group(
                    UIShopCardGroup.Of(out UIShopCardGroup bundles, ShopGroup.Bundle, Kit.Template<UIShopCardBundle>(UIShopCardBundle.Layout),
                        Strings.Keys.ShopBundlesEnds),
                    UIShopDailyDealsGroup.Of(out var deals),
                    UIShopCardGroup.Of(out UIShopCardGroup chests, ShopGroup.Chest, Kit.Template<UIShopCardChest>(UIShopCardChest.Layout)),
                    UIShopCardGroup.Of(out UIShopCardGroup gems, ShopGroup.Gem, Kit.Template<UIShopCardGems>(UIShopCardGems.Layout)),
                    UIShopCardGroup.Of(out UIShopCardGroup coins, ShopGroup.Coin, Kit.Template<UIShopCardGold>(UIShopCardGold.Layout)),
                    Column(Theme.Gap, Icon(out shop._loadingImage, Symbols.Spinner, 96), Note(Strings.Keys.CommonLoading))
                        .At(Anchor.Center).Ref(out shop._loadingGroup).Hidden())
                .Fill());
        // Fill finds a group by category, not by position, but casts the one for DailyDeal to
        // UIShopDailyDealsGroup.
        shop._shopGroups = [bundles, deals, chests, gems, coins];
        shop._groupButtons = [.. page.Object.GetComponentsInChildren<UIShopGroupButton>(includeInactive: true)];
        return Group(page, Widget(out shop._boughtPack, UIGemPakBought.Layout).Hidden()).Named("Shop");
    }
}

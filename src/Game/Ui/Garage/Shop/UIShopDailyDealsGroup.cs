/*
 * Fills the daily deals group with deal cards and locked cards. OnCreate makes a pool for each
 * kind of card, and PopulateParts uses them in a fixed order: Begin on all, Next for each card,
 * HideRest on all. Cards from different pools share one container, so each is moved to the end as
 * it is placed, which keeps the deals in order with the locked cards after them. The number of
 * slots, not of cards made, decides between the fixed and the scrolling row.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Ui.Garage.Shop;

/// <summary>Today's deals, as many as the player's level opens, and a locked card for each slot that a later level opens.</summary>
public sealed class UIShopDailyDealsGroup : UIShopCardGroup
{
    const int MaxInRow = 4;

    UIShopLockedCard _shopLockedCardTemplate = null!;
    UIShopCardGems _shopGemCardTemplate = null!;
    UIShopCardGold _shopGoldCardTemplate = null!;
    UIShopCardChest _shopChestCardTemplate = null!;
    ShopCardPool<UIShopCardTankPart> _shopCardsTankPart = null!;
    ShopCardPool<UIShopCardChest> _shopCardsChests = null!;
    ShopCardPool<UIShopCardGems> _shopCardsGems = null!;
    ShopCardPool<UIShopCardGold> _shopCardsCoins = null!;
    ShopCardPool<UIShopLockedCard> _shopCardsLocked = null!;

    /// <summary>
    /// The tank part template becomes the base group's card template, which OnCreate relies on when
    /// it casts it back.
    /// </summary>
    public static Node Of(out UIShopDailyDealsGroup group) =>
        Of(out group, ShopGroup.DailyDeal, Kit.Template<UIShopCardTankPart>(UIShopCardTankPart.Layout), Strings.Keys.ShopCardsOpenTitle);

    public void PopulateParts(DailyDeal[] deals)
    {
        int total = UserProgress.GeMaxtDailyDealSlotLevels(), open = UserProgress.GetDailyDealSlotCount(User.Current.Level);
        // EnableContainer below must get the same two numbers, or the cards would sit in the row
        // that is hidden.
        var container = ContainerFor(total, MaxInRow);
        Pools.ForEach(pool => pool.Begin());

        int taken = 0;
        // The lambda reads taken afresh for each deal. With open at 2 it passes at 0 and 1 and
        // stops at 2.
        foreach (var deal in deals.TakeWhile(_ => taken < open))
        {
            // Counted before the card is made, so a deal that yields no card still uses up its
            // slot.
            taken++;
            ShowDeal(deal, container)?.Transform.SetAsLastSibling();
        }

        // A level may open more than one slot, and fewer deals than slots may come: the levels listed are all that can be shown.
        var levels = UserProgress.GetDailyDealSlotLevels(User.Current.Level);
        // With 6 slots and 3 taken, at most 3 locked cards follow, fewer if the list of levels is
        // shorter.
        foreach (int level in levels.Take(total - taken))
        {
            var locked = _shopCardsLocked.Next(container);
            locked.Refresh(level);
            locked.Transform.SetAsLastSibling();
        }

        Pools.ForEach(pool => pool.HideRest());
        EnableContainer(total, MaxInRow);
        StartTimer(DailyDeal.NextSecondsRemaining);
    }

    protected override void OnCreate()
    {
        // The base makes _shopCards, which Cards reads; without this call that property would fail
        // on null.
        base.OnCreate();
        _shopLockedCardTemplate = Kit.Template<UIShopLockedCard>(UIShopLockedCard.Layout);
        _shopGemCardTemplate = Kit.Template<UIShopCardGems>(UIShopCardGems.Layout);
        _shopGoldCardTemplate = Kit.Template<UIShopCardGold>(UIShopCardGold.Layout);
        _shopChestCardTemplate = Kit.Template<UIShopCardChest>(UIShopCardChest.Layout);
        _shopCardsTankPart = new((UIShopCardTankPart)_shopCardTemplate);
        _shopCardsChests = new(_shopChestCardTemplate);
        _shopCardsGems = new(_shopGemCardTemplate);
        _shopCardsCoins = new(_shopGoldCardTemplate);
        _shopCardsLocked = new(_shopLockedCardTemplate);
    }

    /// <summary>
    /// Each read builds a new list from the current fields, so it is of use only after OnCreate has
    /// set them.
    /// </summary>
    List<IShopCardPool> Pools => [_shopCardsTankPart, _shopCardsChests, _shopCardsGems, _shopCardsCoins, _shopCardsLocked];

    /// <summary>A card for the kinds of deal that have one. A chest that the catalogue cannot price keeps its slot empty.</summary>
    Component? ShowDeal(DailyDeal deal, Transform container) => !deal.IsForSale ? null : deal.Item.Type switch
    {
        ItemType.TankPart => Next(_shopCardsTankPart, container, card => card.Refresh(deal)),
        ItemType.OpenedChest => Next(_shopCardsChests, container, card => card.Refresh(deal)),
        ItemType.Gems => Next(_shopCardsGems, container, card => card.Refresh(deal)),
        ItemType.Coins => Next(_shopCardsCoins, container, card => card.Refresh(deal)),
        _ => null,
    };

    static T Next<T>(ShopCardPool<T> pool, Transform container, Action<T> refresh) where T : Component
    {
        var card = pool.Next(container);
        refresh(card);
        return card;
    }
}

using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Playtest;

/// <summary>What a player does in the shop. Every step but the first starts and ends in the shop.</summary>
static class ShopSteps
{
    const string StoreNotReady = "Open shop with iap init error";

    /// <summary>The store is not ready on this device, so the shop says so each time it fills its store groups.</summary>
    public static void ExpectStoreWaiting(this Run run) => run.Provoke(StoreNotReady);

    /// <summary>From the main menu.</summary>
    public static ShopPopup OpenShop(this Run run)
    {
        run.ExpectStoreWaiting();
        run.WaitForWindow<MainWindow>();
        run.Click(Strings.ShopButton);
        return run.WaitForWindow<ShopPopup>();
    }

    public static UIShopCardGroup VisitGroup(this Run run, ShopGroup group)
    {
        var shop = run.WaitForWindow<ShopPopup>();
        run.Click(run.Find<Button>(within: run.Find<UIShopGroupButton>(tab => tab.GroupCategory == group, shop)));
        run.WaitUntil(() => shop.CurrentGroup == group, $"the shop to show its {group} group");
        return run.Find<UIShopCardGroup>(cards => cards.GroupCategory == group, shop);
    }

    /// <summary>A card that the group shows, found by the texts on it.</summary>
    public static T CardOf<T>(this Run run, ShopGroup group, params string[] texts) where T : UIShopCard =>
        run.Find<T>(card => texts.All(text => run.ShowsText(text, card)), run.VisitGroup(group));

    /// <summary>Buys the cheapest offer of a group that takes coins or gems, if the player can pay for one; tells whether it did.</summary>
    /// <param name="keepGems">Gems that the purchase must leave, saved for something dearer.</param>
    public static bool BuyFromShop(this Run run, ShopGroup group, int keepGems = 0)
    {
        var user = User.Current;
        int gems = user.Gems - keepGems;
        switch (group)
        {
            case ShopGroup.Coin when ShopSettings.Data.CoinPacks.Where(pack => pack.CostGems <= gems).MinBy(pack => pack.CostGems) is { } pack:
                run.BuyCoinPack(pack);
                return true;
            case ShopGroup.Chest when Chest.Data.Where(chest => chest.IsAvailableInShop && PriceOf(chest) <= gems).MinBy(PriceOf) is { } chest:
                run.BuyShopChest(chest);
                return true;
            case ShopGroup.DailyDeal:
                int open = UserProgress.GetDailyDealSlotCount(user.Level);
                int index = Array.FindIndex(DailyDeal.ActiveDeals, deal => deal is { Type: not DailyDealType.Ads, IsBought: false }
                    && Array.IndexOf(DailyDeal.ActiveDeals, deal) < open && deal.GetGemCost() <= gems
                    && ShopSettings.GetConversionGemPrice(Math.Max(0, deal.CoinCost - user.Coins)) + deal.GetGemCost() <= gems);
                if (index < 0)
                    return false;

                run.BuyDeal(index);
                return true;
            default:
                return false;
        }

    }

    /// <summary>The gems that the cheapest chest of the shop costs in the player's league.</summary>
    public static int CheapestShopChest => Chest.Data.Where(chest => chest.IsAvailableInShop).Min(PriceOf);

    static int PriceOf(Chest chest) => Chest.GetLeague(chest.Type, User.Current.League)?.PriceGems ?? int.MaxValue;

    public static void BuyCoinPack(this Run run, CoinPack pack)
    {
        run.Click(run.Find<Button>(within: run.CardOf<UIShopCardGold>(ShopGroup.Coin, pack.GetLocalizedName())));
        var popup = run.WaitForWindow<CurrencyBuyPopup>();
        int coins = User.Current.Coins;
        run.Click(run.Find<Button>(button => run.ShowsText(Money.Gems(pack.CostGems), button), popup));
        run.WaitUntil(() => User.Current.Coins > coins || UI.ActiveWindow is NoMoneyPopup, "the coins to arrive, or the prompt");
        if (UI.ActiveWindow is CurrencyBuyPopup)
            run.BackTo<ShopPopup>();
    }

    /// <summary>From the mode selection, through its ticket counter; ends there.</summary>
    public static void BuyTickets(this Run run, BattleTicketPack pack)
    {
        var bar = UI.Instance.UserInfo.GameCurrencyBar;
        var counter = run.Find<Image>(icon => icon.Sprite == Icons.Ticket, bar).Transform.Parent!.SceneObject;
        run.Click(run.Find<Button>(within: counter));
        var tickets = run.WaitForWindow<BattleTicketsShopPopup>();
        run.Click(run.Find<Button>(within: run.Find<UIShopCardBattleTicket>(card => run.ShowsText(Money.Gems(pack.PackPrice), card), tickets)));
        var popup = run.WaitForWindow<CurrencyBuyPopup>();
        run.Click(run.Find<Button>(button => run.ShowsText(Money.Gems(pack.PackPrice), button), popup));
        tickets = run.WaitForWindow<BattleTicketsShopPopup>();

        // Only its cross closes it: the back key does not.
        run.Click(run.Find<Button>(button => run.Shown<Image>(button).Exists(icon => icon.Sprite == Symbols.Close), tickets));
        run.WaitForWindow<BattleSelectWindow>();
    }

    public static void BuyShopChest(this Run run, Chest chest)
    {
        int gems = User.Current.Gems;
        run.Click(run.Find<Button>(within: run.CardOf<UIShopCardChest>(ShopGroup.Chest, chest.Type.Localized())));
        run.ConfirmPurchase();
        run.WaitUntil(() => User.Current.Gems < gems, "the chest to be paid for");
        run.SeeRewardsOut<ShopPopup>();
    }

    /// <summary>Buys today's deal at that place, and pays missing coins with gems when the prompt offers it, which it tells.</summary>
    public static bool BuyDeal(this Run run, int index)
    {
        run.Click(run.Find<Button>(within: run.DealCard(index)));
        run.ConfirmPurchase();
        run.WaitUntil(() => DailyDeal.ActiveDeals[index].IsBought || UI.ActiveWindow is NoMoneyPopup, "the deal to be bought, or the prompt");
        bool isPrompted = UI.ActiveWindow is NoMoneyPopup;
        if (isPrompted)
        {
            var prompt = run.WaitForWindow<NoMoneyPopup>();
            run.Shot("shop-convert");
            run.Click(run.FindControl(Strings.ShopBuy, prompt));
            run.WaitUntil(() => DailyDeal.ActiveDeals[index].IsBought, "the deal to be bought with gems for the missing coins");
        }

        run.SeeRewardsOut<ShopPopup>();
        return isPrompted;
    }

    /// <summary>Deals show in their order, each kind with its card.</summary>
    public static UIShopCard DealCard(this Run run, int index)
    {
        var group = run.VisitGroup(ShopGroup.DailyDeal);
        run.WaitUntil(() => run.Shown<UIShopCard>(group).Count > index, $"the card of deal {index} to show");
        return run.Shown<UIShopCard>(group)[index];
    }

    /// <summary>Says yes where a chest's or a part's card asks before it charges: in a question, or in the offer's preview.</summary>
    static void ConfirmPurchase(this Run run)
    {
        run.WaitUntil(() => UIMessageOverlay.IsShown || (UI.ActiveWindow is not ShopPopup && !UI.Instance.IsSwitchingWindow),
            "the shop to ask for the purchase");
        run.Click(Strings.ShopBuy);
    }
}

/*
 * Plays one shopping trip on a prepared account and checks what the shop shows against what the
 * account holds. Play runs its steps in a fixed order, since each spends from the wallet that the
 * one before left; tickets come last, as they are sold from the mode selection. The ShopSteps
 * extensions do the clicking, while the methods here choose what to buy and what must follow. One
 * Tally goes through the steps, checks the wallet after each, and turns its counts into
 * requirements at the end.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Server.Accounts;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed class ShopVerb() : Verb("shop", "Visits every group of the shop, buys with coins and gems from each that takes them, and meets the no-money prompt.")
{
    protected override void Play(Run run)
    {
        run.StartAtMenu(Shopper);

        // The menu counts up what the account was given; the wallet is to be read once it has.
        run.WaitUntil(() => User.Current.Gems == LocalConfig.GetLastRewardItemCount(ItemType.Gems), "the menu's gains to be counted");
        run.Wait(2);
        var shop = run.OpenShop();
        run.Report.Require("openedOn", $"{shop.CurrentGroup}", ShopBundle.ActiveBundles.Length > 0 ? "Bundle" : "DailyDeal");
        var tally = new Tally(run);

        VisitEveryGroup(run, tally);
        BuyDeals(run, tally);
        ClaimVideoDeal(run, tally);

        // BuyCoinPack also returns when the no-money prompt comes up, and leaves it open, so the
        // gems left after the deals have to cover the first pack.
        run.BuyCoinPack(ShopSettings.Data.CoinPacks[0]);
        tally.Check("a coin pack");
        run.BuyShopChest(Array.Find(Chest.Data, chest => chest.IsAvailableInShop)!);
        tally.Check("a chest");

        MeetGemShortfall(run, tally);
        ServicesVerb.RequireTracked(run, "shop_card_clicked kind=Coins", "shop_card_clicked kind=Chest", "shop_card_clicked kind=DailyDeal");
        run.BackTo<MainWindow>();

        run.Click(Strings.BattleButton);
        run.WaitForWindow<BattleSelectWindow>();
        int tickets = User.Current.BattleTickets;
        run.BuyTickets(ShopSettings.GetBattleTicketPacks()[0]);
        run.Report.Require("tickets", run.ChangeAccount(_ => { }).BattleTickets - tickets, ShopSettings.GetBattleTicketPacks()[0].PackCount);
        tally.Check("tickets");
        tally.ReportTo(run.Report);
    }

    static void Shopper(Career career)
    {
        // Enough trophies for the tournament, whose tickets the mode selection sells.
        career.SetTrophies(1000);
        var account = career.Account;
        // The level sets how many deal slots are open for BuyDeals. Five coins keep the player
        // short for a dearer deal, at 100 coins by 95, which brings up the first of the two
        // prompts that ReportTo requires. The gems have to last for the purchases after it.
        account.Level = 6;
        (account.Coins, account.Gems, account.Totals.ChestsOpened) = (5, 260, 3);
        (account.Totals.Wins, account.Totals.Defeats) = (6, 3);
    }

    static void VisitEveryGroup(Run run, Tally tally)
    {
        int visited = 0;
        // The tabs are copied into a list, in their order on screen, before the first click, so
        // the walk does not depend on what the clicks change.
        foreach (var tab in run.Shown<UIShopGroupButton>().OrderBy(tab => tab.Transform.SiblingIndex).ToList())
        {
            var group = run.VisitGroup(tab.GroupCategory);
            run.Shot($"shop-{tab.GroupCategory}");
            tally.CountCards(tab.GroupCategory, group);
            visited++;
        }

        // Without an active bundle its tab is expected to be absent: of 5 groups, 4 would then
        // have to be visited.
        run.Report.Require("groups", visited, Enum.GetValues<ShopGroup>().Length - (ShopBundle.ActiveBundles.Length > 0 ? 0 : 1));
    }

    /// <summary>The open deals for coins and for gems, the first with coins so short that gems pay the rest.</summary>
    static void BuyDeals(Run run, Tally tally)
    {
        // Take keeps the order, so a place in this list is also the place in ActiveDeals that
        // BuyDeal and DealCard go by.
        var deals = DailyDeal.ActiveDeals.Take(UserProgress.GetDailyDealSlotCount(User.Current.Level)).ToList();
        int forCoins = deals.FindIndex(deal => deal is { Type: not DailyDealType.Ads, CoinCost: > 0 });
        // Chosen before the coin deal is bought, which may itself take gems, so 20 are held back:
        // with 260 gems, a deal of up to 240 qualifies.
        int forGems = deals.FindIndex(deal => deal is { Type: not DailyDealType.Ads, CoinCost: 0 } && deal.GetGemCost() <= User.Current.Gems - 20);
        run.Check(forCoins >= 0, "No deal for coins is open.");

        if (run.BuyDeal(forCoins))
            tally.Prompts++;
        tally.Check("a deal for coins and gems");
        run.Check(run.ShowsText(Strings.ShopOfferPurchased, run.DealCard(forCoins)), "The bought deal's card does not say so.");
        if (forGems < 0)
            return;

        run.BuyDeal(forGems);
        tally.Check("a deal for gems");
        run.Report["dealForGems"] = $"{deals[forGems].Item.Type}";
    }

    /// <summary>A video deal is watched for where a video is ready; elsewhere the shop says that none is.</summary>
    static void ClaimVideoDeal(Run run, Tally tally)
    {
        int index = Array.FindIndex(DailyDeal.ActiveDeals, deal => deal is { Type: DailyDealType.Ads, IsBought: false });
        if (index < 0)
            return;

        run.Click(run.Find<Button>(within: run.DealCard(index)));
        // Either outcome ends the wait, and the branch below tells them apart by whether a video
        // is on screen.
        run.WaitUntil(() => run.ShowsText(Strings.NoAds) || Phone.Ads.OnScreen != null, "a video, or word that none is ready");
        if (Phone.Ads.OnScreen is not { } video)
        {
            run.Click(Strings.CommonOk);
            run.Report["videoDeal"] = "no video";
            return;
        }

        run.WaitUntil(() => video.IsFinished, "the deal's video to play to its end");
        run.Click("Continue");
        run.WaitUntil(() => DailyDeal.ActiveDeals[index].IsBought, "the video deal to be paid");
        run.SeeRewardsOut<ShopPopup>();
        run.Report["videoDeal"] = "watched";
        tally.Check("a video deal");
    }

    /// <summary>A coin pack that costs more gems than are left leads, through the prompt, to the gem group.</summary>
    static void MeetGemShortfall(Run run, Tally tally)
    {
        // The first pack dearer than the gems left, not the dearest; First throws when the player
        // could pay for every pack.
        var pack = ShopSettings.Data.CoinPacks.First(pack => pack.CostGems > User.Current.Gems);
        // BuyCoinPack stops waiting once the prompt is up and goes back only from its own popup,
        // so the prompt is still open for the next step.
        run.BuyCoinPack(pack);
        var prompt = run.WaitForWindow<NoMoneyPopup>();
        run.Check(run.ShowsText(Money.Gems(pack.CostGems - User.Current.Gems), prompt), "The prompt does not show the missing gems.");
        run.Shot("shop-no-gems");
        run.Click(Strings.NoMoneyFix);
        var shop = run.WaitForWindow<ShopPopup>();
        run.WaitUntil(() => shop.CurrentGroup == ShopGroup.Gem, "the prompt to lead to the gem group");
        tally.Prompts++;
        tally.Check("the shortfall");
    }

    /// <summary>Counts the purchases, and what the screen shows otherwise than the server.</summary>
    sealed class Tally(Run run)
    {
        /// <summary>
        /// The account before the first purchase, fetched as the tally is made; Check compares with
        /// it and then moves it on.
        /// </summary>
        Account _last = run.ChangeAccount(_ => { });

        public int Prompts { get; set; }
        int Purchases { get; set; }
        int Mismatches { get; set; }

        public void CountCards(ShopGroup group, UIShopCardGroup cards)
        {
            int expected = group switch
            {
                ShopGroup.Coin => ShopSettings.Data.CoinPacks.Length,
                ShopGroup.Chest => Chest.Data.Count(chest => chest.IsAvailableInShop),
                ShopGroup.DailyDeal => UserProgress.GeMaxtDailyDealSlotLevels(),
                _ => -1,
            };
            // Locked deal slots have a card type of their own, and the number expected for deals
            // does not depend on the player's level, so both types are added up: 4 open and 2
            // locked make 6.
            int shown = run.Shown<UIShopCard>(cards).Count + run.Shown<UIShopLockedCard>(cards).Count;
            if (expected >= 0 && shown != expected)
                Mismatch($"The {group} group shows {shown} cards, not {expected}.");
        }

        /// <summary>After a purchase: the wallet on screen settles on the server's figures.</summary>
        public void Check(string what)
        {
            var account = run.ChangeAccount(_ => { });
            // A purchase counts only when coins or gems differ from the last check, so the
            // shortfall, which charges nothing, adds none.
            if ((account.Coins, account.Gems) != (_last.Coins, _last.Gems))
                Purchases++;
            _last = account;

            var bar = UI.Instance.UserInfo.GameCurrencyBar;
            string coins = Money.Coins(account.Coins), gems = Money.Gems(account.Gems);
            // The screen gets up to ten seconds to catch up; running out of them is recorded as a
            // mismatch.
            if (!run.TryWaitUntil(() => WalletShows(bar, Icons.Coin, coins) && WalletShows(bar, Icons.Gem, gems), seconds: 10))
                Mismatch($"After {what} the wallet does not show the server's {coins} coins and {gems} gems.");
        }

        public void ReportTo(Report report)
        {
            report["purchases"] = Purchases;
            // One prompt comes from the coin deal in BuyDeals and one from MeetGemShortfall.
            report.Require("prompts", Prompts, 2);
            report.Require("mismatches", Mismatches, 0);
        }

        /// <summary>A screen that leaves the currency out of its bar shows nothing wrong about it.</summary>
        bool WalletShows(UIGameCurrencyBar bar, Sprite currency, string amount) =>
            run.Shown<Image>(bar).Where(icon => icon.Sprite == currency && icon.Transform.Parent!.GetComponent<Button>() == null)
                .All(icon => run.ShowsText(amount, icon.Transform.Parent!.SceneObject));

        void Mismatch(string what)
        {
            Mismatches++;
            run.Report.Fail(what);
        }
    }
}

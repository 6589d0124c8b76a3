/*
 * Buys through the shop's cards and the store's sheet, and checks the player's gems after each
 * answer. ClickGemPack and BuyBundle find a card and press its button, then AnswerStore answers
 * the sheet that comes up. BuyAndCancel makes the three attempts one after another in the same
 * open shop, and each is measured against a gem count taken before it.
 */
using Vornex.Backend;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Garage.Shop;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    /// <summary>
    /// The words the sheet is recognised by; ServicesCrashVerb waits for the same ones.
    /// </summary>
    const string StoreSheet = "Nothing is charged";

    // In the shop, as a player buys: a gem pack and a bundle from their cards, and a gem pack cancelled on the store's sheet.
    static void BuyAndCancel(Run run)
    {
        run.OpenShop();
        var pack = GemPack.ActivePacks.First(pack => pack.IsDefault());
        int before = Gems;
        ClickGemPack(run, pack, "Buy", "gems");
        run.WaitUntil(() => run.ShowsText(Strings.ThanksForPurshasing), "the shop's thanks for the gems");
        run.Wait(1);
        run.Shot("store-bought");
        run.Click(Strings.CommonOk);
        run.Check(Gems == before + pack.Gems, $"the gem pack was not credited once: {before} -> {Gems}");

        BuyBundle(run);

        // Counted anew, as the pack and the bundle's gems have been added since the first count.
        before = Gems;
        ClickGemPack(run, pack, "Cancel", "gems");
        // The gems prove nothing while the purchase is still under way, so they are compared only
        // once the blocker is down.
        run.WaitUntil(() => !ResponseWaitBlocker.IsShown, "the shop to take down its blocker after the cancel");
        run.Check(Gems == before, "a cancelled purchase was credited");
        // Covers all three attempts: the two bought must have been consumed, and the cancelled one
        // must leave nothing owned.
        run.Check(Phone.Store.Owned.Count == 0, "a purchase was left unconsumed");
        run.BackTo<MainWindow>();
        run.Report["purchases"] = 2;
        run.Report["cancelled"] = 1;
    }

    static void ClickGemPack(Run run, GemPack pack, string answer, string shot)
    {
        var card = run.CardOf<UIShopCardGems>(ShopGroup.Gem, Money.Gems(pack.Gems), pack.GetGroup()!.GetLocalizedName());
        run.Click(run.Find<Button>(within: card));
        AnswerStore(run, answer, shot);
    }

    // The bundle's chest opens on the spot, and its gems come with it.
    static void BuyBundle(Run run)
    {
        run.Check(ShopBundle.ActiveBundles.Length > 0, "the shop offers no bundle");
        var bundle = ShopBundle.ActiveBundles[0];
        // Only gem items are added up: 200 gems, 100 gems and a chest give 300, whatever the
        // chest's own count.
        int gems = bundle.Reward.Items.Where(item => item.Type == ItemType.Gems).Sum(item => item.Count), before = Gems;
        var card = run.Find<UIShopCardBundle>(within: run.VisitGroup(ShopGroup.Bundle));
        run.Shot("shop-bundle");
        run.Click(run.Find<Button>(within: card));
        AnswerStore(run, "Buy", "bundle");
        run.WaitUntil(() => Gems == before + gems && !ResponseWaitBlocker.IsShown, "the bundle to be credited");
        run.SeeRewardsOut<ShopPopup>();
        // Checked again after the rewards, because the wait above ends at the first moment the
        // total is right and would miss a second credit arriving later.
        run.Check(Gems == before + gems, $"the bundle was not credited once: {before} -> {Gems}, not {gems} more");
        run.Report["bundleGems"] = gems;
    }

    /// <summary>Answers the store's own sheet by a click.</summary>
    static void AnswerStore(Run run, string answer, string shot)
    {
        run.WaitUntil(() => run.ShowsText(StoreSheet), "the store's confirmation sheet");
        run.Wait(0.5f);
        run.Shot($"store-{shot}-{answer.ToLowerInvariant()}");
        run.Click(answer);
    }
}

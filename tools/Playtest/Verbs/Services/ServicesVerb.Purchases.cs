using Vornex.Backend;
using Vornex.Model;
using Vornex.Services;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    static void BuyAndCancel(Run run)
    {
        var pack = GemPack.Groups.SelectMany(group => group.Packs).First(pack => pack.IsDefault());
        var bundle = ShopBundle.Data[0];

        int before = Gems;
        Reward? packReward = Buy(run, pack.ProductId, "Buy");
        run.Check(packReward is not null && Gems == before + pack.Gems, $"the gem pack was not credited once: {before} -> {Gems}");
        run.Shot("store-bought");

        Reward? bundleReward = Buy(run, bundle.ProductId, "Buy");
        run.Check(bundleReward is not null, "the bundle was not credited");

        before = Gems;
        Reward? cancelled = Buy(run, pack.ProductId, "Cancel");
        run.Check(cancelled is null && Gems == before, "a cancelled purchase was credited");
        run.Check(Phone.Store.Owned.Count == 0, "a purchase was left unconsumed");
        run.Report["purchases"] = 2;
    }

    /// <summary>Starts the purchase as a shop card would, and answers the store's sheet by a click.</summary>
    static Reward? Buy(Run run, string productId, string answer)
    {
        bool isDone = false;
        Reward? credited = null;
        ResponseWaitBlocker.Show(0);
        MobileIapManager.PurchaseProduct(productId, reward => (isDone, credited) = (true, reward));
        run.WaitUntil(() => run.ShowsText("Nothing is charged"), "the store's confirmation sheet");
        run.Wait(0.5f);
        run.Shot($"store-{answer.ToLowerInvariant()}");
        run.Click(answer);
        run.WaitUntil(() => isDone, "the purchase to end");
        ResponseWaitBlocker.Hide();
        return credited;
    }
}

/*
 * Buys coin packs and daily deals with the game's currencies, and has store purchases credited.
 * The first two are checked against the current record before sending, while a store purchase is
 * sent unchecked, because the player has already paid. Handlers take the reply's record, then
 * announce the reward under a source id that names what was bought, then call back. Daily deals
 * have no offline answer.
 */
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    /// <summary>
    /// The reward is null when the reply granted none; the errors then tell why, if the server
    /// named any.
    /// </summary>
    public delegate void ProductCallback(
        MobileIapManager.Product product, bool isProductionPurchase, Reward? reward, ResponseError[] errors);

    /// <summary>The callback hears the error codes: none on success.</summary>
    public void BuyCoinPack(CoinPack pack, Action<ResponseError[]>? callback)
    {
        if (User.Current.Gems >= pack.CostGems)
            Send(ForUser("User/BuyCoinPack.php").Signed("coins", pack.Coins), OnReply, () => OfflineServer.BuyCoinPack(pack));
        else
            callback?.Invoke([ResponseError.Gems]);

        void OnReply(Response reply)
        {
            // The reward is made from the pack and not read from the reply. A failed reply leaves
            // it null, so AnnounceReward stays silent while the record is still taken.
            var reward = reply.IsSuccess ? new Reward("Buy coin pack", [new RewardItem(ItemType.Coins, pack.Coins)]) : null;
            AnnounceReward(TakeUser(reply), reward, RewardSourceType.Shop, pack.GetAnalyticsName());
            callback?.Invoke([.. reply.Errors]);
        }
    }

    public void BuyDailyDeal(DailyDeal deal, bool canConvertGemsToCoins, Action<Reward?>? callback)
    {
        // The server is told the deal's position in ActiveDeals, so the caller must pass a deal
        // from the current array. IndexOf gives -1 for any other, which the second check below
        // refuses before the request is sent.
        int index = Array.IndexOf(DailyDeal.ActiveDeals, deal);
        var request = ForUser("User/BuyDailyDeal.php").Signed("index", index).Field("canConvertGems", canConvertGemsToCoins).WithQuests();
        if (deal.IsBought)
            Refuse("BuyDailyDeal: deal is already bought", callback);
        else if (index < 0)
            Refuse(new KeyNotFoundException("BuyDailyDeal: deal not found"), callback);
        else if (!CanAfford(deal, canConvertGemsToCoins))
            callback?.Invoke(null);
        else
            Send(request, OnReply);

        void OnReply(Response reply)
        {
            AnnounceReward(TakeUser(reply), reply.Reward, RewardSourceType.DailyDeal, deal.Type.ToString());
            if (reply.Reward is { } reward)
                DailyDealBought(deal, reward);

            callback?.Invoke(reply.Reward);
        }
    }

    /// <summary>Has the server check a completed store purchase and credit it.</summary>
    public void BuyProduct(MobileIapManager.Product product, ProductCallback? callback)
    {
        var request = ForUser("Store/BuyProduct.php")
            .Signed("productId", product.Id)
            .Signed("transactionId", product.TransactionId)
            .Field("data", product.ReceiptJson).Secret()
            .WithQuests();
        // The emulation hears the product's id alone; the transaction and the receipt are for the
        // server.
        Send(request, OnReply, () => OfflineServer.BuyProduct(product.Id));

        void OnReply(Response reply)
        {
            OnProductReward(TakeUser(reply), product, reply.Reward);
            // A reply that does not mention isProduction counts as a production purchase: the
            // default "1" gives true, and any other value gives false.
            callback?.Invoke(product, reply.Data.GetValueOrDefault("isProduction", "1") == "1", reply.Reward, [.. reply.Errors]);
        }
    }

    /// <summary>
    /// Needs the record from before the purchase, so TakeUser must have run. The product is looked
    /// up as a bundle first, then as a gem pack; one that is neither is announced under its own id.
    /// Without a reward nothing is raised, not even ProductBought.
    /// </summary>
    public void OnProductReward(User prevUser, MobileIapManager.Product product, Reward? reward)
    {
        if (reward == null)
            return;

        if (ShopBundle.Get(product.Id) is { } bundle)
            AnnounceReward(prevUser, reward, RewardSourceType.Bundle, bundle.GetAnalyticsName());
        else
            AnnounceReward(prevUser, reward, RewardSourceType.Shop, GemPack.Get(product.Id)?.GetAnalyticsName() ?? product.Id);

        ProductBought(prevUser, product, reward);
    }

    /// <summary>
    /// The gem cost must be covered in any case. With a coin cost of 500 and 300 coins in hand, 200
    /// are missing, and the deal passes only if the player agreed to convert and has at least the
    /// gem price of 200 coins. With 500 coins or more nothing is missing, and the flag does not
    /// matter.
    /// </summary>
    static bool CanAfford(DailyDeal deal, bool canConvertGemsToCoins)
    {
        var user = User.Current;
        int missingCoins = deal.CoinCost - user.Coins;
        return user.Gems >= deal.GetGemCost()
            && (missingCoins <= 0 || (canConvertGemsToCoins && user.Gems >= ShopSettings.GetConversionGemPrice(missingCoins)));
    }
}

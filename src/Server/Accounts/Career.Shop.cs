/*
 * Works out which store offers run now and carries out purchases. The offer properties turn
 * balance rows into windows, which Offers.At measures against Now. Purchases in gems pay first and
 * then go through Grant, while CreditProduct takes no payment and records the product, which in
 * turn affects later offers.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    internal Offers GemOffers => Offers.At(Now, _balance.GemPacks.Where(IsOfferedAgain).Select(WindowOf));

    internal Offers BundleOffers => Offers.At(Now, LeagueBundle is { } bundle && !HasBought(bundle.ProductId) ? [WindowOf(bundle)] : []);

    /// <summary>
    /// The best league ever reached counts, so a demotion does not take the bundle away. With
    /// bundles for leagues 2, 5 and 8, a best of 6 gives that of 5.
    /// </summary>
    BundleRow? LeagueBundle => _balance.Bundles.Where(bundle => bundle.League <= Account.MaxLeague).MaxBy(bundle => bundle.League);

    internal Loot BuyCoins(int coins)
    {
        var pack = Array.Find(_balance.Shop.CoinPacks, pack => pack.Coins == coins) ?? throw new Refusal();
        PayGems(pack.CostGems);
        return Grant(new LootLine(ItemKind.Coins, coins));
    }

    internal Loot BuyTickets(int count)
    {
        Refusal.Unless(_balance.Shop.BattleTicketGemPrices.TryGetValue(count, out int price));
        PayGems(price);
        return Grant(new LootLine(ItemKind.BattleTicket, count));
    }

    /// <summary>The store has been paid by now, so a product is credited even if its offer has ended meanwhile.</summary>
    internal Loot CreditProduct(string productId)
    {
        var lines = Array.Find(_balance.GemPacks, pack => pack.ProductId == productId) is { } gemPack
            ? [new(ItemKind.Gems, gemPack.Gems)]
            : Array.Find(_balance.Bundles, bundle => bundle.ProductId == productId)?.Reward.Items;
        Refusal.Unless(lines != null, ReplyError.PurchaseValidationFailed);

        Account.ProductsBought.Add(productId);
        return Grant(lines);
    }

    bool HasBought(string productId) => Account.ProductsBought.Contains(productId);

    /// <summary>
    /// A pack without both a length and a repeat period has no window, but CreditProduct still
    /// accepts it.
    /// </summary>
    bool IsOfferedAgain(GemPackRow pack) =>
        pack is { HoursAvailable: > 0, RepeatDays: > 0 } && !(pack.IsOneTime && HasBought(pack.ProductId));

    OfferWindow WindowOf(GemPackRow pack)
    {
        // The first purchase of any product switches to the payer's delay, which moves the whole
        // cycle. With 2 days skipped, a weekly pack starts on days 2, 9 and 16 after
        // GemOffersFromAt.
        int skipDays = Account.ProductsBought.Count > 0 ? pack.PayerSkipDays : pack.NonPayerSkipDays;
        var repeats = new Cycle(Seconds.Days(pack.RepeatDays), Account.GemOffersFromAt + Seconds.Days(skipDays));
        return new(pack.Id, repeats, Seconds.Hours(pack.HoursAvailable));
    }

    OfferWindow WindowOf(BundleRow bundle)
    {
        var repeats = new Cycle(Seconds.Days(_balance.Shop.BundleRepeatDays), Account.BundlesFromAt);
        return new(bundle.Id, repeats, Seconds.Hours(_balance.Shop.BundleActiveHours));
    }
}

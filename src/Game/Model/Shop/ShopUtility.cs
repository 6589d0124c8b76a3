using Vornex.Model.Account;

namespace Vornex.Model.Shop;

public static class ShopUtility
{
    /// <summary>The coins that the player lacks, and what the offer to pay the rest in gems calls back; the interface makes the offer.</summary>
    public static event Action<int, Action<bool>?>? CoinsShort;

    /// <summary>The gems that the player lacks; the interface offers to buy them.</summary>
    public static event Action<int>? GemsShort;

    /// <summary>Whether the player has the coins. If not, the prompt calls back when gems are to pay for the rest.</summary>
    public static bool ValidateCoinsPrice(int priceCoins, bool needShowNoMoneyPopup = true, Action<bool>? callback = null)
    {
        int missing = priceCoins - User.Current.Coins;
        if (missing > 0 && needShowNoMoneyPopup)
            CoinsShort?.Invoke(missing, callback);

        return missing <= 0;
    }

    public static bool ValidateGemsPrice(int priceGems, bool needShowNoMoneyPopup = true)
    {
        int missing = priceGems - User.Current.Gems;
        if (missing > 0 && needShowNoMoneyPopup)
            GemsShort?.Invoke(missing);

        return missing <= 0;
    }

    /// <summary>An offer is measured by its group's default pack, whose name and picture it shares.</summary>
    public static GemPack? GetNearestGemsPack(int packCountValue) =>
        Nearest(GemPack.ActivePacks, packCountValue, pack => pack.GetGroup()?.GetDefault()?.Gems);

    public static CoinPack? GetNearestCoinsPack(int packCountValue) =>
        Nearest(ShopSettings.Data.CoinPacks, packCountValue, pack => pack.Coins);

    /// <summary>A tie goes to the later pack.</summary>
    static T? Nearest<T>(T[] packs, int wanted, Func<T, int?> amountOf) where T : class
    {
        T? nearest = null;
        int nearestDistance = int.MaxValue;
        foreach (var pack in packs)
        {
            if (amountOf(pack) is { } amount && Math.Abs(amount - wanted) <= nearestDistance)
                (nearest, nearestDistance) = (pack, Math.Abs(amount - wanted));
        }

        return nearest;
    }
}

using Vornex.Model.Account;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Model.Shop;

public static class ShopUtility
{
    /// <summary>Whether the player has the coins. If not, the prompt calls back when gems are to pay for the rest.</summary>
    public static bool ValidateCoinsPrice(int priceCoins, bool needShowNoMoneyPopup = true, Action<bool>? callback = null)
    {
        int missing = priceCoins - User.Current.Coins;
        if (missing > 0 && needShowNoMoneyPopup)
            NoMoneyPopup.ShowGoldConfirm(missing, callback);

        return missing <= 0;
    }

    public static bool ValidateGemsPrice(int priceGems, bool needShowNoMoneyPopup = true)
    {
        int missing = priceGems - User.Current.Gems;
        if (missing > 0 && needShowNoMoneyPopup)
            NoMoneyPopup.ShowGemsConfirm(missing);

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

/*
 * Claims battle tickets that are ready or buys them with gems through the game server. Both
 * methods check local data first and pass a failed check to Refuse with the caller's callback, so
 * no request is sent. Otherwise they build a signed form and give it to Send together with the
 * handler made by TakingReward.
 */
using System.Globalization;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    public void TakeBattleTickets(int slot, BattleType type, Action<Reward?>? callback)
    {
        // The cast turns a negative slot into a huge number, so one comparison rejects both -1 and
        // a slot past the end before the array is indexed.
        if (BattleLimit.Slots is not { } limits || (uint)slot >= (uint)limits.Length || !limits[slot].IsTicketsReady())
        {
            Refuse(string.Create(CultureInfo.InvariantCulture, $"TakeBattleTickets: no tickets is ready for slot {slot}, type: {type}"), callback);
            return;
        }

        Send(ForUser("User/TakeBattleTickets.php").Signed("slot", slot).Field("type", type).WithQuests(),
            TakingReward(RewardSourceType.Tournament, "Free Battle Tickets", callback));
    }

    public void BuyBattleTickets(int count, Action<Reward?>? callback)
    {
        // The count is a key of the price table, and the price found covers the whole purchase,
        // not one ticket.
        if (!ShopSettings.Data.BattleTicketGemPrices.TryGetValue(count, out int price))
        {
            Refuse(new KeyNotFoundException(string.Create(CultureInfo.InvariantCulture, $"BuyBattleTickets: unknown count: {count}")), callback);
        }
        else if (User.Current.Gems < price)
        {
            Refuse($"BuyBattleTickets: not enough gems: {price - User.Current.Gems}", callback);
        }
        else
        {
            Send(ForUser("User/BuyBattleTickets.php").Signed("count", count).WithQuests(),
                TakingReward(RewardSourceType.Shop, $"Battle tickets {count}", callback));
        }
    }
}

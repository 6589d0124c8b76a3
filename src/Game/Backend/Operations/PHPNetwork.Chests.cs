using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    public void TakeDailyReward(Action<Reward?>? callback)
    {
        if (User.Current.IsDailyRewardReady)
            Send(ForUser("User/TakeDailyReward.php").WithQuests(), OnReply, OfflineServer.TakeDailyReward);
        else
            Refuse("Trying to take daily reward while it is not ready", callback);

        void OnReply(Response reply)
        {
            var previous = TakeUser(reply);
            AnnounceReward(previous, reply.Reward, RewardSourceType.DailyReward, $"{previous.DailyRewardIndex + 1}");
            callback?.Invoke(reply.Reward);
        }
    }

    public void TakeAdsChest(Action<Reward?>? callback)
    {
        Send(ForUser("User/TakeAdsChest.php"), OnReply, OfflineServer.TakeAdsChest);

        void OnReply(Response reply)
        {
            var previous = TakeUser(reply);
            if (reply.Reward is { } reward)
            {
                reward.Source = RewardSourceType.Battle;
                AdsChestOpened(reward);
                RewardReceived(previous, reward);
            }

            callback?.Invoke(reply.Reward);
        }
    }

    public void TakeWinChest(Action<Reward?>? callback) =>
        TakeScoreChest(nameof(TakeWinChest), ChestScore.Win, UserProgress.Data.WinChestScore, RewardSourceType.WinsChest, callback);

    public void TakeMvpChest(Action<Reward?>? callback) =>
        TakeScoreChest(nameof(TakeMvpChest), ChestScore.Mvp, UserProgress.Data.MvpChestScore, RewardSourceType.MvpChest, callback);

    public void BuyChest(Chest chest, Action<Reward?>? callback)
    {
        var request = ForUser("User/BuyChest.php").Signed("type", (int)chest.Type).WithQuests();
        // A chest that this league does not offer has no price, and is refused as one the player cannot afford.
        if (Chest.GetLeague(chest.Type, User.Current.League) is not { } offer || User.Current.Gems < offer.PriceGems)
            callback?.Invoke(null);
        else if (!chest.IsAvailableInShop)
            Refuse($"BuyChest: trying to buy non-shop chest: {chest.Type}", callback);
        else
            Send(request, TakingReward(RewardSourceType.Shop, null, callback));
    }

    void TakeScoreChest(string script, ChestScore score, int fullScore, RewardSourceType source, Action<Reward?>? callback)
    {
        if (score.ChestCount < 1)
            Refuse($"{script}: no chests", callback);
        else if (score.Value < fullScore)
            Refuse($"{script}: not enough score", callback);
        else
            Send(ForUser($"User/{script}.php").WithQuests(), TakingReward(source, null, callback));
    }
}

/*
 * Claims the daily reward, the ads chest and the two score chests, and buys chests with gems.
 * Except for the ads chest, a claim is first checked against the current record on the device, and
 * one that fails answers null without a request. A sent request ends in a handler that takes the
 * reply's record, announces the reward and then calls back. The score chests and the shop chest
 * have no offline answer.
 */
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
            // The index counts from zero and is read from the replaced record, since the reply's
            // record may already point to the next reward: index 0 is announced as "1".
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
                // The source is set by hand, and not through AnnounceReward, because
                // AdsChestOpened is raised before RewardReceived and its listeners should find the
                // source filled in. The reward counts as a battle's, and its SourceId stays as it
                // came.
                reward.Source = RewardSourceType.Battle;
                AdsChestOpened(reward);
                RewardReceived(previous, reward);
            }

            callback?.Invoke(reply.Reward);
        }
    }

    /// <summary>The two score chests are one operation on two scores: what differs is its script, its errors and the source.</summary>
    sealed record ScoreChest(string Path, string NoChestError, string LowScoreError, RewardSourceType Source);

    static readonly ScoreChest WinChest =
        new("User/TakeWinChest.php", "TakeWinChest: no chests", "TakeWinChest: not enough score", RewardSourceType.WinsChest);

    static readonly ScoreChest MvpChest =
        new("User/TakeMvpChest.php", "TakeMvpChest: no chests", "TakeMvpChest: not enough score", RewardSourceType.MvpChest);

    /// <summary>
    /// The full score is read at each call and not stored in WinChest, so the check follows the
    /// progress data loaded at that moment.
    /// </summary>
    public void TakeWinChest(Action<Reward?>? callback) =>
        TakeScoreChest(WinChest, ChestScore.Win, UserProgress.Data.WinChestScore, callback);

    public void TakeMvpChest(Action<Reward?>? callback) =>
        TakeScoreChest(MvpChest, ChestScore.Mvp, UserProgress.Data.MvpChestScore, callback);

    /// <summary>
    /// The order of the checks matters: the price is read from the league's offer, so the offer
    /// must be found first. A missing offer or too few gems answers null without a log entry, while
    /// a chest that the shop does not sell is logged as an error.
    /// </summary>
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

    /// <summary>
    /// The count is checked before the score, so with no chests left even a full score is refused.
    /// A score equal to fullScore is enough: with a full score of 10, 9 is refused and 10 is sent.
    /// </summary>
    void TakeScoreChest(ScoreChest chest, ChestScore score, int fullScore, Action<Reward?>? callback)
    {
        if (score.ChestCount < 1)
            Refuse(chest.NoChestError, callback);
        else if (score.Value < fullScore)
            Refuse(chest.LowScoreError, callback);
        else
            Send(ForUser(chest.Path).WithQuests(), TakingReward(chest.Source, null, callback));
    }
}

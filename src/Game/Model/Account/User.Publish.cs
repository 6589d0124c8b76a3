/*
 * Copies values from one player record into the static state of the quest, shop, advertisement,
 * battle-limit and leaderboard types. Publish goes through the areas in turn, and what it writes
 * stays there until a later record overwrites it. Lists and nullable values are skipped when null,
 * while some plain numbers are skipped at zero and others are written whatever they are, so each
 * helper has its own test for what the record left out.
 */
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Services;

namespace Vornex.Model.Account;

// Hands the record's share of class-wide state to the types that keep it. What the record does not carry stays as it was.
public sealed partial class User
{
    void Publish()
    {
        PublishAbTests();
        PublishQuests();
        PublishGemOffers();
        PublishBundles();
        PublishDailyDeals();
        PublishAdLimits();
        PublishScoreChest(ChestScore.Win, NextWinChestSeconds, WinChestReadyCount, WinChestScore);
        PublishScoreChest(ChestScore.Mvp, NextMvpChestSeconds, MvpChestReadyCount, MvpChestScore);

        if (BattleLimits != null)
            BattleLimit.Slots = BattleLimits;

        PublishTournament();
    }

    void PublishQuests()
    {
        if (Quests != null)
            Quest.Current = Quests;
        if (DailyRewards != null)
            Quest.DailyRewards = DailyRewards;
    }

    void PublishGemOffers()
    {
        // Written without a test, so 0 replaces a countdown left by an earlier record, whereas the
        // time to the next offer keeps its old value on 0.
        GemPack.OfferSecondsRemaining = GemOfferSeconds;
        if (NextGemOfferSeconds > 0)
            GemPack.NextOfferSecondsRemaining = NextGemOfferSeconds;
        // Ids that the catalogue lacks are dropped here rather than passed over in each group: either way every group shows its default.
        if (GemOffers != null)
            GemPack.ActivePacks = [.. GemOffers.Select(id => GemPack.Get(id)).OfType<GemPack>()];
    }

    void PublishBundles()
    {
        ShopBundle.ActiveSecondsRemaining = ShopBundleSeconds;
        if (NextShopBundleSeconds > 0)
            ShopBundle.NextSecondsRemaining = NextShopBundleSeconds;
        // Null keeps the bundles shown so far, while an empty list clears them. An id that Get
        // answers with null is dropped by OfType, so three ids with one unknown leave two bundles.
        if (ShopBundles != null)
            ShopBundle.ActiveBundles = [.. ShopBundles.Select(id => ShopBundle.Get(id)).OfType<ShopBundle>()];
    }

    void PublishDailyDeals()
    {
        DailyDeal.NextSecondsRemaining = NextDailyDealSeconds;
        if (DailyDeals != null)
            DailyDeal.ActiveDeals = DailyDeals;
    }

    void PublishAdLimits()
    {
        if (AdAvailableCount is { } count)
            AdsManager.AdAvailableCount = count;
        if (NextAdResetSeconds is { } seconds)
            AdsManager.AdResetSecondsRemaining = seconds;
    }

    static void PublishScoreChest(ChestScore counter, int nextChestSeconds, int readyCount, int score)
    {
        // All three must be empty for the counter to be left alone. With 0 seconds, 0 ready and a
        // score of 5, the time and count are overwritten with 0 as well.
        if (nextChestSeconds == 0 && readyCount <= 0 && score <= 0)
            return;

        counter.NextChestRemaining = TimeSpan.FromSeconds(nextChestSeconds);
        counter.ChestCount = readyCount;
        counter.Value = score;
    }

    void PublishTournament()
    {
        // The place decides for the whole group: league and cycle are written only along with it,
        // so the three always come from the same record.
        if (TournamentPlace is { } place)
        {
            Leaderboard.TournamentRewardPlace = place;
            Leaderboard.TournamentRewardLeague = TournamentLeague;
            Leaderboard.TournamentRewardCycle = TournamentRewardCycle;
        }

        if (TournamentSecondsRemaining is { } seconds)
            Leaderboard.TournamentSecondsRemaining = seconds;
        if (IsInTournament is { } isInTournament)
            Leaderboard.IsInActiveTournament = isInTournament;
    }
}

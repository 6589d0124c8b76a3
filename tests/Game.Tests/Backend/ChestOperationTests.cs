/*
 * Covers taking the daily reward, buying shop chests and skipping a slot chest's wait by video.
 * The online tests script a reply, make the call, run FinishRequests and inspect both the request
 * sent and the reward heard. The offline tests switch on emulation, load a player and check that
 * the device changes the record itself and that no request goes out.
 */
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

/// <summary>What the daily reward and the shop and slot chests send, and how the device answers them offline.</summary>
public class ChestOperationTests : BackendWorld
{
    const string FiveGems = "Reward: { Items: [{ Type: 'Gems', Count: 5 }] }";

    /// <summary>
    /// The id comes from the index before the reply: 6 + 1 gives "7", although the record sent back
    /// already stands at 0.
    /// </summary>
    [Fact]
    public void A_daily_reward_is_named_after_the_day_that_follows_the_one_the_record_stood_at()
    {
        LoadPlayer("DailyRewardIndex: 6, NextDailyRewardSeconds: 0");
        Server.Script(Signed($"{UserWith("DailyRewardIndex: 0, NextDailyRewardSeconds: 3600")}, {FiveGems}"));
        Reward? heard = null;

        Network.TakeDailyReward(reward => heard = reward);
        FinishRequests();

        Assert.Equal((RewardSourceType.DailyReward, "7"), (heard!.Source, heard.SourceId));
        Assert.EndsWith("/User/TakeDailyReward.php", Assert.Single(Server.Requests).Path, StringComparison.Ordinal);
    }

    /// <summary>
    /// 80 gems are just enough for the gold chest, as the refusal at 79 below shows.
    /// </summary>
    [Fact]
    public void A_shop_chest_travels_as_the_number_of_its_type_and_its_reward_comes_from_the_shop()
    {
        LoadPlayer("Gems: 80");
        Server.Script(Signed($"{UserWith("Gems: 0")}, {FiveGems}"));
        Reward? heard = null;

        Network.BuyChest(Chest.Get(ChestType.Gold)!, reward => heard = reward);
        FinishRequests();

        var sent = Assert.Single(Server.Requests);
        Assert.EndsWith("/User/BuyChest.php", sent.Path, StringComparison.Ordinal);
        Assert.Equal(("7", "9"), (sent["usrId"], sent["type"]));
        Assert.Equal((RewardSourceType.Shop, null), (heard!.Source, heard.SourceId));
    }

    // The gems are checked first, and a player who cannot afford the chest hears nothing logged about it.
    [Theory]
    [InlineData(ChestType.Gold, 79, "")]
    [InlineData(ChestType.Silver, 49, "")]
    [InlineData(ChestType.Silver, 50, "BuyChest: trying to buy non-shop chest: Silver")]
    public void A_chest_that_cannot_be_bought_is_refused_on_the_device(ChestType type, int gems, string error)
    {
        // Silver at 49 gems stops at the price check and logs nothing. At 50 it passes that check
        // and reaches the one for chests the shop does not sell, which logs.
        LoadPlayer($"Gems: {gems}");
        List<Reward?> heard = [];

        Network.BuyChest(Chest.Get(type)!, heard.Add);
        // Gives a wrongly queued request time to reach the server, so that the empty request list
        // means something.
        Step(5);

        Assert.Equal([null], heard);
        Assert.Equal(error == "" ? [] : [error], Errors);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void Offline_the_last_daily_reward_starts_the_track_again_and_the_next_is_ready_in_an_hour()
    {
        LocalConfig.IsEmulateBackendOffline = true;
        LoadPlayer("DailyRewardIndex: 6, NextDailyRewardSeconds: 0");
        // Day n pays n * 10 coins, so the amount tells which entry was used: index 6 is day 7 and
        // pays 70.
        Quest.DailyRewards = [.. Enumerable.Range(1, 7).Select(day => new Reward(null, [new(ItemType.Coins, day * 10)]))];
        Reward? heard = null;

        Network.TakeDailyReward(reward => heard = reward);

        Assert.Equal((ItemType.Coins, 70), (heard!.Items[0].Type, heard.Items[0].Count));
        Assert.Equal((0, false), (User.Current.DailyRewardIndex, User.Current.IsDailyRewardReady));
        // One second past the hour, so the wait has surely run out.
        Pass(3601);
        Assert.True(User.Current.IsDailyRewardReady);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The skip takes off 3600 seconds. With 1800 left the chest opens at once for 0 gems and the
    /// slot empties; with 7200 left, 3600 remain and the caller gets null in place of a reward.
    /// </summary>
    [Theory]
    [InlineData(1800, new[] { "skipped Slot1 Nailed", "opened Slot1 Nailed 0", "reward ChestSlot", "caller reward" }, "Empty 0")]
    [InlineData(7200, new[] { "skipped Slot1 Nailed", "caller none" }, "Opening 3600")]
    public void Offline_a_video_skip_of_an_hour_opens_a_chest_with_less_left_and_shortens_a_longer_wait(
        int secondsLeft, string[] expected, string slot)
    {
        LocalConfig.IsEmulateBackendOffline = true;
        LoadPlayer($"Chest1: '4_1', Chest1SecondsRemaining: {secondsLeft}");
        List<string> heard = [];
        void OnSkipped(ChestSlotType slot, ChestType type) => heard.Add($"skipped {slot} {type}");
        void OnOpened(ChestSlotType slot, ChestType type, int gems) => heard.Add($"opened {slot} {type} {gems}");
        void OnReward(User previous, Reward reward) => heard.Add($"reward {reward.Source}");

        PHPNetwork.ChestSlotAdsTimeSkipped += OnSkipped;
        PHPNetwork.ChestSlotOpened += OnOpened;
        PHPNetwork.RewardReceived += OnReward;
        Network.SkipChestAdTime(ChestSlotType.Slot1, reward => heard.Add(reward == null ? "caller none" : "caller reward"));
        // These events are static, so handlers left attached would go on hearing calls made by
        // later tests.
        PHPNetwork.ChestSlotAdsTimeSkipped -= OnSkipped;
        PHPNetwork.ChestSlotOpened -= OnOpened;
        PHPNetwork.RewardReceived -= OnReward;

        var after = User.Current.ChestSlots[ChestSlotType.Slot1];
        Assert.Equal(expected, heard);
        Assert.Equal(slot, $"{after.State} {(int)Math.Round(after.OpenTimeRemaining.TotalSeconds)}");
        Assert.Empty(Server.Requests);
    }
}

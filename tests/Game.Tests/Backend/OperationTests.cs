/*
 * Runs the main backend operations from call to callback: loading the user, signing, purchases,
 * rewards, bets, leaderboards and offline battles. Online tests queue replies on Server, make the
 * call, step until it finishes and then compare the request, the record and what the caller heard.
 * Tests of refusals check that the caller is answered and that nothing reaches the server. Offline
 * tests turn on emulation before loading a player, and some repeat a battle many times because its
 * rewards vary within ranges.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Progression;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;
using Vornex.Realtime.Wire;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public class OperationTests : BackendWorld
{
    const string FiveGems = "Reward: { Items: [{ Type: 'Gems', Count: 5 }] }";

    /// <summary>
    /// With user id 0 the first load identifies itself by a new guid and the platform. The reply
    /// brings id 41, so the second load sends that id with the same guid.
    /// </summary>
    [Fact]
    public void The_first_load_creates_a_guid_that_later_loads_keep()
    {
        User.Current.UsrId = 0;
        Server.Script(Signed(UserWith("UsrId: 41")));
        for (int load = 0; load < 2; load++)
        {
            User.LoadCurrent(callback: null);
            FinishRequests();
        }

        var (first, second) = (Server.Requests[0], Server.Requests[1]);
        Assert.StartsWith($"guid={Guid.Parse(LocalConfig.UserGuid)}&platform=Android&platformSocialId=&", first.Form);
        Assert.StartsWith($"usrId=41&guid={LocalConfig.UserGuid}&", second.Form);
        // The hash covers the guid, local time, random number and key, joined by hyphens in that
        // order. The platform fields are sent but are not part of it.
        Assert.Equal(Digest($"{LocalConfig.UserGuid}-{first["userLocalTime"]}-{first["rnd"]}-{SigningKey}"), first["hash"]);
    }

    /// <summary>
    /// A plain call must neither return a new guid nor store one. With canCreate the new guid is
    /// stored, and later calls of either kind return that same value.
    /// </summary>
    [Fact]
    public void A_guid_is_made_only_when_asked_for_and_then_kept()
    {
        LocalConfig.UserGuid = "";
        Assert.Equal("", PHPNetwork.GetUserGuid());
        Assert.Equal("", LocalConfig.UserGuid);

        string made = PHPNetwork.GetUserGuid(canCreate: true);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", made);
        Assert.Equal([made, made, made], [LocalConfig.UserGuid, PHPNetwork.GetUserGuid(canCreate: true), PHPNetwork.GetUserGuid()]);
    }

    /// <summary>
    /// User 41 is the loaded player, so the first request uses HMAC-MD5 with the guid as its key.
    /// The second asks about user 7, and its plain digest holds no guid.
    /// </summary>
    [Fact]
    public void A_request_on_the_own_account_is_signed_with_its_guid_and_one_about_another_with_the_key_alone()
    {
        LoadPlayer("UsrId: 41");
        LocalConfig.UserGuid = "secret-own";
        Server.Script(Signed(), Signed());
        Network.SetOneSignalId("push-id", null);
        Network.GetUserStats(7, null);
        FinishRequests();

        var (own, other) = (Server.Requests[0], Server.Requests[1]);
        string signed = $"41-push-id-{own["rnd"]}-{SigningKey}";
        Assert.Equal(ProtocolDigest.HmacMd5("secret-own", signed), own["hash"]);
        Assert.Equal(Digest($"7-{other["rnd"]}-{SigningKey}"), other["hash"]);
    }

    /// <summary>
    /// The guids and the receipt share the word "secret", so one search of the log covers them. The
    /// replies mix forced repeats, a record with a restorable user and JSON cut off inside a guid,
    /// so that the retry and parse failure paths get their chance to log as well.
    /// </summary>
    [Fact]
    public void Guids_and_receipts_reach_the_server_but_never_the_log()
    {
        LocalConfig.DebugSafeFilter = DebugType.Php;
        LocalConfig.UserGuid = "secret-own";
        Server.Script(
            Signed("Errors: ['ForceRepeat']"),
            Signed($"{UserWith("")}, Restorable{UserWith("UsrId: 9")}, Data: {{ RestorableGuid: 'secret-other' }}"),
            Text("""{ "Data": { "RestorableGuid": "secret-ot"""),
            Signed("Errors: ['ForceRepeat']"),
            Signed());
        Network.GetOrCreateUser(true, true, null);
        Network.ReplaceUser("secret-other", "secret-own", null);
        Network.BuyProduct(new() { Id = "gems", TransactionId = "1", ReceiptJson = "secret-receipt" }, null);
        FinishRequests();

        // Shows that the values really were sent and, on the next line, that logging was on.
        // Without both, a log free of them would prove nothing.
        Assert.Equal(("secret-own", "secret-receipt"), (Server.Requests[0]["guid"], Server.Requests[^1]["data"]));
        Assert.Contains("Restorable user loaded: 9", WholeLog);
        Assert.DoesNotContain("secret", WholeLog);
    }

    [Fact]
    public void A_chest_reports_the_gems_spent_and_its_reward_before_the_caller_hears()
    {
        LoadPlayer("Gems: 100");
        Server.Script(Signed($"{UserWith("Gems: 75")}, {FiveGems}"));
        List<string> heard = [];
        void OnOpened(ChestSlotType slot, ChestType type, int gems) => heard.Add($"{slot} {type} {gems}");
        void OnReward(User previous, Reward reward) => heard.Add($"{reward.Source} {previous.Gems}");

        PHPNetwork.ChestSlotOpened += OnOpened;
        PHPNetwork.RewardReceived += OnReward;
        Network.TakeSlotChest(ChestSlotType.Slot2, new(ChestType.Gold, 1), 0, _ => heard.Add($"caller {User.Current.Gems}"));
        FinishRequests();
        PHPNetwork.ChestSlotOpened -= OnOpened;
        PHPNetwork.RewardReceived -= OnReward;

        // The gems spent count the reward too: 100 before, plus 5 received, less 75 after, makes
        // 30. The reward event still gets the previous record with 100 gems, while the caller, who
        // hears last, already sees 75.
        Assert.Equal(["Slot2 Gold 30", "ChestSlot 100", "caller 75"], heard);
    }

    [Fact]
    public void What_fails_its_check_on_the_device_is_answered_at_once_and_not_sent()
    {
        LoadPlayer("Gems: 1, Coins: 0, NextDailyRewardSeconds: 60");
        // One coin more than a gem is worth needs a second gem. The player has no coins and one
        // gem, so the deal is refused even with conversion allowed.
        int coinsForTwoGems = ShopSettings.Data.GemToCoins + 1;
        DailyDeal.ActiveDeals = [new(DailyDealType.Part, new RewardItem(), coinsForTwoGems, 0, isBought: false)];
        List<object?> heard = [];

        Network.TakeDailyReward(heard.Add);
        Network.TakeWinChest(heard.Add);
        Network.TakeQuestChest(heard.Add);
        Network.BuyChest(Chest.Get(ChestType.Gold)!, heard.Add);
        Network.BuyDailyDeal(DailyDeal.ActiveDeals[0], canConvertGemsToCoins: true, heard.Add);
        Network.BuyBattleTickets(-7, heard.Add);
        Network.BuyCoinPack(new("Pack", "", 500, costGems: 2), errors => heard.Add(errors[0]));
        Network.SetNick("ANn", isSet => heard.Add(isSet));
        Network.ApplyBattleBet(BattleType.TutorialSecondary, 0, isPaid => heard.Add(isPaid));
        Step(5);

        // The six calls that yield a reward answer null, the coin pack answers with an error list
        // whose first entry is Gems, and the nick and the bet answer false. The order also shows
        // that the answers come in the order of the calls.
        Assert.Equal([null, null, null, null, null, null, ResponseError.Gems, false, false], heard);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The last row fails both checks, with no chest and a score of 0 out of 3, and must report the
    /// missing chest. That fixes the order of the checks. The second row has score to spare, so the
    /// count alone refuses it.
    /// </summary>
    [Theory]
    [InlineData("WinChestReadyCount: 1, WinChestScore: 2, NextWinChestSeconds: 3600", true, "TakeWinChest: not enough score")]
    [InlineData("WinChestReadyCount: 0, WinChestScore: 99, NextWinChestSeconds: 3600", true, "TakeWinChest: no chests")]
    [InlineData("MvpChestReadyCount: 1, MvpChestScore: 2, NextMvpChestSeconds: 3600", false, "TakeMvpChest: not enough score")]
    [InlineData("MvpChestReadyCount: 0, MvpChestScore: 0, NextMvpChestSeconds: 3600", false, "TakeMvpChest: no chests")]
    public void A_score_chest_is_refused_on_the_device_first_for_want_of_a_chest_and_then_of_score(string score, bool isWins, string error)
    {
        // Sets both score limits to 3, so that a score of 2 falls just short.
        UserProgress.Load("{ WinChestScore: 3, MvpChestScore: 3 }");
        LoadPlayer(score);
        List<Reward?> heard = [];

        if (isWins)
            Network.TakeWinChest(heard.Add);
        else
            Network.TakeMvpChest(heard.Add);
        Step(5);

        Assert.Equal([null], heard);
        Assert.Equal([error], Errors);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// With two battle limits the valid slots are 0 and 1, so -1 and 2 lie just outside on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Tickets_of_a_slot_that_is_not_there_are_refused_on_the_device(int slot)
    {
        LoadPlayer("BattleLimits: [{}, {}]");
        List<Reward?> heard = [];

        Network.TakeBattleTickets(slot, BattleType.BattleRoyale, heard.Add);

        Assert.Equal([null], heard);
        Assert.Equal([string.Create(CultureInfo.InvariantCulture, $"TakeBattleTickets: no tickets is ready for slot {slot}, type: BattleRoyale")],
            Logs.Where(entry => entry.IsFailure).Select(entry => entry.Text));
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The exceptions are logged and not thrown, since the second call still runs after the first
    /// has failed. A null callback must be accepted on this path too.
    /// </summary>
    [Fact]
    public void A_deal_that_is_not_on_offer_and_a_ticket_count_without_a_price_are_logged_as_exceptions()
    {
        LoadPlayer("Gems: 100");
        DailyDeal.ActiveDeals = [];

        Network.BuyDailyDeal(new(DailyDealType.Part, new RewardItem(), 0, 0, isBought: false), canConvertGemsToCoins: false, null);
        Network.BuyBattleTickets(-7, null);

        Assert.Equal(
            [(LogKind.Exception, "KeyNotFoundException: BuyDailyDeal: deal not found"),
             (LogKind.Exception, "KeyNotFoundException: BuyBattleTickets: unknown count: -7")],
            Logs.Where(entry => entry.IsFailure).Select(entry => (entry.Kind, entry.Text)));
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// The reply carries a whole user with 999 coins, yet just the ticket count from Data is
    /// applied: tickets become 7 and coins stay 0. The count arrives as a quoted string and must
    /// still be read as a number.
    /// </summary>
    [Fact]
    public void A_bet_takes_the_tickets_of_its_reply_but_not_the_record()
    {
        Server.Script(Signed($"{UserWith("Coins: 999")}, Data: {{ BattleTickets: '7' }}"));
        bool isPaid = false;
        Network.ApplyBattleBet(BattleType.TeamDeathMatch, 2, result => isPaid = result);
        StepUntil(() => isPaid);
        Assert.Equal((7, 0), (User.Current.BattleTickets, User.Current.Coins));
    }

    [Theory]
    [InlineData("Parts")]
    [InlineData("Quests")]
    [InlineData("BattleLimits")]
    [InlineData("DailyDeals")]
    public void A_record_that_lists_an_empty_entry_is_an_unreadable_reply_and_the_caller_still_hears(string list)
    {
        var record = JObject.Parse(GameJson.Serialize(Record("Coins: 999")));
        // Replaces the whole list with a single null. The rest of the reply, ticket count
        // included, remains valid, so the false result comes from this entry.
        record[list] = new JArray(JValue.CreateNull());
        Server.Script(Signed($"User: {record.ToString(Newtonsoft.Json.Formatting.None)}, Data: {{ BattleTickets: '7' }}"));
        List<bool> heard = [];
        Network.ApplyBattleBet(BattleType.TeamDeathMatch, 2, heard.Add);
        StepUntil(() => heard.Count > 0);

        Assert.Equal([false], heard);
        Assert.Equal(0, User.Current.Coins);
        // The failure must be caught while the reply is read, not surface later as a null
        // reference in code that walks the list.
        Assert.DoesNotContain(Errors, error => error.Contains(nameof(NullReferenceException)));
    }

    [Theory]
    [InlineData("BattleLimits: [null]")]
    [InlineData("Friends: [null]")]
    [InlineData("Reward: { Items: [null] }")]
    [InlineData("Leaderboard: { Items: [{ UsrId: 3 }, null] }")]
    [InlineData("Stats: { UsrId: 3, Parts: [{ PrtId: 1, Type: 'LightTurret', Slot: 'Turret' }, null] }")]
    [InlineData("User: { UsrId: 7, DailyRewards: [{ Items: [null] }] }")]
    [InlineData("User: { UsrId: 7, DailyRewards: [null] }")]
    [InlineData("User: { UsrId: 7, DailyDeals: [null] }")]
    [InlineData("User: { UsrId: 7, DailyDeals: [{ Type: 'Part', Item: null, CoinCost: 300 }] }")]
    public void A_reply_that_lists_an_empty_entry_is_unreadable(string member)
    {
        const int rnd = 5;
        // Signs the reply properly for its TimeStamp of 1 and this rnd, so that a bad hash cannot
        // be the cause of the error and the empty entry is what makes the reply unreadable.
        string hash = PHPNetwork.CalculateHash([1], rnd, PHPNetwork.Settings.HashKey);

        var reply = Response.Deserialize($"{{ Errors: [], {member}, TimeStamp: 1, Hash: '{hash}' }}", rnd);

        Assert.Equal([ResponseError.DeserializationFailedOnClient], reply.Errors);
    }

    /// <summary>
    /// The second reply lacks TmtId and gives place 0. Had any of it been applied, the reward place
    /// would no longer be 3. Both callers hear true, so the result does not tell them whether the
    /// state was complete.
    /// </summary>
    [Fact]
    public void An_incomplete_tournament_state_changes_nothing_and_still_calls_back()
    {
        const string State = "RewardCycle: '1', RewardLeague: '2', SecondsRemaining: '600'";
        Server.Script(Signed($"Data: {{ {State}, RewardPlace: '3', TmtId: '5' }}"), Signed($"Data: {{ {State}, RewardPlace: '0' }}"));
        List<bool> heard = [];
        Network.UpdateTournamentState(heard.Add);
        Network.UpdateTournamentState(heard.Add);
        FinishRequests();

        Assert.Equal([true, true], heard);
        Assert.Equal((3, true), (Leaderboard.TournamentRewardPlace, Leaderboard.IsInActiveTournament));
    }

    /// <summary>
    /// The places sent, 9 and 4, are overwritten with 1 and 2 by position. Sorting by id or by the
    /// place sent would put user 1 first and fail.
    /// </summary>
    [Fact]
    public void A_leaderboard_is_numbered_in_the_order_sent()
    {
        Server.Script(Signed("Leaderboard: { Items: [{ UsrId: 2, Place: 9 }, { UsrId: 1, Place: 4 }] }"));
        Leaderboard? page = null;
        Network.GetGlobalLeaderboard(received => page = received);
        FinishRequests();
        Assert.Equal([(2, 1), (1, 2)], Array.ConvertAll(page!.Items, row => (row.UsrId, row.Place)));
    }

    [Fact]
    public void Offline_a_win_earns_a_chest_that_can_be_unlocked_and_taken_without_the_server()
    {
        LocalConfig.IsEmulateBackendOffline = true;
        var battle = new BattleStats(BattleType.TeamDeathMatch, 0);
        battle.AddAchievement(Achievement.Win);
        Network.AddBattleReward(battle, null);
        // Looks the slot up again at each use, so the checks see the current record even if an
        // operation has replaced it.
        static ChestSlot Slot() => User.Current.ChestSlots[ChestSlotType.Slot1];

        Slot().StartOpen(null);
        Assert.Equal(ChestSlotState.Opening, Slot().State);
        // Waits one second beyond the chest's opening time, so that taking it does not depend on
        // rounding.
        Pass(Slot().GetChest()!.SecondsToOpen + 1);
        Reward? reward = null;
        Slot().TakeReward(received => reward = received);

        Assert.NotEmpty(reward!.Items);
        Assert.Equal((1, ChestSlotState.Empty), (LocalConfig.GetEmulatedUser()!.Wins, Slot().State));
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// Ten wins earn a better chest for a win than one win in ten battles does. In the battle
    /// royale rows place 5 gains 8 to 14 trophies although it is not a win, while place 7 loses 8
    /// to 14; experience stays in the range for a loss in both.
    /// </summary>
    [Theory]
    [InlineData("Wins: 10", BattleType.TeamDeathMatch, true, 0, "SlotChest Lumber", 13, 23, 8, 14)]
    [InlineData("Wins: 1, Defeats: 9", BattleType.TeamDeathMatch, true, 0, "SlotChest Plywood", 13, 23, 8, 14)]
    [InlineData("Wins: 10", BattleType.TeamDeathMatch, false, 0, "AdsChest Plywood", 5, 9, -14, -8)]
    [InlineData("Wins: 10", BattleType.BattleRoyale, false, 7, "AdsChest Plywood", 5, 9, -14, -8)]
    [InlineData("Wins: 10", BattleType.BattleRoyale, false, 5, "AdsChest Plywood", 5, 9, 8, 14)]
    public void Offline_a_battle_earns_a_chest_experience_and_trophies_in_their_ranges(
        string player, BattleType type, bool isWin, int place, string chest, int leastExp, int mostExp, int leastTrophies, int mostTrophies)
    {
        // Amounts vary from battle to battle, so 40 rounds make a value outside its range likely
        // to show. The player is loaded afresh each round, which keeps the results independent.
        for (int battle = 0; battle < 40; battle++)
        {
            var items = OfflineBattle($"League: 3, {player}", type, isWin, place).Items;

            Assert.Equal(chest, $"{items[0].Type} {items[0].ChestType}");
            Assert.InRange(Assert.Single(items, item => item.Type == ItemType.Exp).Count, leastExp, mostExp);
            Assert.InRange(Assert.Single(items, item => item.Type == ItemType.Trophy).Count, leastTrophies, mostTrophies);
        }

        Assert.Empty(Server.Requests);
    }

    // Won or lost, the third match reaches the next league and each of the first two goes a third of the way.
    [Theory]
    [InlineData("Defeats: 2", true)]
    [InlineData("Wins: 1", false)]
    [InlineData("", false)]
    public void Offline_the_opening_matches_carry_a_new_player_towards_the_next_league(string player, bool isThirdMatch)
    {
        int promotion = UserProgress.Data.GetNextLeagueTrophies(1);
        // The player starts with 10 trophies, so promotion - 10 is the distance left. With the
        // least bonus of 1, the third match ends at promotion + 1. The earlier matches give a
        // third of the threshold, rounded down, plus the same bonus of 1 to 14.
        int baseline = isThirdMatch ? promotion - 10 : promotion / 3;
        for (int battle = 0; battle < 40; battle++)
        {
            var items = OfflineBattle($"League: 1, Trophies: 10, {player}", BattleType.TeamDeathMatch, false, 0).Items;
            Assert.InRange(Assert.Single(items, item => item.Type == ItemType.Trophy).Count, baseline + 1, baseline + 14);
        }
    }

    /// <summary>
    /// Switches to emulation, loads the given player and plays one battle. The reward is returned
    /// straight after the call without stepping, which relies on the offline answer arriving before
    /// AddBattleReward returns.
    /// </summary>
    Reward OfflineBattle(string player, BattleType type, bool isWin, int place)
    {
        LocalConfig.IsEmulateBackendOffline = true;
        LoadPlayer(player);
        var stats = new BattleStats(type, 0) { Place = place };
        if (isWin)
            stats.AddAchievement(Achievement.Win);

        Reward? reward = null;
        Network.AddBattleReward(stats, received => reward = received);
        return reward!;
    }

    /// <summary>
    /// Members left out of a gate take default values: Ios comes back with network version 0, no
    /// build version and its technical works flag set. An empty platforms object is written as {},
    /// and a record without one reads as having no gates.
    /// </summary>
    [Fact]
    public void The_versioning_record_writes_each_platforms_gate_back_under_its_name()
    {
        var record = AppVersioning.Deserialize("""
            { Platforms: { Android: { MinNetworkVersion: 3, MinBuildVersion: "1.2" }, Ios: { IsTechnicalWorks: true } } }
            """);

        var written = AppVersioning.Deserialize(GameJson.Serialize(record)).Platforms;
        Assert.Equal(
            [(AppPlatform.Android, 3, "1.2", false), (AppPlatform.Ios, 0, null, true)],
            written.Select(gate => (gate.Key, gate.Value.MinNetworkVersion, gate.Value.MinBuildVersion, gate.Value.IsTechnicalWorks)));
        Assert.Equal("{}", GameJson.Serialize(AppVersioning.Deserialize("{ Platforms: {} }").PlatformsDeserializer));
        Assert.Empty(AppVersioning.Deserialize("{}").Platforms);
    }

    [Theory]
    [InlineData("android")]
    [InlineData("1")]
    public void A_platform_that_is_not_named_exactly_fails_the_versioning_record(string name) =>
        Assert.ThrowsAny<Exception>(() => AppVersioning.Deserialize($"{{ Platforms: {{ '{name}': {{}} }} }}"));
}

/*
 * Holds the table of operations that the game routes publish, one POST route for each entry. An
 * entry joins a path, the form fields covered by its signature, an act on the call and a method
 * that describes the result in the reply. Changes and Rewards build the common entries: the first
 * puts the player's record in the reply, and the second adds the loot that the act returned. The
 * small readers at the end turn form fields into the values that several acts share.
 */
using System.Globalization;
using System.Text.Json;
using Vornex.Server.Competition;
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Operations;

/// <summary>Every script that the client's request engine calls.</summary>
internal static partial class Operations
{
    /// <summary>
    /// The signed names are looked up in the form in the order given here, and their values go to
    /// the signature check in that order, so a change to a list must match what the client signs.
    /// Identify is the act of entries that just read, and Nothing describes those whose act has
    /// already written its answer or needs none.
    /// </summary>
    public static readonly Operation[] All =
    [
        new("User/GetOrCreate.php", ["guid", "userLocalTime"], LogIn, RecordAndSchedule),
        new("User/Replace.php", ["linkedGuid", "unlinkedGuid"], MoveSocialId, Record),
        new("SceneSchedule/Get.php", ["usrId"], Identify, ScheduleAndTicket),
        new("User/ApplyBattleBet.php", ["usrId", "type"], PlaceBet, LimitsAndTickets),
        Rewards("User/AddBattleReward.php", ["stats"], FinishBattle),

        Changes("User/EquipTankParts.php", ["turretType", "chassisType"], EquipTank),
        Changes("User/EquipTankPart.php", ["type"], call => call.Career.Equip(call.Form.Text("type"))),
        Rewards("User/UpgradeTankPart.php", ["type"], call => call.Career.Upgrade(call.Form.Text("type"), CanConvertGems(call))),

        Rewards("User/TakeDailyReward.php", [], call => call.Career.TakeDailyReward()),
        Rewards("User/TakeAdsChest.php", [], call => call.Career.TakeVideoChest()),
        Changes("User/StartOpenSlotChest.php", ["slot"], call => call.Career.StartOpening(ChestSlot(call))),
        Rewards("User/TakeSlotChest.php", ["slot"], call => call.Career.TakeSlotChest(ChestSlot(call))),
        Rewards("User/SkipChestAdTime.php", ["slot"], call => call.Career.SkipWaitByVideo(ChestSlot(call))),
        Rewards("User/TakeWinChest.php", [], call => call.Career.TakeWinChest()),
        Rewards("User/TakeMvpChest.php", [], call => call.Career.TakeMvpChest()),
        Rewards("User/BuyChest.php", ["type"], call => call.Career.BuyChest(call.Form.Member<ChestKind>("type"))),

        Changes("User/BuyCoinPack.php", ["coins"], call => call.Career.BuyCoins(call.Form.Number("coins"))),
        Rewards("User/BuyDailyDeal.php", ["index"], call => call.Career.BuyDeal(call.Form.Number("index"), CanConvertGems(call))),
        Rewards("Store/BuyProduct.php", ["productId", "transactionId"], CreditPurchase),
        Rewards("User/TakeBattleTickets.php", ["slot"], call => call.Career.TakeFreeTickets(call.Form.Number("slot"), Mode(call))),
        Rewards("User/BuyBattleTickets.php", ["count"], call => call.Career.BuyTickets(call.Form.Number("count"))),

        Rewards("Quest/TakeQuestReward.php", ["qstId"], call => call.Career.TakeQuestReward(call.Form.Number("qstId"))),
        Rewards("Quest/TakeQuestChest.php", [], call => call.Career.TakeQuestChest()),
        Changes("Quest/Replace.php", ["qstId"], call => call.Career.ReplaceQuest(call.Form.Number("qstId"))),

        new("Leaderboard/GetGlobal.php", ["usrId"], Identify, GlobalBoard),
        new("Tournament/GetLeaderboard.php", ["usrId"], Identify, TournamentBoard),
        new("Tournament/UpdateState.php", ["usrId"], Identify, TournamentState),
        Rewards("User/TakeTournamentReward.php", [], call => call.Career.TakePrize()),

        new("User/SetOneSignalId.php", ["usrId", "oneSignalId"], call => call.Account.PushId = call.Form.Text("oneSignalId"), Nothing),
        Changes("User/SetNick.php", ["nick"], call => call.Career.SetNick(call.Form["nick"])),
        Changes("User/ProcessResetCompensation.php", [], call => call.Career.TakeResetCompensation()),
        new("User/GetStats.php", ["usrId"], ShowProfile, Describe: null, AsksAboutAnother: true),

        new("Friend/Get.php", ["usrId"], Identify, FriendList),
        new("Friend/Request.php", ["usrId"], Invite, Nothing),
        new("Friend/Accept.php", ["usrId", "frqId"], AcceptInvite, FriendList),
        new("Friend/Remove.php", ["usrId", "friendUsrId"], Unfriend, Nothing),

        Debug("User/Debug/Set.php", ["data"], SetDebugUser),
        Debug("User/Debug/SetTankPart.php", ["type"], SetDebugPart),
        Debug("Quest/Debug/Set.php", ["qstId"], SetDebugQuest),
    ];

    /// <summary>
    /// Puts "usrId" in front of the listed fields, so an entry must not list it again: ["qstId"]
    /// becomes ["usrId", "qstId"].
    /// </summary>
    static Operation Changes(string path, string[] signed, Action<Call> act) => new(path, ["usrId", .. signed], act, Record);

    /// <summary>
    /// Wraps an act that returns loot in one that returns nothing, so that Changes can build the
    /// entry. The act may return null, and the reply's reward is then null.
    /// </summary>
    static Operation Rewards(string path, string[] signed, Func<Call, Loot?> act) => Changes(path, signed, call =>
    {
        // An empty field is skipped, since empty text is not valid JSON. The goals have to be on
        // the career before the act runs, because the act is what works out the reward.
        if (call.Form["quests"] != "")
            call.Career.RewardGoals = call.Form.Json("quests", WireJson.Default.QuestGoalArray);

        // Assigned after the act has returned, so an act that throws leaves no reward in this
        // reply.
        call.Reply.Reward = act(call);
    });

    /// <summary>
    /// Finding the career is the whole act; a call without one is refused before any board, list or
    /// schedule is put together.
    /// </summary>
    static void Identify(Call call) => Refusal.Unless(call.FindCareer() != null);

    static void Nothing(Call call)
    {
    }

    /// <summary>
    /// The record is built from the career as it stands at this moment, so changes made to the
    /// career before this are part of it.
    /// </summary>
    static void Record(Call call)
    {
        call.Reply.User = new(call.Career);
        GiveRelayTicket(call);
    }

    /// <summary>
    /// The relay and the chat take a player's user id from this, never from the player's own word. Every answer about the player brings
    /// a fresh one, so that a game that runs for days keeps one that has not expired. It is signed as the reply is written.
    /// </summary>
    static void GiveRelayTicket(Call call) => call.Reply.BringRelayTicket(call.Account.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A login brings the schedule along with the player, so the client needs no second request for
    /// it.
    /// </summary>
    static void RecordAndSchedule(Call call)
    {
        Record(call);
        BattleSchedule(call);
    }

    // A game left open at the menu for a day asks for nothing but the schedule, as its slots run out, and then
    // connects to the relay for a battle: the schedule too brings a fresh ticket.
    static void ScheduleAndTicket(Call call)
    {
        BattleSchedule(call);
        GiveRelayTicket(call);
    }

    /// <summary>
    /// Data holds strings, so the schedule is serialized to JSON text first and sits inside the
    /// reply as a string, which the client has to parse once more. It is worked out from the call's
    /// time and the common balance table, not from the player.
    /// </summary>
    static void BattleSchedule(Call call) => call.Reply.Data["BattleSlotEntry"] =
        JsonSerializer.Serialize(Schedule.At(call.Now, call.Realm.Balance.Common), WireJson.Default.ScheduleEntryArrayArray);

    /// <summary>
    /// The client counts chest slots from 1 and the career from 0: "1" gives 0 and "3" gives 2. The
    /// minimum of 1 keeps the index from going below zero.
    /// </summary>
    static int ChestSlot(Call call) => call.Form.Number("slot", min: 1) - 1;

    static bool CanConvertGems(Call call) => call.Form.Flag("canConvertGems");

    /// <summary>
    /// The field "type" has other meanings elsewhere: a tank part for Equip and Upgrade, a chest
    /// kind for BuyChest. Use this reader just for operations whose "type" is a battle mode.
    /// </summary>
    static BattleMode Mode(Call call) => call.Form.Member<BattleMode>("type");
}

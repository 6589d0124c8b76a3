using Vornex.Backend;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;

namespace Vornex.Playtest;

/// <summary>The client and the server share no code, so only running one against the other shows that they agree.</summary>
sealed class WireVerb() : Verb("wire", "Sends the game's own requests to the real server, without any screen.")
{
    Run _run = null!;
    int _answered;

    static PHPNetwork Backend => PHPNetwork.Instance;

    protected override void Play(Run run)
    {
        _run = run;
        run.StartDevice(options => options with { AllowDebug = true }).ConnectServer();
        Ask<bool>("the balance", done => GameBalance.Instance.Load(() => done(true)));
        Ask<bool>("an account", done => User.LoadCurrent(() => done(User.Current.IsValid && SceneSchedule.IsSlotsValid())));

        MakeVeteran();
        Fight();
        Shop();
        Quests();
        Socialise();
        run.Report["requests"] = _answered;
    }

    void MakeVeteran()
    {
        var record = Newtonsoft.Json.Linq.JObject.FromObject(User.Current, Foundation.Json.GameJson.Serializer);
        (record["Level"], record["Coins"], record["Gems"]) = (8, 100_000, 10_000);
        User.LoadCurrent(Foundation.Json.GameJson.Deserialize<User>(record.ToString()));
        Ask<bool>("an edited record", done => Backend.SetDebugUser(false, true, true, true, true, true, true, true, 0, 0, -1, done));
        Ask<bool>("more cards", done => Backend.SetDebugTankPart(UserTankPart.GetDummy(1, TankPartType.Hover, 1, 500), false, done));
        Ask<bool>("another chassis", done => User.Current.Equip(TankPartType.Hover, done));
        var (turret, commander) = (User.Current.GetActiveTurret()!.Type, User.Current.GetActiveCommander()!.Type);
        Ask<bool>("a whole tank", done => Backend.EquipTankParts(turret, TankPartType.Hover, commander, done));
        Ask<Reward>("an upgrade", done => User.Current.GetPart(TankPartType.Hover)!.Upgrade(false, done));
    }

    void Fight()
    {
        var battle = new BattleStats(BattleType.TeamDeathMatch, 0);
        battle.AddAchievement(Achievement.Win);
        Ask<bool>("the schedule", Backend.GetSceneSchedule);
        Ask<bool>("a bet", done => Backend.ApplyBattleBet(battle.Type, battle.Slot, done));
        Ask<Reward>("a battle's reward", done => Backend.AddBattleReward(battle, done));
        Ask<bool>("a chest's timer", User.Current.ChestSlots[ChestSlotType.Slot1].StartOpen);
        Ask<Reward>("a chest", User.Current.ChestSlots[ChestSlotType.Slot1].TakeReward);
    }

    void Shop()
    {
        var product = new Services.MobileIapManager.Product { Id = GemPack.Groups[0].Packs[0].ProductId, TransactionId = "wire-1" };
        Ask<Reward>("a purchase", done => Backend.BuyProduct(product, (_, _, reward, _) => done(reward)));
        Ask<bool>("coins", done => Backend.BuyCoinPack(ShopSettings.Data.CoinPacks[0], errors => done(errors.Length == 0)));
        Ask<Reward>("a shop chest", done => Backend.BuyChest(Chest.Data.First(chest => chest.IsAvailableInShop), done));
        Ask<Reward>("a deal", done => Backend.BuyDailyDeal(DailyDeal.ActiveDeals[0], true, done));
        Ask<Reward>("tickets", done => Backend.BuyBattleTickets(ShopSettings.Data.BattleTicketGemPrices.Keys.First(), done));
    }

    void Quests()
    {
        Ask<Reward>("the daily reward", Backend.TakeDailyReward);
        Ask<bool>("another quest", done => Backend.ReplaceQuest(Quest.Current.First(quest => !quest.IsCompleted()), done));
        Ask<bool>("a finished quest", done => Backend.SetDebugQuest(Quest.Current[0], Quest.Current[0].CountRequired, done));
        Ask<Reward>("a quest's reward", done => Backend.TakeQuestReward(Quest.Current[0], done));
    }

    void Socialise()
    {
        Ask<bool>("a nick", done => Backend.SetNick("WIRE", done));
        Ask<bool>("a push id", done => Backend.SetOneSignalId("wire", done));
        Ask<UserStats>("a profile", done => Backend.GetUserStats(User.Current.UsrId, done));
        Ask<Leaderboard>("the world's board", Backend.GetGlobalLeaderboard);
        Ask<Leaderboard>("the tournament's board", Backend.GetTournamentLeaderboard);
        Ask<bool>("the tournament's state", Backend.UpdateTournamentState);
        Ask<Session.Social.Friend[]>("the friends", Backend.GetFriends);
        Ask<string>("an invitation", Backend.RequestFriend);
    }

    void Ask<T>(string what, Action<Action<T?>> request)
    {
        bool? isGranted = null;
        request(answer => isGranted = answer is not (null or false));
        _run.WaitUntil(() => isGranted != null, what);
        _run.Check(isGranted == true, $"Asked for {what}, and was refused.");
        _answered++;
    }
}

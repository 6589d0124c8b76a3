/*
 * Sends one account through the server's operations, using the game's own client, and checks each
 * outcome in the client's model. TakeEveryOperation runs the steps in a fixed order, as later ones
 * rely on chests, gems and matches left by earlier ones. Ask turns a request with a callback into
 * a blocking call, Expect reports a condition that fails, and Prepare changes the account on the
 * server before loading it anew. Fight and ExpectChest bundle the two exchanges used most often.
 */
using System.Runtime.CompilerServices;
using Vornex.Backend;
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Progression;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Shop;
using Vornex.Server;
using Vornex.Server.Accounts;
using Vornex.Services;

namespace Vornex.Playtest;

/// <summary>One player's career, told to the server through the game's own client and checked in the game's own model.</summary>
sealed partial class BackendTour(Run run, AccountDesk accounts)
{
    const int TournamentSlot = 2;

    static PHPNetwork Backend => PHPNetwork.Instance;
    static User Me => User.Current;

    public void TakeEveryOperation()
    {
        Reload();
        // The tour needs a fresh account: level 1, with the chest tutorial still ahead.
        Expect(Me is { IsValid: true, NeedChestTutorial: true, Level: 1 } && SceneSchedule.IsSlotsValid());
        Expect(Ask<bool>(Backend.GetSceneSchedule));

        PlayTheTutorials();
        OpenChests();
        GoShopping();
        DoQuests();
        WinATournament();
        MakeFriends();
        TendTheProfile();
        UseDebugTools();
        // Comes last, since it swaps the account that all the other steps share.
        RestoreAnotherAccount();
    }

    void PlayTheTutorials()
    {
        Fight(BattleType.TutorialSecondary, slot: -1, Achievement.Defeat);
        var slot = Me.ChestSlots[ChestSlotType.Slot1];
        // The tutorial's chest is locked but costs no gems, so it can be taken at once.
        Expect(slot.State == ChestSlotState.Locked && slot.GetOpenPriceGems() == 0);
        ExpectChest(slot.TakeReward);

        // Gems may not fill in for missing coins or cards here, which also keeps GemsSpent at zero
        // for the check in OpenChests.
        Expect(Ask<Reward?>(done => Me.GetActiveChassis()!.Upgrade(canConvertGems: false, done)) != null);
        Expect(Me is { NeedChestTutorial: false, ChestsOpened: 1 } && Me.GetActiveChassis()!.Level == 2);

        var commanders = Me.GetParts(TankPartClass.Commander).Select(part => part.GetSettings<Commander>()!).ToList();
        // Every turret class must have a commander of its own that some league above 0 unlocks.
        Expect(Enum.GetValues<TurretClass>().All(kind => commanders.Exists(each => each.TurretClass == kind && each.LeagueRequired > 0)));
        // Equips the second commander alone, then the third together with the current turret and
        // chassis, to use both forms of the request. The account must own at least three.
        Expect(Ask<bool>(done => Me.Equip(commanders[1].Type, done)) && Me.GetActiveCommander()!.Type == commanders[1].Type);
        Expect(Ask<bool>(done => Me.Equip(Me.GetActiveTurret()!.Type, Me.GetActiveChassis()!.Type, commanders[2].Type, done)));
    }

    void OpenChests()
    {
        Fight(BattleType.TutorialSecondary, slot: -1, Achievement.Defeat);
        ExpectChest(Backend.TakeAdsChest);
        // The loop below ends in slot 2, the tournament slot, where WinATournament sees a battle
        // cost a ticket.
        Prepare(career => career.Account.BattleTickets = 1);
        // Three wins as most valuable player, one in each slot, come before the win chest and the
        // MVP chest are claimed.
        for (int slot = 0; slot < 3; slot++)
            Fight(BattleType.TeamDeathMatch, slot, Achievement.Win, Achievement.MostValuablePlayer);

        ExpectChest(Backend.TakeWinChest);
        ExpectChest(Backend.TakeMvpChest);

        int videos = AdsManager.AdAvailableCount;
        // The chest must be opening before a video can shorten the wait. The skip then pays it
        // out, empties the slot and uses up exactly one video.
        Expect(Ask<bool>(Me.ChestSlots[ChestSlotType.Slot1].StartOpen));
        Expect(Me.ChestSlots[ChestSlotType.Slot1].State == ChestSlotState.Opening);
        ExpectChest(done => Backend.SkipChestAdTime(ChestSlotType.Slot1, done));
        Expect(AdsManager.AdAvailableCount == videos - 1 && Me.ChestSlots[ChestSlotType.Slot1].State == ChestSlotState.Empty);

        var locked = Me.ChestSlots[ChestSlotType.Slot2];
        // Read before the chest is taken, as the slot changes with it. Comparing GemsSpent with
        // this one price works only while nothing earlier in the tour spends gems.
        int price = locked.GetOpenPriceGems();
        ExpectChest(locked.TakeReward);
        Expect(price > 0 && Me.GemsSpent == price);
    }

    void GoShopping()
    {
        string[] products = [GemPack.ActivePacks[^1].ProductId, ShopBundle.ActiveBundles![0].ProductId];
        foreach (string id in products)
        {
            // The transaction id is made from the product's id, so the two orders differ.
            var product = new MobileIapManager.Product { Id = id, TransactionId = $"order-{id}", ReceiptJson = "{}" };
            Expect(Ask<Reward?>(done => Backend.BuyProduct(product, (_, _, reward, _) => done(reward))) != null);
        }

        var pack = ShopSettings.Data.CoinPacks[^1];
        int coins = Me.Coins;
        // The coins were noted just before, so the gain must be exactly the pack's. An empty array
        // of errors means success.
        Expect(Ask<ResponseError[]>(done => Backend.BuyCoinPack(pack, done)) is [] && Me.Coins == coins + pack.Coins);
        ExpectChest(done => Backend.BuyChest(Chest.Data.First(chest => chest.IsAvailableInShop), done));

        // The number of deals depends on the level. The deal is looked up again after buying, so
        // that IsBought is read from the current list.
        for (int i = 0; i < UserProgress.GetDailyDealSlotCount(Me.Level); i++)
        {
            Expect(Ask<Reward?>(done => Backend.BuyDailyDeal(DailyDeal.ActiveDeals![i], false, done)) != null);
            Expect(DailyDeal.ActiveDeals![i].IsBought);
        }
    }

    void DoQuests()
    {
        Expect(Ask<Reward?>(Backend.TakeDailyReward) != null && Me is { DailyRewardIndex: 1, IsDailyRewardReady: false });
        // Replaces the second quest, which leaves the first for the battle below, and uses up the
        // right to replace.
        Expect(Ask<bool>(done => Backend.ReplaceQuest(Quest.Current[1], done)) && !Me.CanReplaceQuest);

        // A battle that finishes the quest at a stroke, with as many of every count as the quest needs steps.
        var quest = Quest.Current[0];
        // Progress is keyed by the quest's id. For a quest of 3 steps, the battle reports a
        // progress of 3, a win and three kills.
        var stats = new BattleStats(BattleType.TeamDeathMatch, 0) { QuestProgress = { [quest.QstId] = quest.CountRequired } };
        stats.AddAchievement(Achievement.Win);
        for (int step = 0; step < quest.CountRequired; step++)
            stats.AddAchievement(Achievement.Kill);
        Expect(Ask<bool>(done => Backend.ApplyBattleBet(stats.Type, stats.Slot, done)));
        Ask<Reward?>(done => Backend.AddBattleReward(stats, done));
        // The quest is read again from Quest.Current, since the battle's answer may have renewed
        // the list.
        Expect(Ask<Reward?>(done => Backend.TakeQuestReward(Quest.Current[0], done)) != null);

        Prepare(career => career.Account.QuestPoints = 1000);
        ExpectChest(Backend.TakeQuestChest);
    }

    void WinATournament()
    {
        SkipToStartOfNextTournament();
        // Set after the skip, so that the account enters the new tournament with just the trophies
        // it requires. Prepare also reloads, which brings the tournament's state to the client.
        Prepare(career => career.SetTrophies(TournamentSettings.Data.StartTrophies));
        Expect(Leaderboard.IsInActiveTournament);

        Expect(Ask<Reward?>(done => Backend.TakeBattleTickets(TournamentSlot, BattleType.TeamDeathMatch, done)) != null);
        Expect(Ask<Reward?>(done => Backend.BuyBattleTickets(1, done)) != null);
        // Counted after both ways of getting tickets, so that only the bet can change it: with 5
        // tickets, 4 must be left after the battle.
        int tickets = Me.BattleTickets;
        Fight(BattleType.TeamDeathMatch, TournamentSlot, [Achievement.Win, .. Enumerable.Repeat(Achievement.Kill, 200)]);
        Expect(Me.BattleTickets == tickets - 1 && !BattleLimit.Slots![TournamentSlot].IsTicketsReady());
        Fight(BattleType.TeamDeathMatch, TournamentSlot, [Achievement.Win, .. Enumerable.Repeat(Achievement.Kill, 200)]);
        // Two wins with 200 kills each are meant to put the player at the top, and the place of 1
        // expected below depends on it.
        Expect(Ask<Leaderboard?>(Backend.GetTournamentLeaderboard)!.Items[0].UsrId == Me.UsrId);

        // Ends the tournament just played, as its reward is only given out afterwards.
        SkipToStartOfNextTournament();
        Expect(Ask<bool>(Backend.UpdateTournamentState) && Leaderboard.TournamentRewardPlace == 1);
        // Worked out from the client's own settings before the reward is taken, because taking it
        // clears the pending one. The counts paid must then match in number and order.
        var shown = TournamentSettings.GetReward(1, Leaderboard.TournamentRewardLeague, Leaderboard.TournamentRewardCycle)!;
        var paid = Ask<Reward?>(Backend.TakeTournamentReward)!;
        Expect(shown.Items.Select(line => line.Count).SequenceEqual(paid.Items.Select(line => line.Count)));
        Expect(!Leaderboard.HasTournamentReward);
    }

    /// <summary>
    /// Goes a minute past the end: with 600 seconds remaining, the clock moves on by 660.
    /// </summary>
    void SkipToStartOfNextTournament() => run.Clock.SkipWallTime(TimeSpan.FromSeconds(Leaderboard.TournamentSecondsRemaining + 60));

    /// <summary>A battle as the game plays it: the bet as it starts, the reward as it ends. Tutorial battles bet nothing.</summary>
    void Fight(BattleType type, int slot, params Achievement[] achievements)
    {
        if (type != BattleType.TutorialSecondary)
            Expect(Ask<bool>(done => Backend.ApplyBattleBet(type, slot, done)));

        var stats = new BattleStats(type, slot);
        Array.ForEach(achievements, achievement => stats.AddAchievement(achievement));
        // Noted before sending. The right side of the check runs only after the answer, and then
        // exactly one more match must be counted.
        int matches = Me.TotalMatches;
        Expect(Ask<Reward?>(done => Backend.AddBattleReward(stats, done)) != null && Me.TotalMatches == matches + 1);
    }

    void Prepare(Action<Career> change)
    {
        // Changes the stored account behind the client's back, so without the reload Me would
        // still show the old values.
        accounts.Prepare(PHPNetwork.GetUserGuid(), change);
        Reload();
    }

    /// <summary>
    /// The callback of LoadCurrent carries no value, so true stands in to give Ask something to
    /// wait for.
    /// </summary>
    void Reload() => Ask<bool>(done => User.LoadCurrent(() => done(true)));

    /// <summary>
    /// By default, what holds the source text of the request, so a wait that runs out names the
    /// call that got no answer.
    /// </summary>
    T Ask<T>(Action<Action<T>> send, [CallerArgumentExpression(nameof(send))] string what = "")
    {
        // A list tells a null answer from none: a refused Ask<Reward?> adds null, Count becomes 1
        // and the wait ends. An answer given before send returns is kept as well.
        List<T> answers = [];
        send(answers.Add);
        run.WaitUntil(() => answers.Count > 0, what);
        return answers[0];
    }

    /// <summary>
    /// Passes on the caller's text, so that a failure names the request and not the parameter. A
    /// null reward makes the comparison false, and so fails too.
    /// </summary>
    void ExpectChest(Action<Action<Reward?>> take, [CallerArgumentExpression(nameof(take))] string what = "") =>
        Expect(Ask(take, what)?.Items.Any(line => line is { Type: ItemType.TankPart, ChestType: not null }) == true, what);

    void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") => run.Check(condition, $"Not so: {what}");
}

/*
 * Tests how chests are earned, timed, opened and filled. Most tests put chests straight into an
 * account's slots and then act through server requests, moving the clock with Pass. The last one
 * skips the server and drives a Career directly, so that it can go through each chest in each
 * league of the tables. Slots are counted from 1 in requests but from 0 in ChestSlots.
 */
using Vornex.Server.Accounts;
using Vornex.Server.Tables;

namespace Vornex.Server.Tests;

public sealed class ChestTests : ServerTest
{
    [Theory]
    [InlineData("Win")]
    [InlineData("Defeat")]
    public void The_first_battle_gives_a_free_chest_that_pays_for_a_chassis_upgrade(string outcome)
    {
        // With no coins or gems to start with, the upgrade below can only be paid for by what the
        // battle and its chest gave.
        var player = NewPlayer(career => (career.Account.Coins, career.Account.Gems) = (0, 0));
        var battle = player.Battle(outcome, slot: -1, "TutorialSecondary");
        Assert.True(battle.User.Flag("NeedChestTutorial"));
        // A remaining time of -1 means that no timer has been started, while 0 means that the
        // chest is ready.
        Assert.Equal(("2_1", -1), (battle.User.Text("Chest1"), battle.User.Number("Chest1SecondsRemaining")));

        var chest = player.Do("User/TakeSlotChest", new { slot = 1 });
        Assert.False(chest.User.Flag("NeedChestTutorial"));
        Assert.Equal(1, chest.User.Number("ChestsOpened"));

        Assert.NotEmpty(player.Do("User/UpgradeTankPart", new { type = "MediumTracks" }, new { canConvertGems = 0 }).Lines);
        Assert.Equal(0, player.Battle("Defeat", slot: -1, "TutorialSecondary").Given("SlotChest"));
    }

    [Fact]
    public void One_timer_runs_at_a_time_also_while_the_server_is_down()
    {
        // Filling all the slots also leaves no room for a new chest, which is why the battle
        // further down gives none.
        var player = Veteran(career => Array.Fill(career.Account.ChestSlots, new(ChestKind.Nailed, 1)));
        // Without gems the running chest cannot be bought open, so taking it early fails for lack
        // of gems.
        player.Prepare(career => career.Account.Gems = 0);

        Assert.Equal(7200, player.Do("User/StartOpenSlotChest", new { slot = 1 }).User.Number("Chest1SecondsRemaining"));
        Assert.Equal("ItemNotFound", player.Try("User/StartOpenSlotChest", new { slot = 2 }).Error);
        Assert.Equal("Gems", player.Try("User/TakeSlotChest", new { slot = 1 }).Error);
        Assert.Equal(0, player.Battle().Given("SlotChest"));

        // The two hours pass while the server is stopped, so the timer has to follow the clock and
        // not the server's running time.
        Stop();
        Pass(hours: 2);
        // Starting the second timer works because the first has run out, though its chest has not
        // been taken yet.
        Assert.Equal(0, player.Do("User/StartOpenSlotChest", new { slot = 2 }).User.Number("Chest1SecondsRemaining"));
        Assert.Null(player.Do("User/TakeSlotChest", new { slot = 1 }).User["Chest1"]);
    }

    [Theory]
    [InlineData(null, 12)]
    [InlineData(601, 2)]
    [InlineData(600, 1)]
    public void Opening_early_costs_a_gem_for_every_ten_minutes_begun(int? secondsLeft, int gems)
    {
        // A null secondsLeft makes the whole opening time null, a chest whose timer never started.
        // It costs the full 7200 seconds, or 12 gems; 601 seconds round up to 2 and 600 are
        // exactly 1.
        var player = Veteran(career => career.Account.ChestSlots[3] = new(ChestKind.Nailed, 1, career.Now + secondsLeft));
        Assert.Equal(gems, player.Do("User/TakeSlotChest", new { slot = 4 }).User.Number("GemsSpent"));
    }

    [Fact]
    public void Videos_shorten_the_wait_until_they_are_used_up()
    {
        var player = Veteran(career => career.Account.ChestSlots[0] = new(ChestKind.Nailed, 1, career.Now + 7200));
        player.Prepare(career => career.Account.VideosLeft = 1);
        Reply Watch() => player.Try("User/SkipChestAdTime", new { slot = 1 });

        var first = Watch().Succeeded();
        Assert.Equal((3600, 0), (first.User.Number("Chest1SecondsRemaining"), first.User.Number("AdAvailableCount")));
        // One video takes an hour off two, so the chest is not open yet and there is no reward.
        Assert.Null(first.Json["Reward"]);
        Assert.Equal("ItemNotFound", Watch().Error);

        // Making the reset due now gives videos back, and the next one removes the last hour, so
        // it opens the chest itself.
        player.Prepare(career => career.Account.VideosResetAt = career.Now);
        Assert.NotEmpty(Watch().Lines);
    }

    [Fact]
    public void Wins_unlock_the_win_chest_which_comes_back_with_time()
    {
        var player = Veteran();
        player.Battle();
        player.Battle();
        Assert.Equal("ItemNotFound", player.Try("User/TakeWinChest").Error);
        player.Battle();
        player.Do("User/TakeWinChest");

        // A win right after the chest was taken does not count towards the next one until time has
        // passed.
        Assert.Equal(0, player.Battle().User.Number("WinChestScore"));
        Pass(hours: 100);
        Assert.Equal(2, player.LogIn().User.Number("WinChestReadyCount"));
    }

    [Theory]
    [InlineData(4, 4 * 3600L)]
    [InlineData(99_999_999, 359_999_996_400L)]
    [InlineData(int.MaxValue, int.MaxValue * 3600L)]
    public void A_score_chest_waits_as_many_hours_as_its_table_states_however_many(int hours, long seconds)
    {
        // The product needs a long: 596,524 hours already exceed an int when turned into seconds.
        var table = Tables.Progress with { WinChestCooldownHours = hours, MvpChestCooldownHours = hours };
        Assert.Equal((seconds, seconds), (table.WinChest.CooldownSeconds, table.MvpChest.CooldownSeconds));
    }

    [Fact]
    public void Every_chest_holds_what_its_preview_promises_in_every_league()
    {
        // The fixed seed makes a failing draw repeat on the next run.
        var random = new Random(1);
        var rows = Tables.Chests.Values.SelectMany(chest => chest.Leagues.Select(row => (chest, row.Key, row.Value)));
        foreach (var (chest, league, row) in rows)
        {
            var career = new Career(new Account(), Tables, random, now: 0);
            career.Begin();
            career.SkipTutorials();
            // Places the career in the league whose chest is about to be opened.
            career.SetTrophies(Tables.Progress.Leagues[league].PromoteTrophies);
            // The career's clock stands at 0, so this chest is ready and needs no gems.
            career.Account.ChestSlots[0] = new(chest.Type, league, OpensAt: 0);
            // Taken before the chest is opened, as a list of its own, so parts gained from the
            // chest do not look as if they were owned before.
            var owned = career.Account.Parts.ConvertAll(part => part.Type);

            var lines = career.TakeSlotChest(0).Items;

            var cards = Array.FindAll(lines, line => line.Type == ItemKind.TankPart);
            var byTier = cards.ToLookup(line => Tables.Parts[line.PartType!].Tier, line => line.Count);
            Assert.InRange(lines.Length, 2, 9);
            Assert.All(lines, line => Assert.Equal(chest.Type, line.ChestType));
            Assert.Equal(row.TotalCards, cards.Sum(line => line.Count));
            Assert.All(cards, line => Assert.Equal(!owned.Contains(line.PartType!), line.IsNew));
            // League 1 is treated as league 2 here, so its chests may hold parts that become
            // available in either.
            Assert.All(cards, line => Assert.True(Tables.Parts[line.PartType!].IsAvailableIn(Math.Max(league, 2))));
            // The promise is a lower bound with its fraction cut off, so 2.7 cards ask for at
            // least 2. A tier without cards gives an empty group, which sums to 0.
            Assert.All(row.TierCards, promise => Assert.True(byTier[promise.Key].Sum() >= (int)promise.Value));
        }
    }
}

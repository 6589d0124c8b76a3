/*
 * Checks how a player record is read, stored, applied as the current user and shown in the part
 * badges. A test builds a record with Record or LoadPlayer from JSON fields, moves the clock with
 * Pass, and reads the result from User.Current or from the static state that loading a record
 * fills, such as GemPack, ChestScore, Quest and the test groups. Refusals and skipped data are
 * read from Errors. LocalConfig's emulated user serves as the trace of what was sent: it stays
 * null until a tank has been sent. Handlers put on User's static events are taken off again before
 * the asserts.
 */
using Vornex.Engine.Maths;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Model.Shop;

namespace Vornex.Game.Tests.Model;

public class UserTests : PlayerWorld
{
    [Fact]
    public void A_stored_record_keeps_its_timers_relative_to_the_moment_of_writing()
    {
        // Chest2 has seconds left and so is opening, while Chest3 has a chest without seconds and
        // so is locked. The two slots that are not named read as empty.
        var user = Record("""
            NextDailyRewardSeconds: 100, Chest2: "9_3", Chest2SecondsRemaining: 60, Chest3: "12_0", HasDebugMenu: true, League: 4
            """);
        // The wait before writing shows in the stored values: 100 - 40 = 60 seconds for the daily
        // reward and 60 - 40 = 20 for the chest. The 1000 seconds after writing must not count,
        // because the timers start again when the text is read.
        Pass(40);
        string stored = GameJson.Serialize(user);
        Pass(1000);

        var restored = GameJson.Deserialize<User>(stored);

        Assert.Equal(60, restored.NextDailyRewardRemaining.TotalSeconds);
        Assert.Equal(new ChestId(ChestType.Gold, 3), restored.ChestSlots[ChestSlotType.Slot2].Chest);
        Assert.Equal(20, restored.ChestSlots[ChestSlotType.Slot2].OpenTimeRemaining.TotalSeconds);
        Assert.Equal(
            [ChestSlotState.Empty, ChestSlotState.Opening, ChestSlotState.Locked, ChestSlotState.Empty],
            restored.ChestSlots.Values.Select(slot => slot.State));
        // No MaxLeague was given, so the current league, 4, stands in for it. The debug flag was
        // true in the record but does not survive storing.
        Assert.Equal(4, restored.MaxLeague);
        Assert.False(restored.HasDebugMenu);
        // The first record kept running: 1040 seconds have passed against its 100, so its own
        // reward is due while the restored copy still waits 60.
        Assert.True(user.IsDailyRewardReady);
    }

    [Fact]
    public void Equipping_swaps_the_part_of_one_class_and_tells_the_server_once()
    {
        List<bool> results = [];
        User.Current.Equip(TankPartType.Hover, results.Add);
        // Taken after the first answer, since that answer may replace the current record. The
        // second, identical request must report success and leave this same instance in place.
        var answered = User.Current;
        User.Current.Equip(TankPartType.Hover, results.Add);

        Assert.Equal([true, true], results);
        Assert.Equal([TankPartType.LightTurret, TankPartType.DefaultCommander, TankPartType.Hover], Equipped);
        Assert.Same(answered, User.Current);
    }

    [Fact]
    public void A_refused_equip_changes_nothing()
    {
        var before = Equipped;
        List<bool> results = [];

        // Both forms of Equip are tried: one part alone, and a whole tank in the order turret,
        // chassis, commander. One bad part refuses the whole tank, as in the second call, where
        // the turret and chassis raise no error and the unowned commander still stops them.
        User.Current.Equip(TankPartType.PlasmaTurret, results.Add);
        User.Current.Equip(TankPartType.RailgunTurret, TankPartType.Hover, TankPartType.Commander1000, results.Add);
        User.Current.Equip(TankPartType.Hover, TankPartType.Hover, TankPartType.DefaultCommander, results.Add);
        User.Current.Equip(TankPartType.LightTurret, TankPartType.HeavyTracks, TankPartType.Commander1000, results.Add);
        User.Current.Equip(TankPartType.LightTurret, TankPartType.RailgunTurret, TankPartType.Hover, results.Add);

        Assert.Equal([false, false, false, false, false], results);
        Assert.Equal(before, Equipped);
        // The checks do not stop at the first fault. A part of the wrong class is reported for its
        // type and again as not found, so the five calls give 1 + 1 + 2 + 2 + 4 = 10 lines, and in
        // the last call both type errors come before both ownership errors.
        Assert.Equal(
            [
                "Equip: Turret PlasmaTurret not found for user", "Equip: Commander Commander1000 not found",
                "Equip: Invalid or unknown turret type: Hover", "Equip: Turret Hover not found",
                "Equip: Chassis HeavyTracks not found", "Equip: Commander Commander1000 not found",
                "Equip: Invalid or unknown chassis type: RailgunTurret", "Equip: Invalid or unknown Commander type: Hover",
                "Equip: Chassis RailgunTurret not found", "Equip: Commander Hover not found",
            ],
            Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_slot_gets_the_first_owned_part_and_a_whole_tank_is_sent(bool ownsCommander)
    {
        var record = Record();
        // Clearing the slot leaves the turret owned but no turret active, so loading the record
        // has to choose one itself.
        record.GetActiveTurret()!.Slot = null;
        record.Parts = [.. record.Parts.Where(part => ownsCommander || part.Type != TankPartType.DefaultCommander)];

        User.LoadCurrent(record);

        Assert.Equal(TankPartType.LightTurret, User.Current.GetActiveTurret()?.Type);
        // The filled tank is sent, and so stored, when all three classes have a part. Without a
        // commander the turret is still filled in, but the tank is not whole and nothing is sent.
        Assert.Equal(ownsCommander, LocalConfig.GetEmulatedUser() != null);
    }

    [Fact]
    public void Offers_that_the_catalogues_do_not_know_are_skipped_and_the_rest_still_loads()
    {
        // Taken from the loaded settings so that the second quest has a template whatever the ids
        // are; -5 has none. In the raw string below, single braces belong to the JSON and double
        // braces insert a value.
        int knownQuest = QuestSettings.Data.Keys.First();
        LoadPlayer($$"""
            AbTests: { "short": "a", "20260101_x": "first", "20260202_x": "second" },
            Quests: [{ QstId: 1, SettingsId: -5 }, { QstId: 2, SettingsId: {{knownQuest}} }],
            GemOffers: [-1], GemOfferSeconds: 50, ShopBundles: [-1], ShopBundleSeconds: 50,
            BattleLimits: [{}, {}, {}, {}], TournamentPlace: 3
            """);

        // The group name is what follows the first nine characters of the key, so both dated keys
        // mean x and the first one wins. The key "short" has no such prefix.
        Assert.Equal("first", User.GetAbTestGroup("x"));
        // A quest stays on the list without its template: the server still counts it and pays its reward.
        Assert.Equal([1, 2], Quest.Current.Select(quest => quest.QstId));
        // Assert.All also passes on an empty list, so this says that no pack other than a default
        // one is active, not that there is one.
        Assert.All(GemPack.ActivePacks, pack => Assert.True(pack.IsDefault()));
        Assert.Empty(ShopBundle.ActiveBundles);
        Assert.Equal(3, Leaderboard.TournamentRewardPlace);
        Assert.Equal(4, Errors.Count);
    }

    [Fact]
    public void A_new_record_announces_the_old_one_and_when_it_goes_stale()
    {
        var old = User.Current;
        List<object> heard = [];
        Action<User> changed = heard.Add;
        // A method group over List<object> can serve as Action<User>, but variance does not cover
        // value types, so the float needs a lambda that boxes it.
        Action<float> reload = seconds => heard.Add(seconds);
        User.CurrentChanged += changed;
        User.TimeToReloadChanged += reload;

        LoadPlayer("NextGemOfferSeconds: 30, GemOfferSeconds: 70");

        User.CurrentChanged -= changed;
        User.TimeToReloadChanged -= reload;
        // CurrentChanged hands over the record being replaced, and it comes before the reload
        // time. Of the two offer times, 30 and 70, the announced one is 70.
        Assert.Equal([old, 70f], heard);
        Pass(70);
        Assert.True(User.ShouldReloadCurrent(out _));
    }

    [Fact]
    public void Test_groups_stay_until_a_record_carries_them_and_an_empty_set_clears_them()
    {
        List<int> announced = [];
        Action<Dictionary<string, string>> changed = tests => announced.Add(tests.Count);
        User.CurrentAbTestsChanged += changed;

        // The second key is exactly nine characters long, so nothing is left for its name and its
        // group is found under the empty name.
        LoadPlayer("""AbTests: { "20260101_gold": "a", "123456789": "b" }""");
        var afterFirst = (User.GetAbTestGroup("gold"), User.GetAbTestGroup(""));
        LoadPlayer("AbTests: null");
        var afterNone = User.GetAbTestGroup("gold");
        LoadPlayer("AbTests: {}");

        User.CurrentAbTestsChanged -= changed;
        Assert.Equal(("a", "b"), afterFirst);
        Assert.Equal("a", afterNone);
        Assert.Null(User.GetAbTestGroup("gold"));
        // Null means that the record says nothing about tests: the groups stay and no event is
        // raised. The empty set is an answer of its own, so the counts heard are 2 and then 0,
        // with nothing for the middle load.
        Assert.Equal([2, 0], announced);
    }

    [Fact]
    public void An_answer_without_a_record_applies_the_current_one_again()
    {
        var current = User.Current;
        List<User> replaced = [];
        Action<User> changed = replaced.Add;
        User.CurrentChanged += changed;

        User.LoadCurrent((User?)null);

        User.CurrentChanged -= changed;
        Assert.Same(current, User.Current);
        // The event carries the replaced record, which here is the current one itself: null is
        // logged and the present record goes through loading again.
        Assert.Equal([current], replaced);
        Assert.Equal(["Trying to load null user, skipped"], Errors);
    }

    [Fact]
    public void An_unreadable_stored_player_is_none_and_the_emulation_makes_a_new_one()
    {
        // The JSON breaks off after a name, so the reader throws on it. GetEmulatedUser turns that
        // into null, and GetDummy meets the same text on its own read and falls back to making
        // player 7.
        Engine.Storage.Preferences.SetString("EmulatedUser", "{ \"UsrId\": ");

        Assert.Null(LocalConfig.GetEmulatedUser());
        Assert.Equal("PLAYER0007", User.GetDummy(7).Nick);
        Assert.Equal(4, Errors.Count);
        // Each of the two reads logs the line and then the reader's exception.
        Assert.Equal(("LocalConfig: Failed to parse emulated user", "LocalConfig: Failed to parse emulated user"), (Errors[0], Errors[2]));
        Assert.All([Errors[1], Errors[3]], line => Assert.StartsWith("Json", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_emulations_new_player_and_part_ids_leave_a_seeded_run_as_it_would_have_gone()
    {
        // Returns the first draw after the action from a fixed seed. If the action took even one
        // number from Rng, this would be a later draw and would differ from the untouched run.
        float NextDrawAfter(Action making)
        {
            Reseed(11);
            making();
            return Rng.Value;
        }

        // With a stored player GetDummy could hand that one back; clearing it makes sure that a
        // new player is really made.
        LocalConfig.SetEmulatedUser(null);
        float untouched = NextDrawAfter(() => { });
        var user = default(User);
        var part = default(UserTankPart);

        Assert.Equal(untouched, NextDrawAfter(() => user = User.GetDummy(-1)));
        Assert.Equal(untouched, NextDrawAfter(() => part = UserTankPart.GetDummy(0, TankPartType.LightTurret, 1, 0)));
        // The ids asked for were -1 and 0, so a positive id shows that one was generated, and by
        // some means other than the seeded Rng.
        Assert.InRange(user!.UsrId, 1, int.MaxValue - 1);
        Assert.InRange(part!.PrtId, 1, int.MaxValue - 1);
    }

    [Fact]
    public void A_whole_tank_is_not_sent_again()
    {
        LoadPlayer();

        // The default record already fills each slot, so loading it has nothing to complete and no
        // reason to send a tank.
        Assert.Null(LocalConfig.GetEmulatedUser());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Score_chests_and_offer_times_change_only_where_the_record_says_something()
    {
        LoadPlayer("WinChestScore: 40, NextWinChestSeconds: 600, NextGemOfferSeconds: 300, GemOfferSeconds: 200");
        // Zero seconds for the win chest mean no news, so the 0 score beside them is passed over
        // too and 40 and 600 stay. Zero for the next gem offer likewise keeps 300, while the
        // offer's own time moves from 200 to 100.
        LoadPlayer("NextWinChestSeconds: 0, WinChestScore: 0, NextGemOfferSeconds: 0, GemOfferSeconds: 100");
        var untouched = (ChestScore.Win.Value, ChestScore.Win.NextChestRemaining, GemPack.NextOfferSecondsRemaining, GemPack.OfferSecondsRemaining);
        // Negative seconds are news: they clear both the win chest's timer and its score. For the
        // gem offer the two fields differ: 0 keeps the next offer's 300 but ends the running
        // offer.
        LoadPlayer("NextWinChestSeconds: -5, NextGemOfferSeconds: 0, GemOfferSeconds: 0");

        Assert.Equal((40, TimeSpan.FromSeconds(600)), (untouched.Item1, untouched.Item2));
        // The gem times are floats counted against the clock, so they are rounded before they are
        // compared.
        Assert.Equal((300, 100), (MathF.Round(untouched.Item3), MathF.Round(untouched.Item4)));
        Assert.Equal((0, TimeSpan.Zero), (ChestScore.Win.Value, ChestScore.Win.NextChestRemaining));
        Assert.Equal((300, 0), (MathF.Round(GemPack.NextOfferSecondsRemaining), MathF.Round(GemPack.OfferSecondsRemaining)));
    }

    [Fact]
    public void Badges_count_unseen_parts_as_new_and_seen_ones_as_upgradable()
    {
        // Giving each turret exactly the copies its next level asks for makes it upgradable, so
        // the counts below depend on what has been seen.
        foreach (var part in User.Current.Parts.Where(part => part.GetClass() == TankPartClass.Turret))
            part.Count = part.GetUpgrade()!.PartCount;

        // Null asks about all classes. The unseen railgun goes into the new list and not into the
        // upgradable count, which leaves the light turret as the one counted.
        Assert.Equal([TankPartType.RailgunTurret, TankPartType.Hover], LocalConfig.GetPartUpdates(null, out _, out int upgradable, out _));
        Assert.Equal(1, upgradable);

        LocalConfig.SetPartViewed(TankPartType.RailgunTurret);
        LocalConfig.GetPartUpdates(TankPartClass.Turret, out int fresh, out upgradable, out int selected);
        // Once seen, the railgun moves from new to upgradable, giving two, and of these the light
        // turret is the active one.
        Assert.Equal((0, 2, 1), (fresh, upgradable, selected));
    }

    [Fact]
    public void Only_the_active_part_of_a_class_counts_as_selected_even_when_another_sits_in_its_slot()
    {
        var active = User.Current.GetActiveTurret()!;
        foreach (var part in User.Current.GetParts(TankPartClass.Turret))
        {
            part.Count = part.GetUpgrade()!.PartCount;
            // Two turrets now claim the same slot. Selected must still come to 1, because it goes
            // by the part that GetActiveTurret returns and not by the Slot value.
            part.Slot = TankPartClass.Turret;
        }

        LocalConfig.GetPartUpdates(TankPartClass.Turret, out int fresh, out int upgradable, out int selected);
        Assert.Equal((0, 2, 1), (fresh, upgradable, selected));
        Assert.Same(active, User.Current.GetActiveTurret());
    }

    [Fact]
    public void An_unseen_part_of_the_starting_kit_counts_as_upgradable_but_never_as_selected()
    {
        // The default commander appears twice: once in its slot, and once outside any slot with
        // two copies and an id of its own.
        LoadPlayer("""
            Parts: [
              { PrtId: 1, Type: "LightTurret", Level: 1, Slot: "Turret" }, { PrtId: 2, Type: "LightTracks", Level: 1, Slot: "Chassis" },
              { PrtId: 3, Type: "DefaultCommander", Level: 1, Slot: "Commander" }, { PrtId: 6, Type: "DefaultCommander", Level: 1, Count: 2 }
            ]
            """);

        Assert.Empty(LocalConfig.GetPartUpdates(TankPartClass.Commander, out int fresh, out int upgradable, out int selected));
        // A starting part is not listed as new even while unseen. It counts as upgradable at once,
        // but the selected count stays 0 until the type is marked as viewed.
        Assert.Equal((0, 1, 0), (fresh, upgradable, selected));

        LocalConfig.SetPartViewed(TankPartType.DefaultCommander);
        LocalConfig.GetPartUpdates(TankPartClass.Commander, out fresh, out upgradable, out selected);
        Assert.Equal((0, 1, 1), (fresh, upgradable, selected));
    }

    [Fact]
    public void Sound_is_switched_per_player()
    {
        LocalConfig.IsSoundEnabled = false;
        LoadPlayer("UsrId: 8");
        // Player 8 has no setting yet and reads the default, on. Going back to the first player
        // must bring back the off that was stored for that one.
        Assert.True(LocalConfig.IsSoundEnabled);
        LoadPlayer();
        Assert.False(LocalConfig.IsSoundEnabled);
    }

    [Fact]
    public void A_record_the_server_said_nothing_about_is_invalid_with_its_daily_reward_due_and_no_win_rate()
    {
        var empty = GameJson.Deserialize<User>("{}");

        Assert.Equal((false, 0, true), (empty.IsValid, empty.MaxLeague, empty.IsDailyRewardReady));
        // With no battles recorded both rates must read as plain 0 and not as the result of
        // dividing by nothing.
        Assert.Equal((0f, 0f), (empty.WinRateNonBR, empty.WinRateBR));
    }

    /// <summary>
    /// Zero stands for a value not sent, so the current league is read. A sent value wins even when
    /// it is lower: 3 is kept with league 6, so this is not the larger of the two.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 6, 3)]
    public void The_highest_league_is_the_current_one_until_the_server_sends_its_own(int maxLeague, int league, int reads) =>
        Assert.Equal(reads, GameJson.Deserialize<User>($$"""{ "MaxLeague": {{maxLeague}}, "League": {{league}} }""").MaxLeague);
}

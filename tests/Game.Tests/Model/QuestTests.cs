/*
 * Runs battles, player records and catalogues through the quest model and checks the steps, names
 * and rewards that come out. The constructor loads a seven-template catalogue into the static
 * `QuestSettings`, which a test then reaches either directly by `Get` or through a `Quest` that
 * carries a `SettingsId`. Battle tests fill a `BattleStats` and compare the number returned by
 * `ProcessBattle`, while tests about progress and requests load player records first. Since
 * catalogue, progress event and tutorial flag are static, each test must set up what it reads and
 * remove its listeners.
 */
using Vornex.Engine.Web;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public class QuestTests : PlayerWorld
{
    /// <summary>
    /// Ids 6 and 7 differ only in their tier, so tests can compare them on the same player. The
    /// number of entries is asserted in the bad-catalogue test, so adding a template here means
    /// changing the 7 there.
    /// </summary>
    const string Templates = """
        {
          a: { __class: "KillQuest", Id: 1, Type: "Kill", Battle: "TeamDeathMatch" },
          b: { __class: "AchievementQuest", Id: 2, Type: "Assist", Achievement: "Assist" },
          c: { __class: "PerfectWinQuest", Id: 3, Type: "PerfectWin" },
          d: { __class: "WinOvertimeQuest", Id: 4, Type: "WinOvertime" },
          e: { __class: "OpenChestQuest", Id: 5, Type: "OpenChest" },
          f: { __class: "ParticipateQuest", Id: 6, Type: "ParticipatePartTier", PartTier: "Common" },
          g: { __class: "ParticipateQuest", Id: 7, Type: "ParticipatePartTier", PartTier: "Epic" }
        }
        """;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so this also restores the
    /// catalogue after a test that loaded its own.
    /// </summary>
    public QuestTests() => QuestSettings.Load(Templates);

    /// <summary>
    /// Template 1 asks for `TeamDeathMatch`, yet its four kills also count in `TutorialSecondary`,
    /// while `BattleRoyale` gives 0. The assist quest pays 2 with a turret as its part and 0 with
    /// `Hover`. Id 99 is in no catalogue and must give 0 steps instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1, BattleType.TutorialSecondary, null, 4)]
    [InlineData(1, BattleType.BattleRoyale, null, 0)]
    [InlineData(2, BattleType.Football, TankPartType.LightTurret, 2)]
    [InlineData(2, BattleType.Football, TankPartType.Hover, 0)]
    [InlineData(3, BattleType.Football, null, 1)]
    [InlineData(5, BattleType.Football, null, 0)]
    [InlineData(6, BattleType.Football, null, 1)]
    [InlineData(7, BattleType.Football, null, 0)]
    [InlineData(99, BattleType.Football, null, 0)]
    public void A_battle_counts_by_the_quests_kind_mode_and_parts(int template, BattleType mode, TankPartType? part, int steps)
    {
        // Kills, wins and assists have different values (4, 1 and 2), so the returned number shows
        // which counter the quest read.
        var stats = new BattleStats(mode, 0) { Kills = 4, Achievements = { [Achievement.Win] = 1, [Achievement.Assist] = 2 } };
        Assert.Equal(steps, new Quest { SettingsId = template, PartType = part }.ProcessBattle(stats));
    }

    /// <summary>
    /// Template 8 has a tier but no class: it still counts its 4 kills, but logs one error.
    /// Template 9 names the turret and counts without an error. Template 10 wants a rare chassis,
    /// which gives 0 steps and no error either.
    /// </summary>
    [Theory]
    [InlineData(8, 4, 1)]
    [InlineData(9, 4, 0)]
    [InlineData(10, 0, 0)]
    public void A_tier_quest_looks_at_the_active_part_of_its_class_or_else_at_every_equipped_one(int template, int steps, int errors)
    {
        QuestSettings.Load("""
            {
              h: { __class: "KillQuest", Id: 8, Type: "Kill", PartTier: "Common" },
              i: { __class: "KillQuest", Id: 9, Type: "Kill", PartTier: "Common", PartClass: "Turret" },
              j: { __class: "KillQuest", Id: 10, Type: "Kill", PartTier: "Rare", PartClass: "Chassis" }
            }
            """);
        var stats = new BattleStats(BattleType.Football, 0) { Kills = 4 };

        Assert.Equal(steps, QuestSettings.Get(template)!.ProcessBattle(stats));
        // The log entry is compared for equality, so this text must match the model's message
        // character by character, spelling included.
        const string TierWithoutClass =
            "QuestSettings: part tier only supported for ParticipatePartTier quests, otherwise, need to fix commander fillter. Quest Type: Kill";
        Assert.Equal(errors, Errors.Count(error => error == TierWithoutClass));
    }

    [Fact]
    public void A_tier_quest_without_a_class_does_not_count_the_commander()
    {
        // A commander sits in its slot beside turret and chassis. Checking both tiers matters: the
        // 0 for Common alone could also mean that no part was read, and the 1 for Epic rules that
        // out.
        LoadPlayer("""
            Parts: [
              { PrtId: 1, Type: "RailgunTurret", Level: 1, Slot: "Turret" },
              { PrtId: 2, Type: "Hover", Level: 1, Slot: "Chassis" },
              { PrtId: 3, Type: "DefaultCommander", Level: 1, Slot: "Commander" }
            ]
            """);
        // The battle has no kills or achievements, because a participation quest counts the battle
        // itself.
        var stats = new BattleStats(BattleType.Football, 0);

        Assert.Equal((0, 1), (QuestSettings.Get(6)!.ProcessBattle(stats), QuestSettings.Get(7)!.ProcessBattle(stats)));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3.5f, 1)]
    public void Overtime_begins_three_seconds_after_the_clock(float extraSeconds, int steps)
    {
        // The start time of 1 is added in, so the battle lasts exactly its regular time plus
        // `extraSeconds`. The limit is exclusive: 3 seconds over gives no step, 3.5 gives one.
        float end = 1 + CommonBalance.GetBattleTime(BattleType.TeamDeathMatch, false) + extraSeconds;
        var stats = new BattleStats(BattleType.TeamDeathMatch, 0) { StartTime = 1, EndTime = end };
        // Both rows get the win, which leaves the duration as the only difference between them.
        stats.AddAchievement(Achievement.Win);
        Assert.Equal(steps, QuestSettings.Get(4)!.ProcessBattle(stats));
    }

    [Fact]
    public void Only_a_quest_that_advanced_is_announced()
    {
        // This record is loaded before the listener is attached, and gives the counts that the
        // next record is compared with.
        LoadPlayer("Quests: [{ QstId: 5, SettingsId: 1, CountCompleted: 2 }, { QstId: 8, SettingsId: 2, CountCompleted: 1 }]");
        List<(int, int, int)> heard = [];
        // The delegate is kept in a variable so that the same one can be removed from the static
        // event later.
        Action<Quest, int, int> listener = (quest, from, to) => heard.Add((quest.QstId, from, to));
        Quest.ProgressChanged += listener;

        // Quests are matched by `QstId`: 5 goes from 2 to 4 and is announced, 8 stays at 1, and 6
        // is new, so it has no earlier count to advance from.
        LoadPlayer("""
            Quests: [{ QstId: 5, SettingsId: 1, CountCompleted: 4 }, { QstId: 8, SettingsId: 2, CountCompleted: 1 },
                     { QstId: 6, SettingsId: 3, CountCompleted: 1 }]
            """);

        // Unsubscribing before the assertion keeps a failed comparison from leaving the listener
        // attached for later tests.
        Quest.ProgressChanged -= listener;
        Assert.Equal([(5, 2, 4)], heard);
    }

    [Fact]
    public void Requests_name_the_reward_quests_once_quests_are_available()
    {
        LoadPlayer("Quests: [{ QstId: 1, SettingsId: 5 }, { QstId: 2, SettingsId: 1 }]");
        WebForm form = [];
        Quest.AddRewardQuestParam(form);
        Assert.Empty(form);

        // Only this flag changes between the two calls. The same form then gains a single entry, a
        // JSON array with the type of quest 1; the kill quest is not named.
        LocalConfig.IsTutorialQuestCompleted = true;
        Quest.AddRewardQuestParam(form);
        Assert.Equal([new("quests", """["OpenChest"]""")], form);
    }

    /// <summary>
    /// The threshold is the required count but at least one step: with 0 required, 0 steps is not
    /// complete and 1 is. A negative count is never complete.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, -1, false)]
    public void A_quest_is_completed_from_one_step_and_its_required_count_on(int required, int completed, bool isCompleted) =>
        Assert.Equal(isCompleted, new Quest { CountRequired = required, CountCompleted = completed }.IsCompleted());

    /// <summary>
    /// The same tier appears in two languages: `GetName("de")` translates the title but leaves
    /// "Epic", whereas the description asked for in "de" ends with "Episch".
    /// </summary>
    [Fact]
    public void A_tier_quest_names_its_tier_in_the_players_language_and_describes_it_in_the_one_asked_for()
    {
        var template = QuestSettings.Get(7)!;

        Assert.Equal("Probefahrt: Epic", template.GetName("de"));
        Assert.EndsWith(": Episch", new Quest { SettingsId = 7, CountRequired = 3 }.GetDescription("de"));
        Assert.StartsWith("Bestreite Gefechte: 3", template.GetDescription(3, null, "de"));
    }

    /// <summary>
    /// The first row names a class that is no quest, the second repeats an id. `Load` has to reject
    /// both before it replaces anything, so the seven templates from the constructor are still
    /// there.
    /// </summary>
    [Theory]
    [InlineData("{ a: { __class: 'Turret', Id: 1 } }")]
    [InlineData("{ a: { __class: 'KillQuest', Id: 1 }, b: { __class: 'KillQuest', Id: 1 } }")]
    public void A_bad_catalogue_leaves_the_previous_one_whole(string json)
    {
        Assert.ThrowsAny<Exception>(() => QuestSettings.Load(json));
        Assert.Equal(7, QuestSettings.Data.Count);
    }

    [Fact]
    public void Quest_chests_come_round_again_and_tier_rewards_keep_their_keys()
    {
        const string Table = """
            { ChestCycle: [{ Type: "9", QuestPoints: 10 }, { Type: "9", QuestPoints: 20 }, { Type: "9", QuestPoints: 30 }],
              QuestTierRewards: { "1": [], "3": [] } }
            """;
        QuestRewardSettings.Load(Table);
        // The index starts at zero and wraps at the length of the cycle: 1 is the second chest,
        // and 7 mod 3 is 1 again, so both give 20 points.
        Assert.Equal((20, 20), (QuestRewardSettings.GetChest(1).QuestPoints, QuestRewardSettings.GetChest(7).QuestPoints));

        var read = GameJson.Deserialize<QuestRewardSettings>(Table);
        // The tier keys are strings in JSON but numbers in the dictionary. They must be written
        // back as the same strings, and a key such as "one" fails the load.
        Assert.Equal([1, 3], read.QuestTierRewards.Keys);
        Assert.Contains("""
            "QuestTierRewards":{"1":[],"3":[]}
            """, GameJson.Serialize(read));
        Assert.ThrowsAny<Exception>(() => QuestRewardSettings.Load("""{ ChestCycle: [{ Type: "9", QuestPoints: 10 }], QuestTierRewards: { "one": [] } }"""));
    }
}

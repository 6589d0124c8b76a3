/*
 * Checks what a battle leaves behind: the serialised report, the completion callback, achievement
 * banners, the score and the limits on rewards. Statistics, achievements, scores and limits are
 * reached through static members, so each test sets the state it needs and the banner test also
 * removes its handlers. Time moves only when a test calls Step or Pass, which is how banners and
 * limits are brought forward.
 */
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public class BattleRecordTests : PlayerWorld
{
    [Fact]
    public void The_report_holds_only_what_the_server_needs()
    {
        // The duration is 61.5 - 1 = 60.5. Slot 0 and the zero kills are left out of the text, and
        // so is DamageDealt although it is 9.
        var lost = new BattleStats(BattleType.BattleRoyale, 0) { StartTime = 1, EndTime = 61.5f, EnemyTrophies = [5], DamageDealt = 9 };
        lost.AddAchievement(Achievement.Defeat);
        Assert.Equal(
            """{"Type":"BattleRoyale","Achievements":{"Defeat":1},"QuestProgress":{},"EnemyTrophies":[5],"MatchDuration":60.5}""",
            GameJson.Serialize(lost));

        // Slot -1 is written because only zero is dropped, while a null EnemyTrophies still
        // appears as null.
        var won = new BattleStats(BattleType.Football, -1) { Kills = 2, TeamScores = [2, 0], QuestProgress = { [7] = 2 }, StartTime = 0 };
        Assert.Equal(
            """{"Type":"Football","Slot":-1,"Achievements":{},"QuestProgress":{"7":2},"EnemyTrophies":null,"Kills":2,"""
            + "\"TeamScores\":[2,0],\"MatchDuration\":0.0}",
            GameJson.Serialize(won));
    }

    [Fact]
    public void A_battle_outside_a_room_is_completed_once_and_not_reported()
    {
        Step();
        var stats = BattleStats.Current = new BattleStats(BattleType.Football, 0) { StartTime = 0.001f };
        List<BattleStats> completed = [];

        Assert.True(BattleStats.TryComplete(0, completed.Add));
        // The second call must return false and leave the callback alone, so the list below holds
        // the battle once.
        Assert.False(BattleStats.TryComplete(-1, completed.Add));

        Assert.Equal([stats], completed);
        Assert.True(stats.IsDisconnect);
        Assert.Empty(stats.Achievements);
    }

    /// <summary>
    /// All six achievements are announced, but only the two kills and the double kill get a banner,
    /// and none does before the basic tutorial is done.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { Achievement.Kill, Achievement.Kill, Achievement.DoubleKill })]
    [InlineData(false, new Achievement[0])]
    public void Every_achievement_is_announced_and_only_kills_wait_for_a_banner_each(bool isTutorialDone, Achievement[] banners)
    {
        LocalConfig.IsTutorialBasicCompleted = isTutorialDone;
        Achievement[] reported =
        [
            Achievement.Kill, Achievement.Assist, Achievement.Kill, Achievement.Win, Achievement.DoubleKill, Achievement.MostValuablePlayer,
        ];
        List<Achievement> announced = [];
        List<(Achievement Type, Action Hide)> shown = [];
        Action<Achievement> announce = announced.Add;
        // The hide action is kept instead of run, so a banner stays up until the test takes it
        // down.
        Action<AchievementItem, Action> show = (item, hide) => shown.Add((item.type, hide));
        AchievementManager.AchievementDone += announce;
        AchievementManager.BannerDue += show;
        try
        {
            foreach (var achievement in reported)
                AchievementManager.ProceedAchievement(achievement);
            Assert.Equal(reported, announced);

            // After three steps exactly one more banner may have appeared; the next one waits
            // until the latest is hidden.
            for (int banner = 1; banner <= banners.Length; banner++)
            {
                Step(3);
                Assert.Equal(banner, shown.Count);
                shown[^1].Hide();
            }

            // These extra steps would reveal a surplus banner, also in the case with none, where
            // the loop never runs.
            Step(3);
            Assert.Equal(banners, shown.Select(banner => banner.Type));
        }
        finally
        {
            // The events are static, so handlers left behind would go on receiving achievements
            // from later tests.
            AchievementManager.AchievementDone -= announce;
            AchievementManager.BannerDue -= show;
        }
    }

    /// <summary>
    /// Team deathmatch gives 10 + 2.5 - 3 * 5 = -2.5, which is raised to 0. The second tutorial
    /// borrows those weights and gets 7.5 with one death. Resources give 1 + 4 * 2 = 9 and football
    /// 2 + 2 * 20 = 42, since a counter without a weight adds nothing.
    /// </summary>
    [Theory]
    [InlineData(BattleType.TeamDeathMatch, 3, 0)]
    [InlineData(BattleType.TutorialSecondary, 1, 7.5f)]
    [InlineData(BattleType.GrabResource, 3, 9)]
    [InlineData(BattleType.Football, 3, 42)]
    [InlineData(BattleType.BattleRoyale, 0, 0)]
    public void Each_mode_scores_by_its_own_weights_and_never_below_zero(BattleType mode, int deaths, float score)
    {
        BattleScore.Load("""
            {
              TeamDeathMatch: { Kill: 10, Assist: 2.5, Death: -5 },
              GrabResource: { Kill: 1, Resource: 2 }, Football: { Kill: 2, Goal: 20 }
            }
            """);
        Assert.Equal(score, BattleScore.Calculate(mode, new BattleCounters(Kills: 1, Assists: 1, deaths, Resources: 4, Goals: 2)));
    }

    [Fact]
    public void A_mode_without_a_score_table_scores_nothing_and_says_so()
    {
        BattleScore.Load("""{ TeamDeathMatch: { BattleTickets: 3, Kill: 10 } }""");
        // The basic tutorial has no entry of its own and reads the team deathmatch one, whereas
        // Domination gets 0 and an error.
        Assert.Equal(3, BattleScore.GetBattleTickets(BattleType.TutorialBasic));
        Assert.Equal(0, BattleScore.GetBattleTickets(BattleType.Domination));
        Assert.Equal(0, BattleScore.Calculate(BattleType.Domination, new BattleCounters(Kills: 1, 0, 0, 0, 0)));
        Assert.Equal(
            ["GetTournamentTickets: unknown battle type: Domination", "CalculateScore: unknown battle type: Domination"], Errors);
    }

    [Fact]
    public void When_a_limit_runs_out_the_medal_returns_and_tickets_only_in_the_tournament_slot()
    {
        LoadPlayer("BattleLimits: [{ SecondsRemaining: 30 }, { SecondsRemaining: 30 }, { SecondsRemaining: 30 }]");
        var limits = BattleLimit.Slots!;
        Assert.DoesNotContain(limits, limit => limit.IsMvpMedalReady() || limit.IsTicketsReady());

        Pass(31);
        Assert.All(limits, limit => Assert.True(limit.IsMvpMedalReady()));
        // The comparison goes slot by slot, so the three limits loaded above must match the number
        // and order of the balance table's battle slots.
        Assert.Equal(CommonBalance.Data.BattleSlots.Select(rule => rule.IsTournament), limits.Select(limit => limit.IsTicketsReady()));
    }
}

/*
 * Plays quests, quest chests and daily rewards through the server's own requests and compares the
 * replies with the expected counts, points and errors. Do sends a request that has to succeed, Try
 * one whose error is looked at, and Pass moves time on between them. The order of requests
 * matters, since a refusal is checked just before or just after the step that changes the answer.
 */
using Vornex.Server.Tables;

namespace Vornex.Server.Tests;

public sealed class QuestTests : ServerTest
{
    [Fact]
    public void A_finished_quest_pays_once_and_its_slot_refills_with_time()
    {
        var player = Veteran();
        var quest = new { qstId = player.Account.Quests[0].QstId };
        Assert.Equal("ItemNotFound", player.Try("Quest/TakeQuestReward", quest).Error);

        // Five steps are reported for the first quest but its count stops at 3, and the entry for
        // id 999 leaves the second quest at 0.
        var battle = player.Battle("Win Kill Kill Kill Kill Kill", quests: new Dictionary<int, int> { [quest.qstId] = 5, [999] = 1 });
        Assert.Equal([3, 0], battle.User.List("Quests").Select(each => each.Number("CountCompleted")));
        Assert.Equal("ItemNotFound", player.Try("Quest/Replace", quest).Error);

        var reward = player.Do("Quest/TakeQuestReward", quest);
        Assert.Equal((10, 1), (reward.User.Number("QuestPoints"), reward.User.List("Quests").Length));
        Assert.Equal("ItemNotFound", player.Try("Quest/TakeQuestReward", quest).Error);

        Pass(hours: 40);
        Assert.Equal(2, player.LogIn().User.List("Quests").Length);
    }

    [Fact]
    public void Replacing_gives_another_quest_and_then_has_to_wait()
    {
        var player = Veteran(career => career.Account.Level = 30);
        // A second replacement in the same round is refused, and the 12 hours at its end let the
        // next round replace again.
        for (int i = 0; i < 40; i++)
        {
            var old = player.Account.Quests[0];
            var fresh = player.Do("Quest/Replace", new { qstId = old.QstId }).User.List("Quests")[0];

            Assert.NotEqual(old.SettingsId, fresh.Number("SettingsId"));
            Assert.Equal("ItemNotFound", player.Try("Quest/Replace", new { qstId = fresh.Number("QstId") }).Error);
            Pass(hours: 12);
        }
    }

    [Theory]
    [InlineData("""["OpenChest"]""", 1)]
    [InlineData("", 0)]
    public void Rewards_advance_the_quests_that_the_client_names(string quests, int steps)
    {
        var player = Veteran(career =>
        {
            // The quest in slot 0 needs the goal OpenChest for the named step to count. Of 35
            // points the chest takes 30, so the 5 left cannot pay for another.
            career.Account.Quests[0].SettingsId = Tables.Quests.Values.First(quest => quest.Type == QuestGoal.OpenChest).Id;
            career.Account.QuestPoints = 35;
        });
        var user = player.Do("Quest/TakeQuestChest", unsigned: new { quests }).User;

        Assert.Equal(steps, user.List("Quests")[0].Number("CountCompleted"));
        Assert.Equal((5, 1), (user.Number("QuestPoints"), user.Number("QuestChestIndex")));
        Assert.Equal("ItemNotFound", player.Try("Quest/TakeQuestChest").Error);
    }

    [Fact]
    public void Daily_rewards_come_one_a_day_round_and_round_the_track()
    {
        var player = Veteran();
        for (int day = 1; day <= 11; day++)
        {
            var reward = player.Do("User/TakeDailyReward");

            // The index wraps at five: day 4 gives 4, day 5 gives 0 and day 11 gives 1.
            Assert.Equal(day % 5, reward.User.Number("DailyRewardIndex"));
            Assert.True(reward.Given("QuestPoint") > 0 && reward.Lines.Length > 1);
            Assert.Equal("ItemNotFound", player.Try("User/TakeDailyReward").Error);
            Pass(hours: 24);
        }
    }
}

/*
 * Checks the order in which events and the caller's callback follow a reply, for chests, quests,
 * the tournament page and changes of account. The constructor puts handlers on the static
 * PHPNetwork events and Dispose takes them off; two tests add handlers of their own. Handlers and
 * most callbacks write short lines to one shared list, which is then compared as a whole. A test
 * therefore loads its player and scripts the reply before it makes the call.
 */
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Competition;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

/// <summary>What the reply handlers tell the listeners, in which order, and what a reply with error codes still tells.</summary>
public class ReplyEventTests : BackendWorld
{
    const string Waiting = "Chest2: '9_1'";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    readonly List<string> _heard = [];

    public ReplyEventTests()
    {
        PHPNetwork.ChestSlotOpenStarted += OnOpenStarted;
        PHPNetwork.ChestSlotAdsTimeSkipped += OnSkipped;
        PHPNetwork.ChestSlotOpened += OnOpened;
        PHPNetwork.RewardReceived += OnReward;
        PHPNetwork.QuestReplaced += OnQuestReplaced;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling the handlers of a finished test. The
    /// handlers go first, before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        PHPNetwork.ChestSlotOpenStarted -= OnOpenStarted;
        PHPNetwork.ChestSlotAdsTimeSkipped -= OnSkipped;
        PHPNetwork.ChestSlotOpened -= OnOpened;
        PHPNetwork.RewardReceived -= OnReward;
        PHPNetwork.QuestReplaced -= OnQuestReplaced;
        base.Dispose();
    }

    /// <summary>
    /// The skip is reported in both rows. A reward adds the opening and the reward event, and both
    /// come before the caller's answer.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "skipped Slot2 Gold", "caller none" })]
    [InlineData(", Reward: { Items: [{ Type: 'Gems', Count: 5 }] }",
        new[] { "skipped Slot2 Gold", "opened Slot2 Gold 0", "reward ChestSlot", "caller reward" })]
    public void A_video_skip_always_reports_the_skip_and_the_opening_only_with_a_reward(string reward, string[] heard)
    {
        LoadPlayer(Waiting);
        Server.Script(Signed(UserWith(Waiting) + reward));
        Network.SkipChestAdTime(ChestSlotType.Slot2, received => _heard.Add(received == null ? "caller none" : "caller reward"));
        FinishRequests();

        Assert.Equal(heard, _heard);
    }

    [Fact]
    public void A_refused_start_of_the_unlock_timer_still_reports_the_start_and_then_answers_false()
    {
        LoadPlayer(Waiting);
        // ItemNotFound is neither critical nor repeatable, so the reply reaches the handler after
        // one attempt.
        Server.Script(Signed("Errors: ['ItemNotFound']"));
        Network.StartOpenSlotChest(ChestSlotType.Slot2, isStarted => _heard.Add($"caller {isStarted}"));
        FinishRequests();

        Assert.Equal(["started Slot2 Gold", "caller False"], _heard);
    }

    /// <summary>
    /// The first quest is complete (2 of 2) and also inside the cooldown of 600 seconds, yet the
    /// message is about completion, so that reason wins. The second is at 1 of 2 and fails on the
    /// cooldown alone.
    /// </summary>
    [Theory]
    [InlineData("Quests: [{ QstId: 4, SettingsId: 1, CountRequired: 2, CountCompleted: 2 }], NextQuestReplaceSeconds: 600",
        "ReplaceQuest: trying to replace completed quest")]
    [InlineData("Quests: [{ QstId: 4, SettingsId: 1, CountRequired: 2, CountCompleted: 1 }], NextQuestReplaceSeconds: 600",
        "ReplaceQuest: cannot replace in this time")]
    public void A_quest_is_replaced_only_unfinished_and_after_the_cooldown(string player, string error)
    {
        LoadPlayer(player);
        Network.ReplaceQuest(Quest.Current[0], isReplaced => _heard.Add($"caller {isReplaced}"));
        // A few steps give a wrongly started request time to reach the server, so that the empty
        // list below means something.
        Step(3);

        Assert.Equal(["caller False"], _heard);
        Assert.Contains(Logs, entry => entry.Text == error);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_replacement_that_the_server_refuses_is_still_reported_and_answers_false()
    {
        // Unfinished and without a cooldown, the quest passes the client's own checks and the
        // request goes out.
        LoadPlayer("Quests: [{ QstId: 4, SettingsId: 1, CountRequired: 2, CountCompleted: 1 }]");
        Server.Script(Signed("Errors: ['ItemNotFound']"));
        Network.ReplaceQuest(Quest.Current[0], isReplaced => _heard.Add($"caller {isReplaced}"));
        FinishRequests();

        Assert.Equal(["replaced 4", "caller False"], _heard);
        // Looks at the second pair of the form, so the position of qstId is checked along with its
        // value.
        Assert.Equal("qstId=4", Server.Requests[0].Form.Split('&')[1]);
    }

    /// <summary>
    /// Places are given by row order: the received 7 and 1 become 1 and 2. Finding the player's id
    /// 41 sets the flag, but a page without it leaves an earlier true in place.
    /// </summary>
    [Theory]
    [InlineData("[{ UsrId: 2, Place: 7 }, { UsrId: 5, Place: 1 }]", false, false)]
    [InlineData("[{ UsrId: 2, Place: 7 }, { UsrId: 5, Place: 1 }]", true, true)]
    [InlineData("[{ UsrId: 2, Place: 7 }, { UsrId: 41, Place: 1 }]", false, true)]
    public void A_tournament_page_numbers_its_rows_and_only_ever_marks_the_player_as_taking_part(
        string rows, bool wasTakingPart, bool isTakingPart)
    {
        LoadPlayer("UsrId: 41");
        // The flag is static, so each row sets its own start value instead of taking over that of
        // the row before.
        Leaderboard.IsInActiveTournament = wasTakingPart;
        Server.Script(Signed($"Leaderboard: {{ Items: {rows} }}"));
        Leaderboard? page = null;
        Network.GetTournamentLeaderboard(received => page = received);
        FinishRequests();

        Assert.Equal([1, 2], Array.ConvertAll(page!.Items, row => row.Place));
        Assert.Equal(isTakingPart, Leaderboard.IsInActiveTournament);
    }

    [Fact]
    public void The_own_record_is_delivered_before_the_restorable_account_is_offered()
    {
        LoadPlayer("UsrId: 41");
        // The prefix joins the member name that UserWith writes, which gives the reply a second
        // record beside the player's own.
        Server.Script(Signed($"{UserWith("UsrId: 41")}, Restorable{UserWith("UsrId: 9")}, Data: {{ RestorableGuid: 'other-guid' }}"));
        void OnRestorable(User restorable, string guid) => _heard.Add($"restorable {restorable.UsrId} {guid}");
        PHPNetwork.RestorableUserLoaded += OnRestorable;
        Network.GetOrCreateUser(true, true, own => _heard.Add($"caller {own?.UsrId}"));
        FinishRequests();
        PHPNetwork.RestorableUserLoaded -= OnRestorable;

        Assert.Equal(["caller 41", "restorable 9 other-guid"], _heard);
    }

    /// <summary>
    /// With a new id, the first event still sees 41 as the current user and the second already sees
    /// 9. With the same id neither event is raised.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "before 41 9 as 41", "after 41 9 as 9", "caller 9" })]
    [InlineData(41, new[] { "caller 41" })]
    public void A_replacement_reports_a_change_of_account_around_taking_the_new_record(int repliedId, string[] heard)
    {
        LoadPlayer("UsrId: 41, Coins: 1");
        Server.Script(Signed(UserWith($"UsrId: {repliedId}, Coins: 2")));
        void OnBefore(int oldId, int newId) => _heard.Add($"before {oldId} {newId} as {User.Current.UsrId}");
        void OnAfter(int oldId, int newId) => _heard.Add($"after {oldId} {newId} as {User.Current.UsrId}");
        PHPNetwork.BeforeUserRestored += OnBefore;
        PHPNetwork.AfterUserRestored += OnAfter;
        Network.ReplaceUser("linked-guid", "unlinked-guid", record => _heard.Add($"caller {record?.UsrId}"));
        FinishRequests();
        PHPNetwork.BeforeUserRestored -= OnBefore;
        PHPNetwork.AfterUserRestored -= OnAfter;

        Assert.Equal(heard, _heard);
        // The new record is taken in both rows, also when the id stays the same: coins go from 1
        // to 2.
        Assert.Equal(2, User.Current.Coins);
        // The first guid passed in becomes the stored one.
        Assert.Equal("linked-guid", LocalConfig.UserGuid);
    }

    void OnOpenStarted(ChestSlotType slot, ChestType type) => _heard.Add($"started {slot} {type}");

    void OnSkipped(ChestSlotType slot, ChestType type) => _heard.Add($"skipped {slot} {type}");

    void OnOpened(ChestSlotType slot, ChestType type, int gems) => _heard.Add($"opened {slot} {type} {gems}");

    void OnReward(User previous, Reward reward) => _heard.Add($"reward {reward.Source}");

    void OnQuestReplaced(Quest quest) => _heard.Add($"replaced {quest.QstId}");
}

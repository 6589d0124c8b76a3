using Vornex.App.Startup;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using static Vornex.Game.Tests.Backend.ScriptedServer;

namespace Vornex.Game.Tests.Backend;

public class SceneScheduleTests : BackendWorld
{
    const string Schedule = "[[{ Type: 'Clash', Time: 0 }, { Type: 'Football', Time: 50 }, { Type: 'Bounty', Time: 200 }]]";

    public SceneScheduleTests() => SceneSchedule.Load(Schedule);

    [Fact]
    public void Entries_take_turns_by_the_clock_and_a_deathmatch_stands_in_after_the_last()
    {
        Assert.Equal((BattleType.Football, BattleType.Bounty), ActiveAndNext());
        Pass(60);
        Assert.Equal((BattleType.Bounty, null), ActiveAndNext());
        Assert.True(SceneSchedule.EnsureActuality(Assert.False));

        Pass(150);
        Assert.Equal((BattleType.TeamDeathMatch, null), ActiveAndNext());
        Assert.Null(SceneSchedule.GetActiveBattle(5, 0, isActiveRequired: false));
    }

    [Theory]
    [InlineData($"Data: {{ BattleSlotEntry: \"{Schedule}\" }}", true, true)]
    [InlineData("Data: { BattleSlotEntry: '[[{' }", false, false)]
    [InlineData("Data: { BattleSlotEntry: '[null]' }", false, false)]
    [InlineData("Data: { BattleSlotEntry: '[[null]]' }", false, false)]
    [InlineData("", true, false)]
    [InlineData($"Errors: ['ItemNotFound'], Data: {{ BattleSlotEntry: \"{Schedule}\" }}", false, true)]
    public void Callers_share_one_reload_and_hear_whether_the_server_answered_without_errors(string members, bool isSuccess, bool isLoaded)
    {
        Pass(300);
        Server.Script(Signed(members));
        List<bool> heard = [];
        Assert.False(SceneSchedule.EnsureActuality(heard.Add));
        Assert.False(SceneSchedule.EnsureActuality(heard.Add));
        FinishRequests();

        Assert.Single(Server.Requests);
        Assert.Equal([isSuccess, isSuccess], heard);
        Assert.Equal(isLoaded, SceneSchedule.IsSlotsValid());
    }

    [Fact]
    public void A_restart_drops_the_callers_that_wait_and_the_next_caller_sends_a_new_request()
    {
        Pass(300);
        List<bool> beforeRestart = [], afterRestart = [];
        Assert.False(SceneSchedule.EnsureActuality(beforeRestart.Add));

        // As the retry dialog's restart button does, without the start-up that would follow.
        Scenes.Register(StartupManager.StartupScene, () => { });
        StartupManager.Restart();
        Server.Script(Signed($"Data: {{ BattleSlotEntry: \"{Schedule}\" }}"));
        Assert.False(SceneSchedule.EnsureActuality(afterRestart.Add));
        StepUntil(() => afterRestart.Count > 0);

        Assert.Empty(beforeRestart);
        Assert.Equal([true], afterRestart);
        Assert.True(SceneSchedule.IsSlotsValid());
    }

    static (BattleType?, BattleType?) ActiveAndNext() =>
        (SceneSchedule.GetActiveBattle(0)?.Type, SceneSchedule.GetNextActiveBattle(0)?.Type);
}

/*
 * Checks that an idle tank reports no ball in a football room, both before and after the scene
 * controller is there.
 */
using Vornex.Model.Balance;

namespace Vornex.Game.Tests.Session;

public sealed class BallHolderTests : MatchWorld
{
    [Fact]
    public void Nobody_holds_the_ball_of_a_football_match_whose_map_has_none_or_is_not_loaded_yet()
    {
        EnterRoom(BattleType.Football);
        Assert.False(IdleTank().IsHaveBall);

        StepUntil(() => SceneController.GetInstance() != null);
        Assert.False(IdleTank().IsHaveBall);
    }
}

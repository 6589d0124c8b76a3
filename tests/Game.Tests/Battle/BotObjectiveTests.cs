/*
 * Tests when a bot wants a pick-up, using settings that make its draw either certain or hopeless
 * so that only the timeout or the health share decides.
 */
using Vornex.Art.Effects;
using Vornex.Battle.Bots.Tuning;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Tanks;

namespace Vornex.Game.Tests.Battle;

public sealed class BotObjectiveTests : TankYard
{
    static readonly Vector3 Far = new(20, 0, 5);

    [Fact]
    public void A_sure_shield_pick_up_is_wanted_at_each_due_decision_and_refused_in_between()
    {
        StartMatch();
        var bot = Enemy(Far).bot;
        bot.Settings = new BotSettings { TakeShieldPowerupProbability = 1, PowerupDecisionTimeout = 2 };
        var shield = EngineObject.Instantiate(Pickups.Shield);
        var hand = bot.BotStateController;

        Assert.True(hand.IsUsefulResouce(shield));
        Assert.False(hand.IsUsefulResouce(shield));
        StepSeconds(1);
        Assert.False(hand.IsUsefulResouce(shield));
        // The last yes was 2.1 s ago, just past the timeout of 2. The refusals in between must not
        // restart the wait, or the one at 1 s would put it off until 3 s.
        StepSeconds(1.1f);
        Assert.True(hand.IsUsefulResouce(shield));
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.3f, false)]
    public void A_repair_pick_up_is_wanted_every_time_below_the_health_share_and_otherwise_only_by_a_draw(float damageShare, bool isWanted)
    {
        StartMatch();
        var tank = Enemy(Far);
        tank.StopRegenerating();
        // A draw never wins, so only the health share can make a repair wanted.
        tank.bot.Settings = new BotSettings { TakeHealthPowerupHealthPercent = 0.5f, PowerupDecisionTimeout = 100 };
        // A damage share of 0.7 leaves 0.3 of the health, below the limit of 0.5; a share of 0.3
        // leaves 0.7, above it.
        Hit(tank, Me, (int)(tank.InitialHealth * damageShare));
        var repair = EngineObject.Instantiate(Pickups.Health);

        // Asking three times in a row shows that low health bypasses the decision timeout, which
        // would otherwise refuse the second and third.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(isWanted, tank.bot.BotStateController.IsUsefulResouce(repair)));
    }
}

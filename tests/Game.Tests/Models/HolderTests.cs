/*
 * Checks the holders that show a tank or a commander outside battle, chiefly which animation clips
 * play and which models are kept. Holding spawns a TankHolder with a first pair of parts; a test
 * then changes the pair or starts a cycle, steps time, and compares the clip names that Playing
 * reads from the chassis and turret. The two parts are expected to play the same clip at each
 * check.
 */
using static Vornex.Model.Parts.TankPartType;
using Vornex.Art.Models.Hangar;
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Animation;
using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Game.Tests;

public sealed class HolderTests : ShippedBalance
{
    [Theory]
    [InlineData(Hover, LightTurret, false, "select_chassis", "idle")]
    [InlineData(LightTracks, HeavyTurret, false, "select_turret", "idle")]
    [InlineData(Hover, HeavyTurret, true, "losers_appearance", "losers_idle")]
    [InlineData(LightTracks, LightTurret, false, "idle", "idle")]
    public void Both_parts_greet_a_change_and_then_settle(TankPartType chassis, TankPartType turret, bool lost, string first, string then)
    {
        var holder = Holding(LightTracks, LightTurret);
        var oldTurret = holder.TurretPart;

        holder.Setup(chassis, turret, looseCycle: lost);
        Step();
        Assert.Equal((first, first), Playing(holder));
        // A part whose type stays the same is kept and not built again. Where the chassis was
        // replaced, the kept turret has to be moved to the new one's connect point, which the next
        // assert covers.
        Assert.Equal(turret == LightTurret, ReferenceEquals(oldTurret, holder.TurretPart));
        Assert.Same(holder.ChassisPart!.ConnectPoint, holder.TurretPart!.Transform.Parent);

        StepSeconds(2);
        Assert.Equal((then, then), Playing(holder));
    }

    [Fact]
    public void An_idle_tank_acts_now_and_then_with_both_parts_alike()
    {
        var holder = Holding(FourWheels, MediumTurret);
        // A range from 1 to 1 fixes the random pause at one second, so 1.2 seconds lands inside
        // the action.
        holder.StartCycle(TankPartAnim.Idle, TankPartAnim.IdleAction, new FloatRange(1, 1));

        StepSeconds(1.2f);

        var (chassis, turret) = Playing(holder);
        Assert.NotEqual("idle", chassis);
        Assert.Equal(chassis, turret);
    }

    [Fact]
    public void A_holder_can_be_emptied_and_filled_in_one_frame()
    {
        var holder = Holding(LightTracks, LightTurret);

        holder.Cleanup();
        holder.Setup(LightTracks, LightTurret);
        Step();

        // Two parts, not four: those removed by Cleanup must already be out of the hierarchy in
        // the frame in which the new ones arrive.
        Assert.Equal(2, holder.GetComponentsInChildren<TankPartHolderBase>().Count);
    }

    [Fact]
    public void A_commander_is_kept_for_later_and_calms_down_after_a_mood()
    {
        var holder = Spawn<CommanderHolder>();
        holder.Setup(Commander1000);
        var sarge = holder.CommanderModel!;

        holder.Setup(Commander1160);
        // Changing commander hides the old model and does not destroy it, so choosing the first
        // one again brings back the same instance.
        Assert.False(sarge.SceneObject.ActiveSelf);
        holder.Setup(Commander1000);
        Assert.Same(sarge, holder.CommanderModel);

        sarge.PlayClip(TankCommanderModel.CommanderAnimType.Angry);
        Assert.True(sarge.GetComponent<AnimationPlayer>()!.IsPlayingClip("angry"));
        StepSeconds(2.2f);
        Assert.True(sarge.GetComponent<AnimationPlayer>()!.IsPlayingClip("idle"));
    }

    TankHolder Holding(TankPartType chassis, TankPartType turret)
    {
        var holder = Spawn<TankHolder>();
        holder.Setup(chassis, turret);
        return holder;
    }

    static (string?, string?) Playing(TankHolder holder) => (Playing(holder.ChassisPart!), Playing(holder.TurretPart!));

    /// <summary>
    /// Gives null when no clip is playing, so a part that stands still fails the comparison with a
    /// clip name instead of throwing.
    /// </summary>
    static string? Playing(TankPartHolderBase part) => part.Anim.GetComponent<AnimationPlayer>()!.PlayingClip?.Name;
}

/*
 * Lays copies of the pick-up templates and hands them straight to a tank through Apply, without
 * any collision. Apply returns true when the pick-up was used and false when it must stay where it
 * is, and the tests compare that answer with the tank's health, counts and effects. Play starts a
 * battle in the mode a kind belongs to, and has to come first because it supplies Me and the bots.
 */
using Vornex.Art.Effects;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;

namespace Vornex.Game.Tests.Arena;

public sealed class PowerupTests : ArenaWorld
{
    /// <summary>
    /// The caller names the concrete type, and the cast throws if the template's copy is of another
    /// kind.
    /// </summary>
    static T Lay<T>(Powerup template) where T : Powerup => (T)EngineObject.Instantiate(template);

    // The record's share is set so that full health times it is 24.9: the repair is cut to 24.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 24)]
    [InlineData(10, 10)]
    public void A_health_pick_up_repairs_a_cut_share_of_full_health_and_never_past_it(int missing, int repaired)
    {
        Play(BattleType.TeamDeathMatch);
        var record = AbilitySettings.Get<PowerupAbilitySettings>(AbilityType.Repair)!;
        // The settings record outlives the pick-up, so its multiplier is kept here and put back in
        // the finally block even when an assertion fails.
        float shipped = record.Multiplier;
        record.Multiplier = 24.9f / Me.InitialHealth;
        try
        {
            // With 30 missing the whole 24 fits and 6 stay missing; with 10 missing only 10 are
            // given, as health stops at full.
            Me.SetHealth(Me.InitialHealth - missing);
            Assert.True(Lay<PowerupHealth>(Pickups.Health).Apply(Me));
            Assert.Equal(Me.InitialHealth - missing + repaired, Me.GetHealth());
        }
        finally
        {
            record.Multiplier = shipped;
        }
    }

    [Fact]
    public void A_planted_turret_takes_nothing_and_a_full_carrier_leaves_the_resource_lying()
    {
        Play(BattleType.Bounty);
        var resource = Lay<PowerupResource>(Pickups.Resource);
        var turret = Player.ActivePlayers.First(tank => tank.IsBot);
        // An owner's id is what turns an ordinary bot into a planted turret for Apply. Halving its
        // health rules out a refusal merely because it is full.
        turret.bot.OwnerUserId = Me.UserId;
        turret.SetHealth(turret.InitialHealth / 2);

        Assert.False(Lay<PowerupHealth>(Pickups.Health).Apply(turret));
        Assert.False(resource.Apply(turret));
        Assert.Equal((turret.InitialHealth / 2, 0), (turret.GetHealth(), turret.GetResourceCount()));

        // The same resource is offered again each time: refused at the limit, then taken at one
        // below it, which brings the count exactly to the limit.
        Me.SetResourceCount(CommonBalance.Data.BountyMaxPlayerResources);
        Assert.False(resource.Apply(Me));
        Me.SetResourceCount(CommonBalance.Data.BountyMaxPlayerResources - 1);
        Assert.True(resource.Apply(Me));
        Assert.Equal(CommonBalance.Data.BountyMaxPlayerResources, Me.GetResourceCount());
    }

    /// <summary>
    /// Each kind is paired with a mode to play it in. Only names are stored, and TemplateOf finds
    /// the template once the test is running.
    /// </summary>
    public static TheoryData<string, BattleType> Kinds => new()
    {
        { nameof(Pickups.Health), BattleType.TeamDeathMatch },
        { nameof(Pickups.Damage), BattleType.TeamDeathMatch },
        { nameof(Pickups.Shield), BattleType.TeamDeathMatch },
        { nameof(Pickups.Resource), BattleType.GrabResource },
        { nameof(Pickups.HealthBooster), BattleType.BattleRoyale },
        { nameof(Pickups.DamageBooster), BattleType.BattleRoyale },
    };

    /// <summary>
    /// The last arm takes any other name, so a new kind in Kinds needs an arm of its own or the
    /// damage booster would be tested in its place.
    /// </summary>
    static Powerup TemplateOf(string kind) => kind switch
    {
        nameof(Pickups.Health) => Pickups.Health,
        nameof(Pickups.Damage) => Pickups.Damage,
        nameof(Pickups.Shield) => Pickups.Shield,
        nameof(Pickups.Resource) => Pickups.Resource,
        nameof(Pickups.HealthBooster) => Pickups.HealthBooster,
        _ => Pickups.DamageBooster,
    };

    // Each kind asks the shared test before it gives anything, so none of them reaches a spider mine.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_kind_gives_a_planted_turret_anything(string kind, BattleType mode)
    {
        Play(mode);
        var turret = Player.ActivePlayers.First(tank => tank.IsBot);
        turret.bot.OwnerUserId = Me.UserId;
        turret.SetHealth(turret.InitialHealth / 2);

        Assert.False(Lay<Powerup>(TemplateOf(kind)).Apply(turret));
        // Gives a count or effect that arrives a frame late the time to show up before it is ruled
        // out.
        Step(2);
        Assert.Equal(
            (turret.InitialHealth / 2, 0, 0, 0, false, false),
            (turret.GetHealth(), turret.GetResourceCount(), turret.GetBRPowerupHealthCount(), turret.GetBRPowerupDamageCount(),
                turret.HasEffect(AbilityType.Shield), turret.HasEffect(AbilityType.DamageMultiplier)));
    }

    [Fact]
    public void A_battle_royale_health_booster_heals_past_full_and_raises_full_by_as_much()
    {
        Play(BattleType.BattleRoyale);
        // Full health is read before Apply because the booster raises InitialHealth itself. If
        // full were 1000 and the booster 200, both values would end at 1200.
        var (full, booster) = (Me.InitialHealth, CommonBalance.Data.BRHealthBoosterValue);

        Assert.True(Lay<PowerupHealthBatleRoyale>(Pickups.HealthBooster).Apply(Me));
        Step(2);
        Assert.Equal((full + booster, 1, full + booster), (Me.GetHealth(), Me.GetBRPowerupHealthCount(), Me.InitialHealth));
    }

    [Fact]
    public void A_spent_booster_hides_its_model_and_its_ring_and_can_no_longer_be_touched()
    {
        var booster = Lay<PowerupHealthBatleRoyale>(Pickups.HealthBooster);
        booster.DeactivateObj();

        Assert.False(booster.GetComponent<Collider>()!.Enabled);
        // ActiveSelf is each part's own flag, so switching off just the parent would not satisfy
        // this.
        Assert.All(booster.Transform.Children.ToArray(), part => Assert.False(part.SceneObject.ActiveSelf));
    }
}

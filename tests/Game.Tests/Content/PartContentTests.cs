/*
 * Checks the shipped parts, abilities and bot settings against the rules that battles depend on:
 * record types, level growth, ability ownership, speeds, duel times and what each league offers.
 * The tests choose their rows through All, which takes parts by type, and Playable, which keeps
 * those available in a league. Strength reduces any level row to one number, so that growth and
 * limits can be tested alike for turrets, chassis and commanders.
 */
using Vornex.Battle.Bots.Tuning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using static Vornex.Battle.Combat.Abilities.AbilityType;

namespace Vornex.Game.Tests.Model;

public sealed class PartContentTests : ShippedBalance
{
    /// <summary>
    /// Shared with CommonBalanceContentTests, so a change to the range also changes which leagues
    /// need bots there.
    /// </summary>
    public static readonly int[] Leagues = [.. Enumerable.Range(1, 12)];

    static IEnumerable<T> All<T>() => TankPart.Data.Values.OfType<T>();

    /// <summary>
    /// Without an argument this gives the parts available in league 12, the last one tested.
    /// </summary>
    static IEnumerable<T> Playable<T>(int league = 12) where T : TankPart => All<T>().Where(part => part.IsAvailableForUser(league));

    [Fact]
    public void Every_part_and_ability_is_filed_under_its_own_type()
    {
        Assert.All(Enum.GetValues<AbilityType>().Skip(1), type => Assert.Equal(type, AbilitySettings.Get<AbilitySettings>(type)!.Type));
        Assert.All(Enum.GetValues<TankPartType>().Skip(1), type =>
        {
            TankPart part = TankPart.Get(type)!;
            // Ties enum names to type names: a part whose Class reads Turret must be a Turret
            // object with TurretLevel rows. Renaming one without the other fails here.
            Assert.Equal((type, part.Class.ToString()), (part.Type, part.GetType().Name));
            Assert.All(part.Levels, row => Assert.Equal($"{part.Class}Level", row.GetType().Name));
        });
    }

    // A bot that stands in for a player takes the host's levels, and a sentry its planter's.
    [Fact]
    public void Any_part_can_reach_any_level_and_gains_by_each()
    {
        Assert.All(Playable<TankPart>().Append(TankPart.Get(TankPartType.AbilityTurret)!), part =>
            AssertRising(Enumerable.Range(1, 10).Select(level => Strength(part.GetLevel<TankPartLevel>(level, onlyUpgradable: true)!))));
        Assert.All(TankPartTierSettings.Data.Values, tier => AssertRising(tier.Upgrades.Values.Select(upgrade => upgrade.CostCoins)));

        // Distinct and Order leave only a strictly rising sequence unchanged: 5, 5, 6 fails by its
        // length and 5, 7, 6 by its order.
        static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
    }

    [Fact]
    public void Every_ability_with_an_effect_is_on_one_part_or_a_pick_up()
    {
        var carried = All<Turret>().Select(turret => turret.ActiveAbility)
            .Concat(Playable<Chassis>().Select(chassis => chassis.PassiveAbility));
        // Each ability has to occur exactly once, so one carried by two parts fails just like one
        // carried by none. The five added here are the ones that no part may carry.
        Assert.Equal(Enum.GetValues<AbilityType>(), carried.Concat([None, Shield, DamageMultiplier, Repair, BRDamageMultiplier]).Order());
    }

    [Fact]
    public void Turrets_recharge_their_abilities_and_chassis_need_not()
    {
        Assert.All(Playable<Chassis>(), chassis => Assert.False(AbilitySettings.Get<AbilitySettings>(chassis.PassiveAbility)!.IsActive));
        Assert.All(All<Turret>(), turret =>
        {
            Assert.True(AbilitySettings.Get<AbilitySettings>(turret.ActiveAbility)!.IsActive);
            // Comparing two booleans for inequality means exactly one recharge rule per level, by
            // damage or by seconds, never both or neither.
            Assert.All(turret.Levels.Cast<TurretLevel>(), row =>
                Assert.NotEqual(row.AbilityCooldownDamage > 0, row.AbilityCooldownSeconds > 0));
        });
    }

    /// <summary>
    /// Types derived from the named kind are accepted, but a missing record fails, since null is
    /// not assignable to any type.
    /// </summary>
    [Theory]
    [InlineData(typeof(ShotAbilitySettings), ElectricField, StaticCharge, Kamikaze, AutoLandMine)]
    [InlineData(typeof(PowerupAbilitySettings), Shield, DamageMultiplier, Repair, BRDamageMultiplier)]
    [InlineData(typeof(AegisSettings), Aegis, IgnoreBullets)]
    [InlineData(typeof(TurretPlanterSettings), TurretPlanter)]
    [InlineData(typeof(LightningSphereSettings), LightningSphere)]
    [InlineData(typeof(CamouflageSettings), Camouflage)]
    [InlineData(typeof(AdaptiveArmorSettings), AdaptiveArmor)]
    [InlineData(typeof(MultiplierAbilitySettings), SpeedMultiplier)]
    [InlineData(typeof(RadarSettings), Radar)]
    [InlineData(typeof(SpiderMineSettings), AutoSpiderMine)]
    public void A_record_is_of_the_kind_that_the_battle_reads(Type kind, params AbilityType[] abilities) =>
        Assert.All(abilities, ability => Assert.IsAssignableFrom(kind, AbilitySettings.Get<AbilitySettings>(ability)));

    // A slower lobbed shell times out before it lands.
    [Fact]
    public void Every_shot_leaves_the_barrel_and_lands() => Assert.All(
        AbilitySettings.ShotAbilities.Select(ability => (IBulletSettings)AbilitySettings.Get<ShotAbilitySettings>(ability)!)
            .Concat(Playable<Turret>()),
        shot => Assert.True(shot.BurstShotCount > 0 && shot.GetBulletSpeed(null) > 2.7f && shot.GetBulletFlightDistance(null) > 0f));

    [Fact]
    public void Health_fits_the_wire_with_every_bonus()
    {
        const int MoreBoostersThanAMapHolds = 100;
        var armor = AbilitySettings.Get<AdaptiveArmorSettings>(AdaptiveArmor)!;
        int health = All<Chassis>().SelectMany(chassis => chassis.Levels).Max(Strength);
        // Each use adds its percentage to the base health, without compounding: 5000 health with 5
        // percent and 4 uses gives 5000 * 120 / 100 = 6000. The sum with the boosters must stay
        // within 32767.
        int armored = health * (100 + armor.HealthPercentPerDeath * armor.MaxUsageCount) / 100;
        Assert.InRange(armored + MoreBoostersThanAMapHolds * CommonBalance.Data.BRHealthBoosterValue, 1, short.MaxValue);
    }

    [Fact]
    public void Every_turret_fits_every_chassis_at_a_playable_speed()
    {
        Assert.All(Playable<Chassis>(), chassis =>
            Assert.All(Playable<Turret>(), turret => Assert.InRange(chassis.GetSpeed(turret, true), 4f, 7f)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void No_turret_wins_a_duel_at_once_or_never()
    {
        // One chassis at level 10 serves as the yardstick for all turrets, so changing its health
        // shifts each duel time.
        int health = TankPart.GetLevel<ChassisLevel>(TankPartType.MediumTracks, 10)!.Health;
        Assert.All(Playable<Turret>(), turret => Assert.InRange(SecondsToWreck(turret, health), 2f, 4.5f));
    }

    [Fact]
    public void Perks_stay_modest_and_only_resistance_asks_for_the_enemy() => Assert.All(All<Commander>(), commander =>
    {
        Assert.InRange(commander.Levels.Max(Strength), 0, 50);
        Assert.Equal(commander.Perk == Perk.DamageResistance, commander.IsPerkClassesSerialized);
    });

    [Fact]
    public void Every_league_can_equip_a_full_team_of_bots() => Assert.All(Leagues, league =>
    {
        // A part with a MaxPerTeam of zero or more does not count, as one common part has to be
        // enough for the whole team.
        Assert.Contains(Playable<Turret>(league), part => part is { Tier: TankPartTier.Common, MaxPerTeam: < 0 });
        Assert.Contains(Playable<Chassis>(league), part => part is { Tier: TankPartTier.Common, MaxPerTeam: < 0 });

        int commanderClasses = Playable<Commander>(league).DistinctBy(commander => commander.TurretClass).Count();
        // Before the unlocking league no commander may be available; from then on the commanders
        // must cover three different turret classes.
        Assert.Equal(league >= CommonBalance.Data.LeagueCommanderUnlock ? 3 : 0, commanderClasses);

        Assert.All(Enum.GetValues<TankPartTier>(), tier =>
            Assert.True(BotCommonSettings.Data.GetCardLevels(tier, league) is { Min: >= 1, Max: <= 11 }));
        // The results are thrown away: the calls are made for the errors they may record, which
        // the next line checks for this league.
        _ = (BotCommonSettings.Data.GetAlliedRatingOffset(league), BotCommonSettings.Data.GetEnemyRatingOffset(league));
        Assert.Empty(Errors);
    });

    /// <summary>
    /// The last arm casts, so a further kind of level row would throw here until it gets an arm.
    /// </summary>
    static int Strength(TankPartLevel row) => row switch
    {
        TurretLevel turret => turret.BaseDamage,
        ChassisLevel chassis => chassis.Health,
        _ => ((CommanderLevel)row).PerkValue,
    };

    /// <summary>At the top level, with a full magazine and without a miss.</summary>
    static float SecondsToWreck(Turret turret, int health)
    {
        int damagePerShot = turret.GetMaxLevel<TurretLevel>(true)!.BaseDamage * turret.GunCount * turret.ShotBulletCount;
        // Index of the deciding shot, counted from zero. With 300 damage, 1000 health gives 999 /
        // 300 = 3, the fourth shot, and 900 health gives 2, the third; without the - 1 an exact
        // multiple would cost one shot too many.
        int lastShot = (health - 1) / damagePerShot;
        var (burst, shotInBurst) = Math.DivRem(lastShot, turret.BurstShotCount);
        // The first TotalBurstCount bursts are loaded from the start, so their time is zero or
        // negative and the fire rate decides. With 3 bursts of one shot and a reload of 1.5, the
        // fourth shot (burst 3) is ready at (3 + 1 - 3) * 1.5 = 1.5; at a fire rate of 0.4 it
        // could otherwise come at 1.2, so 1.5 is the result.
        float loadedAt = (burst + 1 - turret.TotalBurstCount) * turret.BurstReloadSeconds;
        return Math.Max(lastShot * turret.FireRate, loadedAt + shotInBurst * turret.FireRate);
    }
}

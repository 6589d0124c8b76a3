/*
 * Checks the balance tables: tank parts, abilities, tiers and the common settings, and the rules
 * computed from them, such as perks, damage, speed, matching and battle times. Each table is
 * static and is filled by a Load call from JSON text, after which static lookups or the records
 * themselves answer. A recurring rule is that a load either replaces the content completely or
 * throws and leaves the earlier content in place. Tests therefore often load a good table first,
 * then a bad one, and look for the first table's values.
 */
using System.Globalization;
using Newtonsoft.Json;
using Vornex.Battle.Combat.Abilities;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests.Model;

public sealed class CatalogueTests : ShippedBalance
{
    /// <summary>
    /// Shared by several tests as both the player's and the enemy's turret, so none of them may
    /// change it.
    /// </summary>
    static readonly Turret Gun = new() { TurretClass = TurretClass.Bullet };

    /// <summary>
    /// The class named is no kind of part, a key matches no part, or the text is empty. Two rows
    /// start with a valid Hover, so a load that filled the catalogue as it read would be caught by
    /// the count.
    /// </summary>
    [Theory]
    [InlineData("""{ "Hover": { "__class": "System.IO.FileInfo" } }""")]
    [InlineData("""{ "Hover": { "__class": "TurretLevel" } }""")]
    [InlineData("""{ "Hover": {}, "Hovercraft": {} }""")]
    [InlineData("""{ "Hover": {}, "360": {} }""")]
    [InlineData("")]
    public void A_bad_document_leaves_the_catalogue_whole(string json)
    {
        Assert.NotNull(Record.Exception(() => TankPart.Load(json)));
        // The number is that of the shipped parts, so adding or removing one there means changing
        // it here and in the other count below.
        Assert.Equal(51, TankPart.Data.Count);
    }

    [Fact]
    public void Each_load_empties_and_refills_the_one_catalogue_in_the_document_order()
    {
        var catalogue = TankPart.Data;
        // A key may be the enum's name or its number: "10" is read as LightTurret. Hover is
        // written first and must stay first although the keys are compared in order.
        TankPart.Load("""{ "Hover": { "__class": "Chassis" }, "10": { "__class": "Turret" } }""");

        Assert.Same(catalogue, TankPart.Data);
        Assert.Equal([TankPartType.Hover, TankPartType.LightTurret], catalogue.Keys);
        Assert.IsType<Turret>(catalogue[TankPartType.LightTurret]);
    }

    [Fact]
    public void A_part_is_written_as_it_is_read()
    {
        string json = GameJson.Serialize(TankPart.Get(TankPartType.LightTurret));
        // The text is read back as the base type yet yields a Turret, so the kind must be part of
        // what was written.
        Assert.Equal(json, GameJson.Serialize(Assert.IsType<Turret>(GameJson.Deserialize<TankPart>(json))));
        Assert.DoesNotContain("AbilityCooldownSeconds", json);
    }

    [Fact]
    public void A_missing_record_is_logged_and_one_of_another_kind_is_a_bug()
    {
        // Without a class name the record becomes plain AbilitySettings. Asking for it as
        // ShotAbilitySettings is then a failed cast, while Dash is simply absent and gives null
        // and a logged error.
        AbilitySettings.Load("""{ "Invisibility": {} }""");
        Assert.Null(TankPart.Get<Turret>(TankPartType.None));
        Assert.Null(AbilitySettings.Get<ShotAbilitySettings>(AbilityType.Dash));
        Assert.Equal(["Turret not found for type: None", "ShotAbilitySettings not found for type: Dash"], Errors);
        Assert.Throws<InvalidCastException>(() => AbilitySettings.Get<ShotAbilitySettings>(AbilityType.Invisibility));
    }

    [Fact]
    public void Each_ability_load_empties_and_refills_the_one_table_with_only_the_new_records()
    {
        var table = AbilitySettings.Data;
        AbilitySettings.Load("""{ "Invisibility": {}, "Dash": { "__class": "ShotAbilitySettings" } }""");
        // Dash is missing from this second table and must vanish, and Invisibility gets a new
        // record and moves behind Shield.
        AbilitySettings.Load("""{ "Shield": { "__class": "PowerupAbilitySettings" }, "Invisibility": { "LifetimeSeconds": 2 } }""");

        Assert.Same(table, AbilitySettings.Data);
        Assert.Equal([AbilityType.Shield, AbilityType.Invisibility], table.Keys);
        Assert.Equal(2, table[AbilityType.Invisibility].LifetimeSeconds);
        Assert.IsType<PowerupAbilitySettings>(table[AbilityType.Shield]);
    }

    /// <summary>
    /// The key is repeated exactly, in another case or with a number in place of the name; the last
    /// row breaks off in the middle. Each begins with a sound Dash record, so the failure comes
    /// after something was already read.
    /// </summary>
    [Theory]
    [InlineData("""{ "Dash": { "__class": "ShotAbilitySettings" }, "Dash": {} }""")]
    [InlineData("""{ "Dash": { "__class": "ShotAbilitySettings" }, "dash": {} }""")]
    [InlineData("""{ "Dash": { "__class": "ShotAbilitySettings" }, "14": {} }""")]
    [InlineData("""{ "Dash": { "__class": "ShotAbilitySettings" }, "Shield": """)]
    public void A_table_with_a_bad_or_doubled_key_fails_and_leaves_the_records_it_had(string json)
    {
        AbilitySettings.Load("""{ "Invisibility": { "LifetimeSeconds": 4 } }""");
        Assert.ThrowsAny<Exception>(() => AbilitySettings.Load(json));
        Assert.Equal(4, AbilitySettings.Get<AbilitySettings>(AbilityType.Invisibility)!.LifetimeSeconds);
    }

    [Theory]
    [InlineData("""{ "Dash": null }""")]
    [InlineData("""{ "Dash": { "__class": "ShotAbilitySettings" }, "Shield": null }""")]
    [InlineData("null")]
    public void A_table_with_a_record_written_as_null_fails_and_leaves_the_records_it_had(string json)
    {
        AbilitySettings.Load("""{ "Invisibility": { "LifetimeSeconds": 4 } }""");
        Assert.ThrowsAny<Exception>(() => AbilitySettings.Load(json));
        Assert.Equal(4, AbilitySettings.Get<AbilitySettings>(AbilityType.Invisibility)!.LifetimeSeconds);
        // Dash came before the null in one row, so this shows that it did not slip into the table.
        Assert.Equal([AbilityType.Invisibility], AbilitySettings.Data.Keys);
    }

    /// <summary>
    /// Null is refused at both depths, as a part and as a level or level list, and also after a
    /// sound entry.
    /// </summary>
    [Theory]
    [InlineData("""{ "Hover": null }""")]
    [InlineData("""{ "Hover": {}, "LightTurret": null }""")]
    [InlineData("""{ "Hover": { "Levels": null } }""")]
    [InlineData("""{ "Hover": { "Levels": [{ "Level": 1 }, null] } }""")]
    public void A_catalogue_with_a_part_or_level_written_as_null_fails_and_leaves_the_catalogue_whole(string json)
    {
        // Record.Exception returns null when nothing is thrown, so the exact type check fails for
        // a silent load as well.
        Assert.IsType<FormatException>(Record.Exception(() => TankPart.Load(json)));
        Assert.Equal(51, TankPart.Data.Count);
        Assert.NotEmpty(TankPart.Get(TankPartType.LightTurret)!.Levels);
    }

    /// <summary>
    /// A null list and a missing one both become an empty list, which means no restriction on the
    /// enemy: 100 plus 20 percent is 120 even against a splash turret.
    /// </summary>
    [Theory]
    [InlineData("""{ "Commander1000": { "__class": "Commander", "Perk": "Damage", "PerkClasses": null } }""")]
    [InlineData("""{ "Commander1000": { "__class": "Commander", "Perk": "Damage" } }""")]
    public void A_commander_without_perk_classes_names_none_and_its_perk_works_against_any_turret(string json)
    {
        TankPart.Load(json);
        var commander = TankPart.Get<Commander>(TankPartType.Commander1000)!;

        Assert.Empty(commander.PerkClasses);
        var enemy = new Turret { TurretClass = TurretClass.Splash };
        Assert.Equal(120f, commander.TryApplyPerk(Perk.Damage, new Turret(), new CommanderLevel { PerkValue = 20 }, enemy, 100f));
        Assert.DoesNotContain("PerkClasses", GameJson.Serialize(commander));
    }

    [Fact]
    public void A_level_needs_both_a_row_and_a_price()
    {
        // Level 2 has a row and a price, 3 to 10 have rows only and 99 has a price only. So the
        // highest upgradable level is 2, the highest of all is 10, and the price for 99 is found
        // only when availability is not asked for.
        TankPartTierSettings.Load("""{ "Common": { "Upgrades": { "2": {}, "99": {} } } }""");
        TankPart part = TankPart.Get(TankPartType.LightTurret)!;

        // Level 1 needs no price, since a part starts there.
        Assert.NotNull(part.GetLevel<TurretLevel>(1, onlyUpgradable: true));
        Assert.Null(part.GetLevel<TurretLevel>(3, onlyUpgradable: true));
        Assert.Equal((2, 10), (part.GetMaxLevel<TurretLevel>(true)!.Level, part.GetMaxLevel<TurretLevel>(false)!.Level));
        Assert.Null(part.GetUpgrade(99, onlyAvailable: true));
        Assert.NotNull(part.GetUpgrade(99, onlyAvailable: false));
    }

    [Fact]
    public void A_level_lookup_for_upgrades_asks_the_tier_table_even_for_a_level_the_part_lacks()
    {
        // The light turret's tier, Common, is absent here. Level 1 passes without consulting the
        // tier, but level 99 consults it before the missing row matters, and so throws instead of
        // returning null.
        TankPartTierSettings.Load("""{ "Rare": {} }""");
        TankPart part = TankPart.Get(TankPartType.LightTurret)!;

        Assert.Null(part.GetLevel<TurretLevel>(99, onlyUpgradable: false));
        Assert.NotNull(part.GetLevel<TurretLevel>(1, onlyUpgradable: true));
        Assert.Throws<KeyNotFoundException>(() => part.GetLevel<TurretLevel>(99, onlyUpgradable: true));
    }

    [Fact]
    public void Each_tier_load_empties_and_refills_the_one_table()
    {
        var table = TankPartTierSettings.Data;
        TankPartTierSettings.Load("""{ "Rare": { "AbilityStartLevel": 3 }, "1": {} }""");

        Assert.Same(table, TankPartTierSettings.Data);
        Assert.Equal([TankPartTier.Rare, TankPartTier.Common], table.Keys);
        Assert.Equal(3, table[TankPartTier.Rare].AbilityStartLevel);
    }

    [Theory]
    [InlineData("""{ "Common": null }""")]
    [InlineData("""{ "Rare": { "Upgrades": { "2": {} } }, "Common": { "Upgrades": { "2": {}, "3": null } } }""")]
    public void A_tier_table_with_a_tier_or_upgrade_written_as_null_fails_and_leaves_the_table_it_had(string json)
    {
        // The cost of 5 marks the old table: the second bad document has an upgrade 2 without a
        // cost, so finding 5 afterwards proves that its first records were not taken over.
        TankPartTierSettings.Load("""{ "Common": { "Upgrades": { "2": { "CostCoins": 5 }, "3": {} } } }""");

        Assert.IsType<FormatException>(Record.Exception(() => TankPartTierSettings.Load(json)));
        Assert.Equal(5, TankPartTierSettings.GetUpgrade(TankPartTier.Common, 2)!.CostCoins);
        Assert.NotNull(TankPartTierSettings.GetUpgrade(TankPartTier.Common, 3));
        Assert.Equal([TankPartTier.Common], TankPartTierSettings.Data.Keys);
    }

    [Fact]
    public void A_tier_table_names_its_highest_upgrade_and_a_missing_tier_is_an_error()
    {
        // Upgrade 9 is written before 2, so the maximum has to come from comparing keys and not
        // from the last entry. A tier without upgrades answers 0.
        TankPartTierSettings.Load("""{ "Common": { "AbilityStartLevel": 4, "Upgrades": { "9": {}, "2": {} } }, "2": {} }""");

        Assert.Equal(9, TankPartTierSettings.Get(TankPartTier.Common).GetMaxLevel());
        Assert.Equal(0, TankPartTierSettings.Get(TankPartTier.Rare).GetMaxLevel());
        Assert.Null(TankPartTierSettings.GetUpgrade(TankPartTier.Common, 10));
        Assert.Null(TankPartTierSettings.GetUpgrade(TankPartTier.Common, 1));
        var part = TankPart.Get(TankPartType.LightTurret)!;
        // The ability starts at level 4, inclusive.
        Assert.Equal((false, true), (part.HasAbility(3), part.HasAbility(4)));
        Assert.Equal(
            "TankPartTierSettings: tier Legendary not found",
            Assert.Throws<KeyNotFoundException>(() => TankPartTierSettings.Get(TankPartTier.Legendary)).Message);
    }

    [Fact]
    public void A_missing_tier_that_names_no_member_is_named_by_its_plain_number_under_any_culture()
    {
        TankPartTierSettings.Load("{}");
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Swedish formatting can use a minus sign other than the ASCII hyphen, so a message
            // formatted with the current culture would not match "-2".
            CultureInfo.CurrentCulture = new("sv-SE");
            Assert.Equal(
                "TankPartTierSettings: tier -2 not found",
                Assert.Throws<KeyNotFoundException>(() => TankPartTierSettings.Get((TankPartTier)(-2))).Message);
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when an assertion
            // fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The first class must fit the player's own turret and the second, if given, the enemy's;
    /// otherwise 100 stays 100. Twenty percent turns it into 120 for damage and 80 for resistance.
    /// ReloadTime is not handled here: it leaves the value alone and logs one error.
    /// </summary>
    [Theory]
    [InlineData(Perk.Damage, TurretClass.Bullet, null, 20, 120, 0)]
    [InlineData(Perk.Damage, TurretClass.Splash, null, 20, 100, 0)]
    [InlineData(Perk.DamageResistance, TurretClass.Bullet, TurretClass.Bullet, 20, 80, 0)]
    [InlineData(Perk.DamageResistance, TurretClass.Bullet, TurretClass.Splash, 20, 100, 0)]
    [InlineData(Perk.ReloadTime, TurretClass.Bullet, null, 100, 100, 1)]
    public void A_perk_needs_the_right_turrets(Perk perk, TurretClass own, TurretClass? against, int percent, float result, int errors)
    {
        var commander = new Commander { Perk = perk, TurretClass = own, PerkClasses = against is { } enemy ? [enemy] : [] };
        Assert.Equal(result, commander.TryApplyPerk(perk, Gun, new() { PerkValue = percent }, Gun, 100f), 0.001f);
        Assert.Equal(errors, Errors.Count);
    }

    /// <summary>
    /// 10 * 1.25 = 12.5 becomes 13, where rounding halves to even would give 12. The passive
    /// ability turns its multiplier 2.5 into 3 directly; using the base damage would give 25.
    /// </summary>
    [Fact]
    public void Damage_rounds_halves_up_and_a_passive_ability_ignores_the_turret()
    {
        var level = new TurretLevel { BaseDamage = 10 };
        Assert.Equal(13, Gun.GetDamage(new() { TurretDamageMultiplier = 1.25f }, level, null, null));
        Assert.Equal(13, new ShotAbilitySettings { IsActive = true, DamageMultiplier = 1.25f }.GetDamage(level));
        Assert.Equal(3, new ShotAbilitySettings { DamageMultiplier = 2.5f }.GetDamage(level));
    }

    /// <summary>
    /// At 0.3 seconds a shot, a second holds 3.33 intervals and counts as four shots, hence 40. A
    /// load of 1 * 2 shots caps that at 20. Zero bullets do not wipe out the damage, and a rate of
    /// 0 still gives a finite 60.
    /// </summary>
    [Theory]
    [InlineData("0.3", 2, 3, 0, 1, 40)]
    [InlineData("0.3", 1, 2, 1, 1, 20)]
    [InlineData("0", 2, 3, 3, 2, 60)]
    public void Damage_per_second_counts_whole_shots_up_to_a_full_load(
        string fireRate, int bursts, int shotsPerBurst, int bullets, int guns, int dps)
    {
        // The rate arrives as text so that it enters the JSON with a dot under any culture.
        TankPart.Load($$"""
            { "LightTurret": { "__class": "Turret", "FireRate": {{fireRate}}, "TotalBurstCount": {{bursts}},
              "BurstShotCount": {{shotsPerBurst}}, "ShotBulletCount": {{bullets}}, "GunCount": {{guns}} } }
            """);
        Assert.Equal(dps, Turret.GetDPS(10, TankPartType.LightTurret));
    }

    /// <summary>
    /// A required league of 0 or below means the part never opens and stays out of the battle
    /// royale. For the battle royale the player's league plays no part, and the shotgun turret and
    /// light tracks are excluded even when open.
    /// </summary>
    [Theory]
    [InlineData(TankPartType.LightTurret, 0, 12, false, false)]
    [InlineData(TankPartType.LightTurret, -1, 12, false, false)]
    [InlineData(TankPartType.LightTurret, 3, 2, false, true)]
    [InlineData(TankPartType.LightTurret, 3, 3, true, true)]
    [InlineData(TankPartType.ShotgunTurret, 1, 12, true, false)]
    [InlineData(TankPartType.LightTracks, 1, 12, true, false)]
    public void A_part_opens_at_its_league_and_two_never_join_the_battle_royale(
        TankPartType type, int leagueRequired, int league, bool isAvailable, bool isInBattleRoyale)
    {
        var part = new TankPart { Type = type, LeagueRequired = leagueRequired };
        Assert.Equal(isAvailable, part.IsAvailableForUser(league));
        Assert.Equal(isInBattleRoyale, part.IsAvailibleForBatleRoyale());
    }

    /// <summary>
    /// The limit is 10. One unit over takes the first loss, 0.1; five over lies past the two
    /// entries, so the last one, 0.2, applies and an error is logged. Outside gameplay a base speed
    /// of 5 is given as 50.
    /// </summary>
    [Theory]
    [InlineData(9, 1f, 0)]
    [InlineData(11, 0.9f, 0)]
    [InlineData(15, 0.8f, 1)]
    public void An_overweight_turret_costs_speed(int weight, float share, int errors)
    {
        CommonBalance.Load("""{ "OverweightSpeedLoss": [0.1, 0.2] }""");
        var chassis = new Chassis { BaseSpeed = 5f, MaxWeight = 10 };
        Assert.Equal(50f * share, chassis.GetSpeed(new() { Weight = weight }, isGameplay: false), 0.001f);
        Assert.Equal(errors, Errors.Count);
    }

    [Theory]
    [InlineData("""{ "OverweightSpeedLoss": null }""")]
    [InlineData("""{ "MatchMakingTrophies": null }""")]
    [InlineData("""{ "PhotonJoinActiveSceneTimeout": null }""")]
    [InlineData("""{ "BattleSlots": [{}, null] }""")]
    [InlineData("""{ "RemoteLogFilter": null }""")]
    [InlineData("""{ "BattleScenes": { "TeamDeathMatch": ["GameDeathMatchDark1"], "Clash": null } }""")]
    public void A_tuning_table_with_a_list_or_range_written_as_null_fails_and_leaves_the_table_it_had(string json)
    {
        var loaded = CommonBalance.Data;
        var failure = Record.Exception(() => CommonBalance.Load(json));
        // The loader may throw the JSON exception itself or wrapped in another, so the inner one
        // is looked at first.
        Assert.IsType<JsonSerializationException>(failure?.InnerException ?? failure);
        // Sameness of the object is enough here, because the failed load must not have swapped the
        // data.
        Assert.Same(loaded, CommonBalance.Data);
    }

    /// <summary>
    /// The creator has 50 trophies, so the range reaches 150 and 151 is just outside. In league 5 a
    /// player with 9000 still matches, but leagues 6 and 5 do not match each other.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 150, true)]
    [InlineData(4, 5, 151, false)]
    [InlineData(5, 5, 9000, true)]
    [InlineData(6, 5, 9000, false)]
    public void Players_match_by_trophies_until_the_high_leagues(int creatorLeague, int league, int trophies, bool canMatch)
    {
        CommonBalance.Load("""{ "MatchMakingTrophies": { "Min": -100, "Max": 100 }, "UnlimitedMatchingStartLeague": 5 }""");
        Assert.Equal(canMatch, CommonBalance.CanMatch(creatorLeague, 50, league, trophies));
    }

    [Fact]
    public void A_mode_waits_for_other_players_only_after_its_tutorial()
    {
        Assert.Equal(1, CommonBalance.GenerateMatchMakingTimeout(BattleType.Football));
        LocalConfig.IsTutorialFootballCompleted = true;
        // Only a lower bound is checked for the wait after the tutorial, which takes effect
        // without reloading the balance.
        Assert.True(CommonBalance.GenerateMatchMakingTimeout(BattleType.Football) > 1);
    }

    /// <summary>
    /// The second tutorial borrows the deathmatch times, and GrabResource takes the deathmatch
    /// length but its own respawn delay. Modes without a time answer -1. The values differ from
    /// field to field, so a mode reading the wrong one shows up; the extra-time value 8 must not
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(BattleType.TeamDeathMatch, 30f, 3f, 7)]
    [InlineData(BattleType.TutorialSecondary, 30f, 3f, 7)]
    [InlineData(BattleType.GrabResource, 30f, 5f, 7)]
    [InlineData(BattleType.Bounty, 40f, 4f, 7)]
    [InlineData(BattleType.Clash, 50f, 6f, 7)]
    [InlineData(BattleType.Domination, -1f, -1f, 7)]
    [InlineData(BattleType.BattleRoyale, -1f, -1f, 9)]
    [InlineData(BattleType.TutorialBasic, -1f, -1f, 0)]
    public void Each_mode_takes_its_own_battle_length_respawn_delay_and_bot_wait(BattleType type, float length, float respawn, int botWait)
    {
        CommonBalance.Load("""
            {
              "DeathMatchBattleTime": 30, "DeathMatchRespawnTime": 3, "GrabResourceRespawnTime": 5, "BountyBattleTime": 40,
              "BountyRespawnTime": 4, "ClashBattleTime": 50, "ClashRespawnTime": 6, "FootballExtraTimeRespawnTime": 8,
              "BotSpawnTimeout": 7, "BRBotSpawnTimeout": 9
            }
            """);
        Assert.Equal(
            (length, respawn, botWait),
            (CommonBalance.GetBattleTime(type, canDisableTimer: false), CommonBalance.GetBattleRespawnTime(type),
                CommonBalance.GetBotSpawnTimeout(type)));
    }

    /// <summary>
    /// Two slots are flagged and the lower index wins; without a flag, or without slots in the
    /// text, the answer is -1.
    /// </summary>
    [Theory]
    [InlineData("""{ "BattleSlots": [{}, { "IsTournament": true }, { "IsTournament": true }] }""", 1)]
    [InlineData("""{ "BattleSlots": [{ "FixedBattle": "Clash" }] }""", -1)]
    [InlineData("{}", -1)]
    public void The_tournament_slot_is_the_first_that_says_so(string json, int index)
    {
        CommonBalance.Load(json);
        Assert.Equal(index, CommonBalance.GetTournamentBattleSlotIndex());
    }

    [Fact]
    public void Only_the_host_takes_the_forced_timer()
    {
        // The forced 20 seconds count only where the caller may disable the timer; the other
        // caller keeps the -1 of a mode without a time limit.
        LocalConfig.ForcedBattleTimer = 20;
        Assert.Equal(20f, CommonBalance.GetBattleTime(BattleType.BattleRoyale, canDisableTimer: true));
        Assert.Equal(-1f, CommonBalance.GetBattleTime(BattleType.BattleRoyale, canDisableTimer: false));
    }
}

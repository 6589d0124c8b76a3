using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Playtest;

/// <summary>
/// Notes, for every tank of the running matches, which turrets hurt someone and which abilities did what they are for:
/// dealt damage, put on a state, placed an object or acted in their own way.
/// </summary>
sealed class EffectWatch : IDisposable
{
    // How long after a pick-up its state or its healing may take to arrive.
    const float PickupPatience = 1;

    static readonly AbilityType[] States =
    [
        AbilityType.Shield, AbilityType.DamageMultiplier, AbilityType.ElectricField, AbilityType.Aegis, AbilityType.IgnoreBullets,
        AbilityType.Invisibility, AbilityType.Camouflage, AbilityType.Dash,
    ];

    readonly Subscriptions _heard = new();
    readonly List<(Player Tank, AbilityType Ability, float Since)> _pickups = [];
    readonly Dictionary<Player, float> _healed = [];

    public EffectWatch(Run run)
    {
        _heard.Listen(h => run.Stepped += h, h => run.Stepped -= h, Look);
        _heard.Listen(h => Player.HitBy += h, h => Player.HitBy -= h, NoteHit);
        _heard.Listen(h => Player.ShotAbilityUsed += h, h => Player.ShotAbilityUsed -= h, NoteUse);
        _heard.Listen(h => Player.AbilityActed += h, h => Player.AbilityActed -= h, NoteAct);
        _heard.Listen(h => Powerup.Taken += h, h => Powerup.Taken -= h, NotePickup);
        _heard.Listen(h => Player.HealthChanged += h, h => Player.HealthChanged -= h, NoteHealing);
    }

    /// <summary>The turrets whose plain shots hurt an enemy, with the damage.</summary>
    public Dictionary<TankPartType, int> TurretDamage { get; } = [];

    /// <summary>Every ability that was seen at work, with the first way in which it was.</summary>
    public Dictionary<AbilityType, string> Effects { get; } = [];

    /// <summary>The abilities that were fired, picked up or driven about, whether or not they came to anything.</summary>
    public HashSet<AbilityType> Used { get; } = [];

    /// <summary>
    /// Raised the first time that a turret or an ability is seen at work, and once more the first time that the local tank's
    /// own does it, which the camera then has in view. The flag tells which.
    /// </summary>
    public event Action<string, bool>? Seen;

    readonly HashSet<string> _seen = [], _seenOnMe = [];

    public void Dispose()
    {
        _heard.Clear();
    }

    void Note(AbilityType ability, string how, Player by)
    {
        if (ability == AbilityType.None)
            return;

        Effects.TryAdd(ability, how);
        Announce($"{ability}", by);
    }

    void Announce(string subject, Player by)
    {
        if (_seen.Add(subject))
            Seen?.Invoke(subject, false);
        if (OwnerOf(by) == Player.Local && _seenOnMe.Add(subject))
            Seen?.Invoke(subject, true);
    }

    // What a planted turret or a spider mine does is its placer's.
    static Player OwnerOf(Player tank) => tank.IsOwnedByOtherPlayer && Player.Find(tank.bot.OwnerUserId) is { } owner ? owner : tank;

    void NoteHit(Player victim, Bullet bullet, int damage)
    {
        if (damage <= 0 || bullet.Owner == null)
            return;

        var shooter = bullet.Owner;
        var ability = bullet.Config.BulletAbility;
        if (ability != AbilityType.None)
        {
            Note(ability, $"dealt {damage} to {victim.Nick}", shooter);
            return;
        }

        var turret = shooter.TurretConfig.Type;
        Announce($"{turret}", shooter);
        TurretDamage[turret] = TurretDamage.GetValueOrDefault(turret) + damage;

        // A planted turret fires its own ultimate shot as its plain one.
        if (turret == TankPartType.AbilityTurret)
            Note(shooter.ActiveAbility, $"a planted turret dealt {damage}", shooter);
    }

    void NoteUse(Player tank, AbilityType ability) => Used.Add(ability);

    void NoteAct(Player tank, AbilityType ability) => Note(ability, $"acted for {tank.Nick}", tank);

    void NotePickup(Powerup pickup, Player tank)
    {
        if (pickup.Ability == AbilityType.None)
            return;

        Used.Add(pickup.Ability);
        _pickups.Add((tank, pickup.Ability, Time.Now));
    }

    void NoteHealing(Player tank, int health, int change)
    {
        if (change > 0)
            _healed[tank] = Time.Now;
    }

    void Look()
    {
        foreach (var tank in Player.ActivePlayers.Where(tank => tank != null && tank.IsAlive))
            LookAt(tank);

        _pickups.RemoveAll(pickup => Time.Now > pickup.Since + PickupPatience || Took(pickup));
    }

    void LookAt(Player tank)
    {
        // A passive ability is in use for as long as its tank drives about.
        if (tank.PassiveAbility != AbilityType.None)
            Used.Add(tank.PassiveAbility);
        foreach (var state in States.Where(tank.HasEffect))
            Note(state, $"on {tank.Nick}", tank);

        if (tank.IsOwnedByOtherPlayer)
            Note(tank.TurretConfig.Type == TankPartType.SpiderMineTurret ? AbilityType.AutoSpiderMine : AbilityType.TurretPlanter,
                $"placed {tank.TurretConfig.Type}", tank);

        switch (tank.PassiveAbility)
        {
            case AbilityType.Radar when tank.RadarContacts.Count > 0:
                Note(AbilityType.Radar, $"{tank.Nick} sees {tank.RadarContacts.Count} through cover", tank);
                break;
            case AbilityType.AdaptiveArmor when tank.InitialHealth > tank.ChassisLevelConfig.Health:
                Note(AbilityType.AdaptiveArmor, $"{tank.Nick} has {tank.InitialHealth - tank.ChassisLevelConfig.Health} more health", tank);
                break;
            case AbilityType.SpeedMultiplier when !tank.IsDashActive && tank.Speed > tank.ChassisConfig.GetSpeed(tank.TurretConfig, true) * 1.01f:
                Note(AbilityType.SpeedMultiplier, $"{tank.Nick} drives at {tank.Speed:0.0}", tank);
                break;
        }
    }

    // A pick-up's healing, state or booster, once it has reached the tank. A repair heals as it is taken.
    bool Took((Player Tank, AbilityType Ability, float Since) pickup)
    {
        var (tank, ability, since) = pickup;
        bool took = ability switch
        {
            AbilityType.Repair => _healed.GetValueOrDefault(tank, float.MinValue) >= since,
            AbilityType.BRDamageMultiplier => tank.GetBRPowerupDamageCount() > 0,
            AbilityType.None => false,
            _ => tank.HasEffect(ability),
        };
        if (took)
            Note(ability, $"picked up by {tank.Nick}", tank);
        return took;
    }
}

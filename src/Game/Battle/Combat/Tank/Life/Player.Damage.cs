using Vornex.Battle.Arena.Gas;
using Vornex.Battle.Arena.Waves;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Tank.Visibility;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

// Every client follows every hit, for its events and recharges. Only the master client changes health and decides deaths.
public sealed partial class Player
{
    /// <summary>The way in which the wreck flies apart.</summary>
    public Vector3 last_hit_dir = Vector3.Forward;

    float respawnShieldEndTime;
    readonly Dictionary<Player, float> assistCandidates = new(ExpectedTanks);

    // Who has hit this tank in this life, and at what real time last.
    readonly List<Player> _damagers = new(5);

    void StartRespawnShield() => respawnShieldEndTime = Time.RealTime + CommonBalance.Data.RespawnShieldSeconds;

    public bool IsRespawnShieldActive => Time.RealTime < respawnShieldEndTime && !IsOwnedByOtherPlayer;

    /// <summary>A projectile has struck this tank going this way, which its wreck will follow.</summary>
    public void StruckFrom(Vector3 direction) => last_hit_dir = direction;

    /// <param name="modifier">1 for a direct hit, less for a chained one or the edge of a blast.</param>
    public void TakeDamage(Bullet bullet, float modifier)
    {
        TankVisibilityController.HandleShot(this);
        // Two hits in one frame must not kill a tank twice, and a shot whose tank has left credits nobody.
        if (!IsAlive || isAegisActive || IsRespawnShieldActive || bullet.Owner == null)
            return;

        var shooter = bullet.Owner;

        float factor = DamageFactor(shooter, modifier);
        if (factor == 0)
            return;

        int health = GetHealth();
        int damage = Math.Min(Math.Max(1, (int)(bullet.GetDamage(this) * factor)), health);
        if (!shooter.IsOwnedByOtherPlayer)
        {
            shooter.RechargeByHit(bullet, damage);
            NoteFirstHit(shooter, isFatal: damage >= health);
        }

        var attacker = shooter.CreditedTank();
        assistCandidates[attacker] = Time.RealTime;
        DamageTaken(this, shooter, damage);
        HitBy(this, bullet, damage);

        if (!Network.IsMaster)
            return;

        if (damage < health)
            Survive(bullet, health - damage);
        else if (!IsGameOver)
            BeKilled(attacker, shooter);
    }

    /// <summary>The gas, which no shield keeps out.</summary>
    /// <param name="damage">In percent of full health.</param>
    public void TakeDamage(float damage)
    {
        // A tank that the gas has just killed is not killed again by the next tick.
        if (!Network.IsMaster || !IsAlive)
            return;

        int health = GetHealth() - (int)damage * InitialHealth / 100;
        if (health > 0)
        {
            SetHealth(health);
            if (IsBot)
                bot._lastTakeDamageTime = Time.Now;
        }
        else if (!IsGameOver)
        {
            CmdExplodeByGasringType();
            BRDropResources();
        }
    }

    public void TakeDamageFromFog() => TakeDamage(CommonBalance.Data.BRFogDPS);

    /// <summary>Positive inside the safe circle, negative in the gas.</summary>
    public float GetDistanceToGas() =>
        FogEffectController.Instance is { } gas ? gas.Radius - Vector3.Distance(gas.Center, Transform.Position) : float.MaxValue;

    static float MultiplierOf(AbilityType ability) => AbilitySettings.Get<MultiplierAbilitySettings>(ability)!.Multiplier;

    float DamageFactor(Player shooter, float factor)
    {
        if (shooter._isDamageMultiplierActive)
            factor *= MultiplierOf(AbilityType.DamageMultiplier);
        if (_isShieldActive)
            factor *= MultiplierOf(AbilityType.Shield);

        return CommanderConfig.TryApplyPerk(Perk.DamageResistance, TurretConfig, CommanderLevelConfig, shooter.TurretConfig, factor);
    }

    void NoteFirstHit(Player shooter, bool isFatal)
    {
        if (_damagers.Contains(shooter))
            return;

        if (!isFatal)
            _damagers.Add(shooter);
        // A hit after the match is over kills nobody, so it earns nothing.
        else if (Network.IsMaster && !IsGameOver)
            shooter.Award(Achievement.SingleShotKill);
    }

    /// <summary>What a planted turret or a spider mine does counts for the tank that placed it.</summary>
    Player CreditedTank()
    {
        if (!IsOwnedByOtherPlayer)
            return this;
        if (Find(bot.OwnerUserId) is { } owner)
            return owner;

        Log.Error($"TakeDamage: Bot owner not found {bot.OwnerUserId}");
        return this;
    }

    void Survive(Bullet bullet, int health)
    {
        SetHealth(health);
        CheckPassiveShields();
        if (IsBot)
            bot.OnDamageTaken(bullet);
    }

    void BeKilled(Player attacker, Player shooter)
    {
        CmdExplode(attacker);
        if (!IsOwnedByOtherPlayer)
            CreditKill(attacker, shooter);

        // An enemy of an offline wave counts for its wave, which then removes it.
        if (TryGetComponent(out SpawnedEnemy? enemy))
            enemy.Dead();
    }
}

using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Assets;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Match;

namespace Vornex;

public partial class Bullet
{
    const int MostCollidersInBlast = 30;
    const float LongAgo = -100;
    const float TickSeconds = 1;

    float lastDotTime = LongAgo;
    readonly List<Player> explosion_hits = [];
    [NotCopied] readonly Collider[] hits = new Collider[MostCollidersInBlast];

    /// <summary>
    /// One hit's damage, before the victim's shields and the like. A spider mine takes a share of its victim's full health.
    /// </summary>
    public int GetDamage(Player? enemy)
    {
        if (OwnerTurret != TankPartType.SpiderMineTurret)
            return GetBaseDamage() + BoosterCount() * CommonBalance.Data.BRDamageBoosterValue;

        if (enemy != null)
            return (enemy.InitialHealth * Owner.TurretLevelConfig.BaseDamage / 100f).RoundArithmeticToInt();

        Log.Warning($"GetDamage(): {OwnerTurret}: no enemy");
        return 0;
    }

    /// <summary>The damage without the battle royale's boosters.</summary>
    public int GetBaseDamage()
    {
        int damage = isDOT ? ((ShotAbilitySettings)Config).GetDamagePerSecond(Owner) : Config.GetDamage(Owner);
        if (type == BulletType.PowerUp)
            damage = (damage * CommonBalance.Data.PowerUpBulletDamageMultiplier).RoundArithmeticToInt();
        if (isFastReloadShot)
            damage = (damage * CommonBalance.Data.FastReloadDamageMultiplier).RoundArithmeticToInt();

        return damage;
    }

    int BoosterCount()
    {
        int own = NetworkManager.Instance.BattleType == BattleType.BattleRoyale ? Owner.GetBRPowerupDamageCount() : 0;
        return own < 1 ? 0 : own + (Owner.IsBot ? Math.Max(Owner.bot.WinrateBonusBoostersCount, 0) : 0);
    }

    void TickDamageOverTime()
    {
        if (Math.Abs(Time.Now - lastDotTime) <= TickSeconds || GetDamage(null) < 1)
            return;

        lastDotTime = Time.Now;
        BulletLogic(Ground, isForceExplode: true);
    }

    /// <summary>Notes the enemies in the blast, breaks what else is in it, and scorches the ground.</summary>
    void SearchArea(Player? directHit, bool isOnFloor, Destructible? alreadyStruck)
    {
        explosion_hits.Clear();
        if (!AOE)
            return;

        int count = Physics.OverlapSphere(Transform.Position, DamageRadius, hits, LayerMaskManager.AOE_TARGET_MASK);
        foreach (var found in hits.AsSpan(0, count))
        {
            if (!found.TryGetComponent(out Player? player1))
                Break(found, spared: alreadyStruck);
            else if (!IsFriend(player1))
                explosion_hits.Add(player1);
        }

        if (isOnFloor || OwnerTurret == TankPartType.GrenadierTurret || (directHit != null && (isLandMine || arc_mode)))
            ScorchGround();
    }

    void DamageArea(Player? directHit)
    {
        foreach (var tank in explosion_hits)
        {
            // A tank found twice, that the first finding has killed, would be killed and counted again, as its health stays.
            if (tank.IsAlive)
                tank.TakeDamage(this, isAoeDamageByRange && tank != directHit ? FallOff(tank) : 1);

            // The balance is loaded only at start-up, so a field's own record is the table's record of the field.
            if (Config.BulletAbility == AbilityType.ElectricField)
                AddLightningTimeSlice(AssetsManager.Instance.ElectricFieldLightning, hitFXPrefab, Owner, tank);
        }
    }

    float FallOff(Player tank)
    {
        float distance = (tank.Transform.Position - Transform.Position).WithY(0).Magnitude;
        return Mathf.Lerp(1, CommonBalance.Data.AoeMinDamagePercent, Mathf.InverseLerp(0, DamageRadius, distance));
    }
}

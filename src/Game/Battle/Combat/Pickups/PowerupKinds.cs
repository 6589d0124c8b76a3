/*
 * Defines what each kind of pick-up gives a tank. The base class calls Apply on the master client
 * while a tank touches the trigger; true uses the pick-up up, and false leaves it to be tried
 * again. Each kind therefore runs the base check before it changes anything, and some also need
 * the tank to accept a resource.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;

namespace Vornex;

public sealed class PowerupHealth : Powerup
{
    public override AbilityType Ability => AbilityType.Repair;

    public override bool Apply(Player tank)
    {
        if (!base.Apply(tank))
            return false;
        // A tank at full health still uses the pick-up up, but without the healing effect.
        if (tank.GetHealth() >= tank.InitialHealth)
            return true;

        // The cast drops the fraction: 1250 health at a multiplier of 0.25 repairs 312. From 1100
        // that would make 1412, which the next line caps at 1250.
        int repair = (int)(tank.InitialHealth * AbilitySettings.Get<PowerupAbilitySettings>(Ability)!.Multiplier);
        tank.SetHealth(Math.Min(tank.GetHealth() + repair, tank.InitialHealth));
        tank.ShowHealEffect();
        return true;
    }
}

public sealed class PowerupDamage : Powerup
{
    public override AbilityType Ability => AbilityType.DamageMultiplier;

    public override bool Apply(Player tank)
    {
        if (!base.Apply(tank))
            return false;

        tank.ToggleDamageMultiplier(true);
        return true;
    }
}

public sealed class PowerupShield : Powerup
{
    public override AbilityType Ability => AbilityType.Shield;

    public override bool Apply(Player tank)
    {
        if (!base.Apply(tank))
            return false;

        tank.ShieldOn(canResetAbility: false);
        return true;
    }
}

public sealed class PowerupResource : Powerup
{
    public override AbilityType Ability => AbilityType.None;

    /// <summary>
    /// The resource is asked for only once the base check has passed, so a refused tank takes none.
    /// </summary>
    public override bool Apply(Player tank) => base.Apply(tank) && tank.TryTakeResource();
}

/// <summary>Raises the tank's health and its maximum alike, until it dies.</summary>
public sealed class PowerupHealthBatleRoyale : Powerup
{
    SceneObject _render = null!, _effect = null!;
    BoxCollider _collider = null!;

    public override AbilityType Ability => AbilityType.Repair;

    /// <summary>Hides it and makes it untouchable, without returning it to the pool.</summary>
    public void DeactivateObj()
    {
        _collider.Enabled = false;
        _render.SetActive(false);
        _effect.SetActive(false);
    }

    /// <summary>For its template: the model, the effect and the trigger that <see cref="DeactivateObj"/> takes away.</summary>
    internal void SetParts(SceneObject render, SceneObject effect, BoxCollider collider) =>
        (_render, _effect, _collider) = (render, effect, collider);

    public override bool Apply(Player tank)
    {
        if (!base.Apply(tank) || !tank.TryTakeResource())
            return false;

        // Not capped, unlike the plain repair: 1000 health and a booster value of 200 give 1200.
        tank.SetHealth(tank.GetHealth() + CommonBalance.Data.BRHealthBoosterValue);
        tank.AddBRPowerupHealthCount(1);
        tank.ShowHealEffect();
        return true;
    }
}

/// <summary>Adds to every hit that the tank deals, until it dies.</summary>
public sealed class PowerupDamageBattleRoyle : Powerup
{
    public override AbilityType Ability => AbilityType.BRDamageMultiplier;

    public override bool Apply(Player tank)
    {
        if (!base.Apply(tank) || !tank.TryTakeResource())
            return false;

        // Bullet.GetDamage reads this count in battle royale: two boosters worth 15 each add 30 to
        // a hit. A bot's bonus boosters count only once it holds one of its own.
        tank.AddBRPowerupDamageCount(1);
        return true;
    }
}

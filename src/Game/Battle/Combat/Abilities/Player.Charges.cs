/*
 * Places the charges of the electric field, static charge and kamikaze abilities as bullets that
 * belong to the tank. CheckCharges is meant to be called repeatedly: it picks the checks that
 * match the tank's active and passive abilities, and IsDue holds each to its own interval. A check
 * that passes sends a remote call, and the bullet is then made on each client by PlaceCharge. The
 * kamikaze charge has no timer and goes off when DeployKamikazeCharge is called.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Realtime.Client;

namespace Vornex;

// The abilities that strike by themselves. Only a human's own client sets them off.
public sealed partial class Player
{
    float nextElectricFieldCheckTime = -100, nextStaticChargeCheckTime;
    bool isElectricFieldActive;

    void DropElectricField() => isElectricFieldActive = false;

    // No charge strikes this far, whatever its reach.
    const float StaticChargeSearchLimit = 1000;

    /// <summary>True once every <paramref name="interval"/> seconds of game time.</summary>
    static bool IsDue(ref float nextTime, float interval)
    {
        if (Time.Now <= nextTime)
            return false;

        // The next time counts from now, so missed intervals are not made up. With an interval of
        // 2, a check at 12.5 that was due at 12 sets the next to 14.5.
        nextTime = Time.Now + interval;
        return true;
    }

    void CheckCharges()
    {
        // The active and the passive ability are tested apart, since a tank may have an electric
        // field and one of the passive charges together.
        if (ActiveAbility == AbilityType.ElectricField)
            CheckElectricFieldCharge();

        if (PassiveAbility == AbilityType.AutoSpiderMine)
            CheckAutoSpiderMine();
        else if (PassiveAbility == AbilityType.AutoLandMine)
            CheckAutoLandMine();
        else if (PassiveAbility == AbilityType.StaticCharge)
            CheckStaticCharge();
    }

    /// <summary>
    /// The charge starts one unit above the given point and does not move with the tank afterwards
    /// through anything done here.
    /// </summary>
    Bullet PlaceCharge(Bullet template, AbilityType ability, Vector3 ground) =>
        template.SpawnClone(this, ShotSettings(ability), ground + Vector3.Up, Quaternion.Identity, false);

    void ElectricFieldOff() => View.Call(nameof(ToggleElectricFieldRPC), CallTarget.AllInServerOrder, false);

    [RemoteCall(Caller.Controller)]
    void ToggleElectricFieldRPC(bool on)
    {
        // The recharge starts when the field goes up, not when it ends, and does so on each client
        // that receives the call.
        if (on)
            ResetActiveAbility();

        isElectricFieldActive = on;
        RefreshTankVisibility();
    }

    void CheckElectricFieldCharge()
    {
        // The flag is tested first because IsDue moves the timer on when it returns true. A tank
        // without a field must not use up its turn.
        if (isElectricFieldActive && IsDue(ref nextElectricFieldCheckTime, ShotSettings(AbilityType.ElectricField).FireRate))
            View.Call(nameof(ElectricFieldChargeRPC), CallTarget.AllInServerOrder);
    }

    [RemoteCall(Caller.Controller)]
    void ElectricFieldChargeRPC() => PlaceCharge(Assets.ElectricFieldBulletPrefab, AbilityType.ElectricField, Transform.Position);

    void CheckStaticCharge()
    {
        var charge = ShotSettings(AbilityType.StaticCharge);
        // The interval is spent even if no enemy is in reach: after a miss, the next search waits
        // a full FireRate.
        if (IsDue(ref nextStaticChargeCheckTime, charge.FireRate) && NearestEnemy(charge.GetBulletFlightDistance(this)) is { } target)
            target.View.Call(nameof(StaticChargeRPC), CallTarget.AllInServerOrder, UserId);
    }

    Player? NearestEnemy(float reach)
    {
        Player? nearest = null;
        float nearestDistance = StaticChargeSearchLimit;
        foreach (var tank in ActivePlayers)
        {
            float distance = Vector3.Distance(tank.Transform.Position, Transform.Position);
            // Starting from the search limit, a tank has to be strictly nearer than the best so
            // far, so of two at the same distance the first in the list is kept.
            if (tank.IsAlive && IsEnemyOf(tank) && distance <= reach && distance < nearestDistance)
                (nearest, nearestDistance) = (tank, distance);
        }

        return nearest;
    }

    // This runs on the tank that is struck, so it is the striker's controller that must have sent it.
    [RemoteCall]
    void StaticChargeRPC(int ownerUserId, MessageInfo info)
    {
        // The striker may be gone by the time the call arrives. There is then nobody to own the
        // bullet, and the strike is dropped with a warning.
        if (Find(ownerUserId) is not { } owner)
        {
            Log.Warning($"StaticChargeRPC: bullet owner was not found: {ownerUserId}");
        }
        else if (info.Sender != owner.View.Controller)
        {
            DropBadCall(info.Sender);
        }
        else
        {
            // The charge is made through the owner, so it carries the striker's settings, but it
            // is placed at the struck tank, which is this one.
            var charge = owner.PlaceCharge(Assets.StaticChargeBulletPrefab, AbilityType.StaticCharge, Transform.Position);
            charge.AddLightningTimeSlice(Assets.StaticChargeLightningPrefab, charge.hitFXPrefab, owner, this);
        }
    }

    void DeployKamikazeCharge() => View.Call(nameof(KamikazeRPC), CallTarget.AllInServerOrder, Transform.Position);

    /// <summary>
    /// The position travels with the call, so the charge goes off in the same place on every client
    /// even if they see the tank at slightly different points.
    /// </summary>
    [RemoteCall(Caller.Controller)]
    void KamikazeRPC(Vector3 pos) =>
        PlaceCharge(Assets.KamikazeChargePrefab, AbilityType.Kamikaze, pos).FreeTimeout = LifetimeOf(AbilityType.Kamikaze);
}

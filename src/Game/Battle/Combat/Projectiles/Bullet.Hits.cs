/*
 * Turns a projectile's touch on a collider into damage, effects and the end of the shot.
 * OnTriggerEnter routes grenades to BulletLogicGrenade and other contact shots to BulletLogic,
 * which breaks props, sorts the contact, asks Wounds whether a tank counts, and searches the area
 * before End spawns what the shot leaves behind. DamageArea comes last, and Strike can call it
 * off. Much of this reads Owner, so Ignores, which turns away a shot without one, has to run
 * first; the grenade code relies on it in the same way.
 */
using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Destructibles;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

public partial class Bullet
{
    /// <summary>A forced contact, as of a time-out or a tick, is with nothing in particular.</summary>
    enum Contact { Forced, Floor, Wall, Other }

    TankPartType OwnerTurret => Owner.TurretConfig.Type;

    public void BulletLogic(Collider col, bool isForceExplode)
    {
        if (Ignores(col))
            return;

        // Broken before the pickup test, so a shot that can break a pickup does so and flies on.
        // SearchArea gets the result as the thing already struck.
        var struck = Break(col);
        if (IsPickup(col))
            return;

        var tank = col.GetComponent<Player>();
        var contact = isForceExplode ? Contact.Forced : Classify(col.SceneObject);
        // A forced contact never passes, so even a piercing shot ends on its time-out.
        bool passes = contact != Contact.Forced && PassesThrough(contact, tank);
        // This is how a mine lies on the floor without going off: Floor passes for it, and it
        // leaves before any effect.
        if (passes && isLandMine)
            return;

        if (tank == null)
            ShowHit(Transform.Position);
        else if (!Wounds(tank))
            return;

        // Set for a shot that passes through as well; StepArc stops a lobbed shell on it. Damage
        // over time stays unexploded.
        IsExploded = !isDOT;
        SearchArea(tank, contact == Contact.Floor, struck);
        // Land tips a mine by 90 degrees, so its forward is vertical and gives no heading; the
        // tank's own is used instead.
        if (tank != null)
            tank.StruckFrom(isLandMine ? tank.Transform.Forward : Transform.Forward);
        if (!passes)
            End(tank);

        AimTaserBeam(tank);
        if (tank == null || Strike(tank))
            DamageArea(tank);
    }

    /// <summary>
    /// Also called by CheckGroundContact with the ground's collider, for a shot that stays low
    /// without a physics contact. Damage over time ignores touches, since Update ticks it.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (isDOT)
            return;

        if (isGrenade || isClusterGrenade)
            BulletLogicGrenade(other, isForceExplode: false);
        else
            BulletLogic(other, isForceExplode: false);
    }

    static bool IsGround(SceneObject touched) => GroundSingleton.I != null && touched == GroundSingleton.I.SceneObject;

    static bool LetsShotsThrough(Player tank) => tank.PassiveAbility == AbilityType.IgnoreBullets && tank.IsIgnoreBulletsActive;

    static Contact Classify(SceneObject touched)
    {
        if (IsGround(touched))
            return Contact.Floor;

        // A power-up box on a wall layer counts as Other, so a saw, which passes walls, still
        // stops at it.
        bool isWall = LayerMaskManager.IsInLayerMask(touched.Layer, LayerMaskManager.WALL_MASK) && touched.Tag != GameTags.PowerUpBox;
        return isWall ? Contact.Wall : Contact.Other;
    }

    bool Ignores(Collider col) =>
        Owner == null || col.SceneObject == Owner.SceneObject || col.SceneObject.Layer == GameLayers.Corpse
        || SceneController.IsGameOver();

    bool IsPickup(Collider col) => canAffectDestructible && col.SceneObject.Tag == GameTags.Pickup;

    bool IsFriend(Player tank) => tank == Owner || !tank.IsEnemyOf(Owner);

    /// <summary>
    /// Piercing abilities pass everything; otherwise the kind of contact decides. A railgun's shot,
    /// for example, passes tanks and props under the last case but stops at a wall or the floor.
    /// </summary>
    bool PassesThrough(Contact contact, Player? tank) =>
        Config.BulletAbility is AbilityType.PiercingShot or AbilityType.PenetrateShot || contact switch
    {
        // As for the stun below, a lightning shot's own record is the table's record of its ability.
        Contact.Floor => isLandMine || Config.BulletAbility is AbilityType.LightningSphere or AbilityType.LightningCharge,
        Contact.Wall => isSaw || OwnerTurret == TankPartType.SpiderMineTurret,
        _ => railgun || (tank != null && LetsShotsThrough(tank)),
    };

    /// <summary>Damages a prop, a box or a breakable wall, and returns it.</summary>
    Destructible? Break(Collider col, Destructible? spared = null)
    {
        bool isBreakable = col.SceneObject.Tag is GameTags.Pickup or GameTags.PowerUpBox or GameTags.DestructibleObstacle;
        if (!canAffectDestructible || !isBreakable || !col.TryGetComponent(out Destructible? destructible) || destructible == spared)
            return null;

        destructible.Explode(GetDamage(null), Owner.TurretConfig, Config);
        return destructible;
    }

    /// <summary>Whether touching this tank counts as a hit. One that does is heard.</summary>
    bool Wounds(Player tank)
    {
        // A saw is never floated over, even when it is a mine. The ability is reported only for an
        // enemy's mine; a friend's is passed in silence.
        bool floatsOver = isLandMine && !isSaw && tank.CanIgnoreMines();
        if (floatsOver && !IsFriend(tank))
            Player.OnAbilityActed(tank, AbilityType.IgnoreMines);
        if (Config.BulletAbility == AbilityType.FireWall || floatsOver || IsFriend(tank))
            return false;

        if (railgun)
            ShowPassage(tank);

        PlayWoundSound();
        return true;
    }

    void End(Player? tank)
    {
        if (!isGrenade && !isDOT)
            OnDespawnBullet();

        // SpawnFollowUps hangs the charge on the struck tank; with no tank it would be left at the
        // point of impact.
        bool hasNothingToRide = tank == null && Config.BulletAbility == AbilityType.LightningCharge;
        if (Config.BulletAbility != AbilityType.FireWall && !hasNothingToRide)
            SpawnFollowUps(tank);
    }

    /// <summary>Does to a tank what a direct hit does. False if the tank is proof against it, which spoils the whole blast.</summary>
    bool Strike(Player tank)
    {
        // Both jumps are chosen and drawn before anyone takes damage, so a tank killed by this hit
        // cannot alter the chain.
        var chain = isTesla ? ChainLightning(tank) : default;
        Stun(tank);
        ShowDamageOn(tank);

        bool clearsMine = isLandMine && tank.PassiveAbility == AbilityType.ExplodeMines && Config.BulletAbility != AbilityType.Dash;
        if (clearsMine)
            Player.OnAbilityActed(tank, AbilityType.ExplodeMines);
        // By now the bolts are drawn and the stun applied; only the damage is withheld, from the
        // chained tanks too.
        if (clearsMine || LetsShotsThrough(tank))
            return false;

        if (!AOE)
            tank.TakeDamage(this, 1);

        if (chain.First != null)
            chain.First.TakeDamage(this, CommonBalance.Data.TeslaSecondaryDamageMultipliers[0]);
        if (chain.Second != null)
            chain.Second.TakeDamage(this, CommonBalance.Data.TeslaSecondaryDamageMultipliers[1]);
        return true;
    }

    void Stun(Player tank)
    {
        // The balance is loaded only at start-up, so an ability shot's own record is the table's record of its ability.
        if (isDOT || Config is not ShotAbilitySettings shot)
            return;

        if (shot.IsStopMovePlayer)
            tank.StopMoveFromAbility((short)shot.StopMovePlayerTime);
        if (shot.IsStopShotPlayer)
            tank.StopShotFromAbility((short)shot.StopShotPlayerTime);
    }
}

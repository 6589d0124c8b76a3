using Vornex.Battle.Arena;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Animation;
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;

namespace Vornex;

public partial class Bullet
{
    // The animation player plays a clip by its name, so the name stands for the trigger's id (`_wantbounceGrenadeHash`).
    public const string BounceClip = "want_bounce";

    const float FuseSeconds = 1.5f;
    const float ReboundDistance = 5;

    /// <summary>A grenade's hopping body, whose own trigger sets it off once it has landed.</summary>
    public AnimationPlayer? grenadeAnimator;

    public Renderer? grenadeTrail;

    int maxBounce;
    Vector3 originalGrenadeOrientation;
    // The tank that touched a lying grenade, which its explosion takes as the tank hit directly. The tank and object of any other
    // contact (`obj`, and `player1` in the area search) go from step to step as arguments.
    Player? player;
    bool bounce_fix_flag, skip_grenade_delay, _isFuseBurning;

    /// <summary>A grenade bursts on an enemy, rebounds from walls while it may, and lights its fuse on the ground.</summary>
    public void BulletLogicGrenade(Collider col, bool isForceExplode)
    {
        bool isGround = IsGround(col.SceneObject);
        // Lying on its fuse, it keeps touching the floor it landed on: that is no new contact.
        if (Ignores(col) || (isGround && _isFuseBurning))
            return;

        Break(col);
        var tank = col.GetComponent<Player>();
        if (tank != null || col.SceneObject.Tag == GameTags.PowerUpBox)
            BurstOn(tank, col, isForceExplode);
        else if (!isLandMine)
            Knock(col, isGround, isForceExplode);
    }

    /// <summary>Something has touched the body of a grenade that lies on the ground.</summary>
    public void ChildColliderEntered(Collider col)
    {
        var tank = col.GetComponent<Player>();
        if (!_isFuseBurning || Ignores(col) || IsGround(col.SceneObject) || IsPickup(col) || (tank != null && IsFriend(tank)))
            return;

        (player, skip_grenade_delay) = (tank, true);
    }

    // Its hop needs no switching off for the flight: going back to the pool stopped it, and only the fuse starts it.
    void ArmGrenade() => bounce_fix_flag = true;

    void ResetGrenade()
    {
        (skip_grenade_delay, _isFuseBurning, player) = (false, false, null);
        grenadeTrail.IfAlive(part => part.Enabled = true);
        if (grenadeAnimator == null)
            return;

        grenadeAnimator.Rewind();
        grenadeAnimator.GetComponent<Collider>()!.Enabled = false;
    }

    void BurstOn(Player? tank, Collider col, bool isForced)
    {
        if (tank != null && IsFriend(tank))
            return;

        FreezeGrenade(col);
        PlayWoundSound();
        Burst(tank, isOnFloor: false, isForced);
    }

    void Knock(Collider col, bool isGround, bool isForced)
    {
        grenadeTrail.IfAlive(part => part.Enabled = false);
        FreezeGrenade(col);
        if (isGround && bounce_fix_flag)
            StartTask(BurnFuse(isForced));
        // A grenade on its fuse is a grenadier's, whose bounces the floor has taken: what touches it sets it off.
        else if (_isFuseBurning || !TryRebound())
            GoOff(null, isGround, isForced);
    }

    void FreezeGrenade(Collider col)
    {
        if (OwnerTurret != TankPartType.GrenadierTurret || myRigidbody == null)
            return;

        if (IsGround(col.SceneObject))
            bounce = 0;

        (myRigidbody.IsKinematic, myRigidbody.Constraints) = (false, Level);
    }

    IEnumerator BurnFuse(bool isForced)
    {
        (bounce_fix_flag, _isFuseBurning) = (false, true);
        Transform.Rotation =
            Quaternion.Euler(0, MathF.Atan2(originalGrenadeOrientation.X, originalGrenadeOrientation.Z) * Mathf.Rad2Deg, 0);
        // Only now, not at the first contact: a grenadier's grenade reaches the floor only off a wall, and our physics reports
        // the wall that its body still overlaps as the body wakes, so every such grenade would go off as it lands and none would
        // lie on its fuse.
        if (grenadeAnimator != null)
            grenadeAnimator.GetComponent<Collider>()!.Enabled = true;
        if (grenadeAnimator != null)
            grenadeAnimator.Play(BounceClip);

        for (float burnt = 0; burnt < FuseSeconds && !skip_grenade_delay; burnt += Time.DeltaTime)
            yield return null;

        // A shooter who left, or a match that ended, during the fuse leaves a grenade that can hurt nobody.
        if (Owner != null && !SceneController.IsGameOver())
            GoOff(player == null ? null : player, isOnFloor: true, isForced);
    }

    bool TryRebound()
    {
        const float FlattestWall = 0.9f;
        if (bounce <= 0 || myRigidbody == null || !CastAhead(out var wall) || wall.Normal.Y >= FlattestWall)
            return false;

        var away = Vector3.Reflect(Transform.Forward, wall.Normal).WithY(0);
        Transform.Forward = away;
        myRigidbody.IsKinematic = true;
        bounce--;
        ArcSimulate((Transform.Position + away * ReboundDistance).WithY(arc_mode ? -1.5f : 0), arc_mode ? Speed / 15 : Speed);
        return true;
    }

    bool CastAhead(out RaycastHit hit) => Physics.SphereCast(
        Transform.Position - Transform.Forward, SphereCol.Radius, Transform.Forward, out hit, Speed,
        LayerMaskManager.COLLISION_MASK_BULLET);

    void GoOff(Player? tank, bool isOnFloor, bool isForced)
    {
        if (grenadeAnimator != null)
            ShowHit(grenadeAnimator.Transform.Position);

        Burst(tank, isOnFloor, isForced);
    }

    void Burst(Player? tank, bool isOnFloor, bool isForced)
    {
        IsExploded = true;
        SearchArea(tank, isOnFloor && !isForced, alreadyStruck: null);
        if (tank != null)
            tank.StruckFrom(Transform.Forward);
        // Whether it tried a rebound in this contact only matters to an area that burns, and no grenade is one: it goes back.
        if (!railgun && !isForced && !isLandMine)
        {
            Pool.Instance.TryFree(this);
            SpawnFollowUps(tank);
        }

        DamageArea(tank);
    }
}

using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Battle.Combat.Tank.Gunnery;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex;

// The controller's side of a burst: it takes the ammunition and sends one remote call for each shot. A burst is stepped
// by the tank's own update rather than by a task, so that firing allocates nothing.
public sealed partial class Player
{
    float nextFire;

    // The burst under way stands for the shot task (`ShootCoroutine`) and its handle (`shootCoroutine`): the tank steps it in its own
    // update, as a task per burst would be garbage.
    ShotBurst? _burst;
    int _burstShots, _burstSteppedFrame;
    float _burstFireRate, _burstNextStep;

    // The shots' points, one array for each number of guns, each written out whole as soon as a shot is sent.
    readonly short[][] _muzzlePoints = [ShotPoints.For(1), ShotPoints.For(2)], _targetPoints = [ShotPoints.For(1), ShotPoints.For(2)];

    float ShotRange => ShotSettings(CurrentShootAbility).GetBulletFlightDistance(this);

    /// <param name="direction">Not used: the shot goes where the turret points.</param>
    /// <param name="arcTargetPos">Where a lobbed shot is to land.</param>
    public void Shoot(Vector2 direction, Vector3 arcTargetPos)
    {
        if (IsMe)
            CountReloadTap();

        if (IsHaveBall)
        {
            if (!CheckWallInFront(Holder.TurretTransform, needRotate: false))
                ThrowBall(BallThrowForce);
        }
        else if (CanShoot())
        {
            BeginBurst(arcTargetPos.WithY(0));
        }
    }

    public bool CanShoot() =>
        _canShot && View.IsMine && !IsShootInProgress() && Time.Now >= nextFire
        && (CurrentShootAbility != AbilityType.None || LoadedBurstCount > 0);

    public bool IsShootInProgress() => _burst is not null;

    public bool IsArtillery() => TurretConfig.Type is TankPartType.LightArtilleryTurret or TankPartType.HeavyArtilleryTurret;

    public bool IsArcShooting() =>
        IsArtillery() || CurrentShootAbility is AbilityType.TurretPlanter or AbilityType.MineStatic or AbilityType.FirePool;

    public bool CanShootThroughWall() => IsArcShooting() || CurrentShootAbility is AbilityType.PiercingShot or AbilityType.PenetrateShot;

    // A turret model with one muzzle fires once, whatever its record says, as there is no second muzzle to fire from.
    public bool IsDoubleShot(AbilityType ability) => ShotSettings(ability).GunCount == 2 && Holder.Turret.ShotPoints.Length == 2;

    static float WithinSpread(IBulletSettings settings) => Rng.Range(-settings.SpreadAngle / 2, settings.SpreadAngle / 2);

    IBulletSettings ShotSettings(AbilityType ability) =>
        ability == AbilityType.None ? TurretConfig : AbilitySettings.Get<ShotAbilitySettings>(ability)!;

    int GunsOf(AbilityType ability) => IsDoubleShot(ability) ? 2 : 1;

    void BeginBurst(Vector3 arcTargetPos)
    {
        ResetHealthRestoreTimer(applyDamageTimeout: true);
        var burst = TakeBurst(arcTargetPos);
        _burstFireRate = Mathf.Abs(burst.Settings.FireRate) < 0.001f ? TurretConfig.FireRate : burst.Settings.FireRate;
        (_burst, _burstShots) = (burst, 0);
        StepBurst();
    }

    /// <summary>Fires the burst's next shot once the one before has had its time, and ends it a shot's time after the last.</summary>
    void UpdateBurst()
    {
        if (_burst is not null && Time.FrameCount != _burstSteppedFrame && Time.Now >= _burstNextStep)
            StepBurst();
    }

    void StepBurst()
    {
        var burst = _burst!.Value;
        if (_burstShots >= burst.Settings.BurstShotCount)
        {
            ResetHealthRestoreTimer(applyDamageTimeout: true);
            _burst = null;
            return;
        }

        if (IsMe)
            TankCameraController.Instance.ShakeYourBodySmall();

        nextFire = Time.Now + _burstFireRate;
        ShiftMuzzles(burst.Guns, _burstShots % 2 == 0 ? burst.Settings.SpreadRange : -burst.Settings.SpreadRange);
        SendShot(burst);
        _burstShots++;
        (_burstNextStep, _burstSteppedFrame) = (Time.Now + _burstFireRate, Time.FrameCount);
    }

    /// <summary>Where the tank's tasks end, so does a burst under way.</summary>
    void StopBurst() => _burst = null;

    ShotBurst TakeBurst(Vector3 target)
    {
        var ability = CurrentShootAbility;
        var burst = new ShotBurst(
            ability, ShotSettings(ability), GunsOf(ability), IsArcShooting(), _isFastReload, target, target - Transform.Position);
        SpendFastReload();
        CurrentShootAbility = AbilityType.None;

        if (ability == AbilityType.None)
        {
            RemoveAmmo();
        }
        else
        {
            ResetActiveAbility();
            ShotAbilityUsed(this, ability);
        }

        return burst;
    }

    void ShiftMuzzles(int guns, float offset)
    {
        if (Mathf.Abs(offset) < 0.01f)
            return;

        Holder.Turret.ResetShotPoints();
        for (int gun = 0; gun < guns; gun++)
            Holder.Turret.ShotPoints[gun].LocalPosition += Vector3.Right * offset;
    }

    void SendShot(in ShotBurst burst)
    {
        OnTurretRotation();
        short[] muzzles = _muzzlePoints[burst.Guns - 1];
        short[]? targets = burst.IsArc ? _targetPoints[burst.Guns - 1] : null;
        for (int gun = 0; gun < burst.Guns; gun++)
        {
            ShotPoints.Write(muzzles, gun, Holder.Turret.ShotPoints[gun].Position);
            if (targets != null)
                ShotPoints.Write(targets, gun, ScatterTarget(burst));
        }

        // The angle's shared box, as a fresh one for every shot would be garbage a moment later.
        object angle = Boxes.Of(burst.IsArc ? turretRotation : (short)(turretRotation + WithinSpread(burst.Settings)));
        if (burst.Ability != AbilityType.None)
            View.Call(nameof(CmdShootAbility), CallTarget.AllInServerOrder, burst.Ability, muzzles, angle, targets);
        else if (burst.IsArc)
            View.Call(burst.IsFast ? nameof(CmdShootArcFast) : nameof(CmdShootArc), CallTarget.AllInServerOrder, muzzles, angle, targets);
        else
            View.Call(burst.IsFast ? nameof(CmdShootRegularFast) : nameof(CmdShootRegular), CallTarget.AllInServerOrder, muzzles, angle);
    }

    Vector3 ScatterTarget(in ShotBurst burst)
    {
        float range = burst.Settings.ArcSpreadRange;
        return burst.Settings.SpreadAngle == 0
            ? burst.Target + new Vector3(Rng.Range(-range, range), 0, Rng.Range(-range, range))
            : Transform.Position + Yaw(WithinSpread(burst.Settings)) * burst.ToTarget;
    }

    readonly record struct ShotBurst(
        AbilityType Ability, IBulletSettings Settings, int Guns, bool IsArc, bool IsFast, Vector3 Target, Vector3 ToTarget);
}

/*
 * Adds to a part what a turret needs in battle: muzzle flashes, shot and reload sounds, a taser
 * beam and the explosion at death. BakeImpl finds the muzzles by name, then Setup stores their
 * resting positions and makes their flashes, so both must come before the first shot. OnShot plays
 * the animation through the base, then lights the flashes, drives the beam and plays a sound.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.Projectiles;
using Vornex.Engine.Audio;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

/// <summary>A turret in battle: its muzzles, what it fires, and how a shot looks and sounds.</summary>
public partial class TankTurretIngame : TankPartIngame
{
    const float ShotPitchSpread = 0.1f;
    const float ReloadVolume = 0.6f;

    Bullet _defaultBullet = null!;
    Bullet? _ultimateBullet;
    Transform[] _shotPoints = [];
    // Ability shots sound like regular ones, so a turret holds one list of shot sounds and no second one for its ability
    // (`_ultimateShotClips`).
    AudioClip[] _shotClips = [];
    AudioClip? _reloadClip;

    PooledParticleSystem? _explosionFX;
    Transform _topPoint = null!;
    PooledBehaviour? _artMarkerPrefab, _aoeDecalPrefab;
    ChargeEffect? _lightningChargeEffectPrefab;
    Vector3[] _shotPointsDefPositions = [];
    ChargeEffect? _lightningChargeEffect;

    /// <summary>Where shots leave, one for each gun.</summary>
    public Transform[] ShotPoints => _shotPoints;

    /// <summary>Where lightning strikes.</summary>
    public Transform TopPoint => _topPoint;

    public Bullet DefaultBullet => _defaultBullet;
    public Bullet? UltimateBullet => _ultimateBullet;
    public PooledBehaviour? ArtMarkerPrefab => _artMarkerPrefab;
    public PooledBehaviour? AoeDecalPrefab => _aoeDecalPrefab;
    public PooledParticleSystem? ExplosionFX => _explosionFX;

    /// <summary>The taser's beam, made on first use. Other turrets have none.</summary>
    public ChargeEffect? LightningChargeEffect
    {
        get
        {
            // The beam is bound to _player, so Setup must have set the player before the first
            // read. Later reads return the same beam, and for other types the field stays null.
            if (_lightningChargeEffect == null && _lightningChargeEffectPrefab != null && Type == TankPartType.TaserTurret)
            {
                _lightningChargeEffect = Instantiate(_lightningChargeEffectPrefab, Transform);
                _lightningChargeEffect.SetupPlayer(_player);
            }

            return _lightningChargeEffect;
        }
    }

    public override void Setup(Player player)
    {
        base.Setup(player);
        // Stored before a shot can move a muzzle; any later, and a spread position could be taken
        // for the resting one.
        _shotPointsDefPositions = Array.ConvertAll(ShotPoints, point => point.LocalPosition);
        CreateMuzzleFlashes();
    }

    /// <summary>Undoes what a spread shot did to the muzzles.</summary>
    public void ResetShotPoints()
    {
        // Before Setup the stored array is empty, so nothing moves.
        for (int i = 0; i < _shotPointsDefPositions.Length; i++)
            ShotPoints[i].LocalPosition = _shotPointsDefPositions[i];
    }

    public override void OnShot(Turret turretConfig, AbilityType ability, int teamIndex)
    {
        base.OnShot(turretConfig, ability, teamIndex);
        ShowMuzzleFlashes(turretConfig, ability);
        // Only a plain shot drives the beam, and the first one creates it through the property.
        if (ability == AbilityType.None)
            if (LightningChargeEffect != null)
                LightningChargeEffect.SetTargetPoint(Vector3.Zero, turretConfig.FireRate, true);

        // A shot makes one sound, at the first muzzle, however many guns fire, so a turret with
        // clips needs at least one muzzle.
        if (_shotClips.Length > 0)
            AudioManager.Play3D(_shotClips[Rng.Range(0, _shotClips.Length)], ShotPoints[0].Position, ShotPitchSpread);
    }

    public virtual void OnReload()
    {
        if (_player.IsMe && _reloadClip != null)
            AudioManager.Play3D(_reloadClip, Transform.Position, vol: ReloadVolume);
    }

    public override void OnDie(bool wasVisible, Vector3 hitDir, Vector3 effectPos, Quaternion effectRot)
    {
        // A tank that was not visible dies without an explosion, but base.OnDie still asks for its
        // wreck.
        if (wasVisible && ExplosionFX != null)
            Pool.Instance.Get(ExplosionFX, effectPos, effectRot);

        base.OnDie(wasVisible, hitDir, effectPos, effectRot);
    }

    protected override bool BakeImpl()
    {
        if (!base.BakeImpl())
            return false;

        // A muzzle that FindActive does not find drops out, and those after it move down an index.
        _shotPoints = [.. _shotPoints.Select(point => FindActive(point.Name)).OfType<Transform>()];
        return true;
    }
}

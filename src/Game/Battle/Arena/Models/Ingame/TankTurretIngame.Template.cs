/*
 * Makes the template of a turret: an object with meshes, muzzles, effects and ammunition, finished
 * by Bake. The order matters: the rig must be built before its joints can be found, and the
 * muzzles must be collected before BakeImpl looks them up again by name. Flashes and shot sounds
 * follow the turret's look, while bullets and ground marks follow its type alone.
 */
using Vornex.App.Audio;
using Vornex.Art.Effects;
using Vornex.Art.Effects.Projectiles;
using Vornex.Art.Models;
using Vornex.Art.Models.Turrets;
using Vornex.Art.Sounds;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

public partial class TankTurretIngame
{
    const float UltimateFlashScale = 1.6f;
    const float ExplosionSeconds = 2.4f;

    internal static SceneObject Template(TankPartType type, TurretLook look)
    {
        var turret = type == TankPartType.FlamethrowerTurret
            ? new TankEmmiteredTurretIngame { Type = type }
            : new TankTurretIngame { Type = type };
        var rig = look.Build(isCoarse: true);
        turret.Assemble(rig, TankClips.TurretMove, TankClips.Shot);
        // The first muzzle comes before the second, and OfType drops a joint that was not found,
        // so a one-gun rig gives an array of one.
        turret._shotPoints = [.. new[] { turret.FindActive(Joints.Muzzle), turret.FindActive(Joints.SecondMuzzle) }.OfType<Transform>()];
        turret._topPoint = turret.AddPoint(nameof(TopPoint), Vector3.Up * 0.7f);
        turret.FitEffects(look);
        turret.FitAmmunition();
        turret.Bake();
        return turret.SceneObject;
    }

    protected virtual void FitEffects(TurretLook look)
    {
        var color = Color.Hex(look.FlashColor);
        _shotFx = Templates.Of($"{Type}Flash", () => TankEffects.MuzzleFlash(color, look.FlashSize));
        _shotFXUltimate = Templates.Of($"{Type}UltimateFlash", () => TankEffects.MuzzleFlash(color, look.FlashSize * UltimateFlashScale));
        _shotClips = look.Shot == SoundType.None ? [] : [Sounds.Of(look.Shot)];
        _reloadClip = Sounds.Of(SoundType.Reload);
        _explosionFX = Templates.Of(Explosion).GetComponent<PooledParticleSystem>();

        // A long gun's shots start inside its barrel, but the flash belongs at the end.
        if (Transform.Find(Joints.Flash) is { } barrelEnd)
        {
            // Turns the point to face away from its parent's origin: at (0, 0, 2) it looks
            // straight along Z.
            barrelEnd.LocalRotation = Quaternion.LookRotation(barrelEnd.LocalPosition);
            // With a point in this list, FlashAnchor picks from it rather than from the muzzles.
            _shotFxPoints = [barrelEnd];
        }
    }

    void FitAmmunition()
    {
        (_defaultBullet, _ultimateBullet) = (Projectiles.ShotOf(Type), Projectiles.UltimateOf(Type));
        // Null means the turret leaves no such mark, and PrepareGroundMarks then pools none.
        _artMarkerPrefab = Projectiles.CanLob(Type) ? Effects.LandingMarker : null;
        _aoeDecalPrefab = Projectiles.Scorches(Type) ? Effects.Scorch : null;
        _lightningChargeEffectPrefab = Type == TankPartType.TaserTurret ? Effects.TaserBeam : null;
    }

    static SceneObject Explosion() =>
        TankEffects.Explosion().AddComponent(new PooledParticleSystem { FreeTimeout = ExplosionSeconds }).SceneObject;
}

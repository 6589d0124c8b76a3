/*
 * Shows a turret's fire as a particle stream instead of separate shots. Each shot switches on the
 * default or the ultimate emitters and pushes back a shared deadline, and the late update switches
 * both sets off once that has passed. Death ends the stream at once.
 */
using Vornex.Art.Models;
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

/// <summary>A turret whose shots show as one unbroken stream, which flows until shortly after the last of them.</summary>
public sealed class TankEmmiteredTurretIngame : TankTurretIngame
{
    const float StreamSpeed = 10;
    const float ConeNarrowing = 5;
    const float AfterglowSeconds = 0.2f;

    ParticleSystem[] _defaultEmmiters = [], _ultimateEmmiters = [];
    /// <summary>
    /// Looked up by Type in Setup, which must therefore run before the first shot.
    /// </summary>
    [NotCopied] Turret _turretConfig = null!;
    // The stream is timed in the late update rather than by a task for each shot (`HideDotEmitterCor`, kept in
    // `_dotEmitterHideCoroutine`): such tasks would leave garbage at every shot, and collecting it would stall the fight now and then.
    float? _hideStreamAt;

    public override void Setup(Player player)
    {
        base.Setup(player);
        _turretConfig = TankPart.Get<Turret>(Type)!;
        SetDotEmitterPsState(false);
        SetupEmiters();
    }

    public override void OnShot(Turret turretConfig, AbilityType ability, int teamIndex)
    {
        base.OnShot(turretConfig, ability, teamIndex);
        // The fire rate serves as the wait for the next shot: at 0.5 the stream ends 0.7 seconds
        // after the last shot, so steady fire never breaks it.
        SetDotEmitterPsState(true, _turretConfig.FireRate, ultimateEffect: ability != AbilityType.None);
    }

    public override void OnDie(bool wasVisible, Vector3 hitDir, Vector3 effectPos, Quaternion effectRot)
    {
        base.OnDie(wasVisible, hitDir, effectPos, effectRot);
        SetDotEmitterPsState(false);
    }

    /// <summary>
    /// Switching on touches only the set asked for, while switching off stops both and clears the
    /// deadline. With a timeout of zero, switching on leaves the deadline as it was.
    /// </summary>
    public void SetDotEmitterPsState(bool state, float hideTimeout = 0, bool ultimateEffect = false)
    {
        if (!state || ultimateEffect)
            SetEmission(_ultimateEmmiters, state);
        if (!state || !ultimateEffect)
            SetEmission(_defaultEmmiters, state);
        if (!state)
            _hideStreamAt = null;
        else if (hideTimeout > 0)
            _hideStreamAt = Time.Now + hideTimeout + AfterglowSeconds;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Comparing with a null deadline gives false, so an idle turret does nothing here.
        if (Time.Now >= _hideStreamAt)
            SetDotEmitterPsState(false);
    }

    protected override void FitEffects(TurretLook look)
    {
        base.FitEffects(look);
        (_defaultEmmiters, _ultimateEmmiters) = ([AtMuzzle(TankEffects.Flames(1))], [AtMuzzle(TankEffects.Flames(1.4f))]);

        ParticleSystem AtMuzzle(SceneObject stream)
        {
            // Without keeping its world pose, the stream takes its place relative to the first
            // shot point and follows the muzzle.
            stream.Transform.SetParent(ShotPoints[0], keepWorldPose: false);
            return stream.GetComponent<ParticleSystem>()!;
        }
    }

    void SetupEmiters()
    {
        // Only the default stream is fitted to the turret's figures; the ultimate one keeps those
        // of its template.
        foreach (var emitter in _defaultEmmiters)
        {
            // Lifetime is distance over speed, so that the flames reach as far as the bullets: a
            // range of 8 gives 0.8 seconds.
            emitter.StartLifetime = _turretConfig.GetBulletFlightDistance(null, null) / StreamSpeed;
            emitter.Shape = emitter.Shape with { Angle = _turretConfig.SpreadAngle - ConeNarrowing };
        }
    }

    static void SetEmission(ParticleSystem[] emitters, bool state)
    {
        foreach (var emitter in emitters)
            emitter.EmissionEnabled = state;
    }
}

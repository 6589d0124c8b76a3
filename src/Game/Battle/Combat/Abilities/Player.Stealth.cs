/*
 * Runs invisibility and camouflage on each client from the controller's remote calls. Each toggle
 * records the wanted state, stops the task still pending, replays the particles and starts a
 * delayed task that makes the switch. Taking camouflage off and handling a dead tank skip that
 * wait. Invisibility is a flag, while camouflage counts as active as long as a pooled disguise
 * object is held.
 */
using Vornex.App.Audio;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

// Invisibility and camouflage: a puff goes up when they are asked for, and they take hold a moment later.
public sealed partial class Player
{
    // Seconds from the request to the switch; the tank's template keeps the default.
    readonly float invisibleSwitchTimeout = 0.3f, camouflageSwitchTimeout = 0.3f;

    PooledBehaviour? camouflageObject;

    // The state last asked for.
    bool _isActivatingCamouflage;

    FrameTask? _camouflageChangeCoroutine;
    public bool IsInvisibilityActive { get; set; }

    // The state last asked for.
    bool _isActivatingInvisibility;

    FrameTask? _invisibilityChangeCoroutine;

    public bool IsCamouflageActive => camouflageObject != null;

    public void InvisOn() => View.Call(nameof(ToggleInvis), CallTarget.All, true);

    public void InvisOff() => View.Call(nameof(ToggleInvis), CallTarget.All, false);

    static void Replay(ParticleSystem particles)
    {
        particles.SceneObject.SetActive(true);
        particles.Restart();
    }

    [RemoteCall(Caller.Controller)]
    void ToggleInvis(bool on)
    {
        if (on)
            ResetActiveAbility();

        // A dead tank's request becomes "off". The duplicate check spares living tanks only, so a
        // dead one goes on to the cleanup below even if "off" was already recorded.
        on &= IsAlive;
        if (IsAlive && on == _isActivatingInvisibility)
            return;

        _isActivatingInvisibility = on;
        // Without this, "on" then "off" within 0.3 seconds would leave two callbacks waiting.
        StopTask(_invisibilityChangeCoroutine);
        if (IsAlive)
        {
            Replay(invisibleStart);
            _invisibilityChangeCoroutine = this.InvokeWithDelay(invisibleSwitchTimeout, OnInvisibilityChange);
        }
        else
        {
            invisibleStart.SceneObject.SetActive(false);
            OnInvisibilityChange();
        }
    }

    void OnInvisibilityChange()
    {
        // Reads the state and life as they are when the delay ends, so a tank that died meanwhile
        // stays visible.
        IsInvisibilityActive = _isActivatingInvisibility && IsAlive;
        hud.RefreshVisibility(this);
        RefreshTankVisibility();
    }

    void CheckCamouflage()
    {
        if (PassiveAbility != AbilityType.Camouflage || _isActivatingCamouflage)
            return;

        if (Time.Now - lastControlledTime > AbilitySettings.Get<CamouflageSettings>(AbilityType.Camouflage)!.StandingTimeout)
            UseAbility(AbilityType.Camouflage);
    }

    [RemoteCall(Caller.Controller)]
    void ToggleCamouflage(bool on, int index)
    {
        // The cast folds two checks into one: -1 becomes 4294967295 and fails like an index past
        // the end. "Off" ignores the index.
        if (on && (uint)index >= Assets.CamouflagePrefabs().Length)
        {
            DropBadCall(index);
            return;
        }

        on &= IsAlive;
        if (IsAlive && on == _isActivatingCamouflage)
            return;

        _isActivatingCamouflage = on;
        StopTask(_camouflageChangeCoroutine);
        if (IsAlive)
            Replay(camouflageStart);

        if (on)
            PutOnCamouflageSoon(index);
        else
            TakeOffCamouflage();
    }

    void PutOnCamouflageSoon(int index) => _camouflageChangeCoroutine = this.InvokeWithDelay(camouflageSwitchTimeout, () =>
    {
        // Checked again because the tank may have died during the delay. Getting a second disguise
        // would lose the reference needed to free the first.
        if (IsAlive && camouflageObject == null && Assets.CamouflagePrefabs()[index].Prefab is { } disguise)
        {
            camouflageObject = Pool.Instance.Get(disguise, Transform.Position);
            if (IsMe)
                AudioManager.Play2D(_camouflageSound);
        }

        RefreshTankVisibility();
    });

    void TakeOffCamouflage()
    {
        if (camouflageObject != null)
            Pool.Instance.TryFree(camouflageObject, true);

        // Cleared before the refresh, since IsCamouflageActive is worked out from this field.
        camouflageObject = null;
        RefreshTankVisibility();
    }
}

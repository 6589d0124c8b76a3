/*
 * Switches the shield and the damage multiplier on and off through remote calls, so that every
 * client keeps the same two flags. Each toggle checks the sender, replaces the running timer, sets
 * the flag and refreshes how the tank looks. When a timer runs out it sends the off call through
 * the same toggle, which also stops the timers still running on other clients.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

// The shield and the damage multiplier. Each client times them for itself, and the first to finish ends them everywhere.
public sealed partial class Player
{
    bool _isDamageMultiplierActive;
    FrameTask? _damageMultiplierDisableCoroutine;
    bool _isShieldActive;
    FrameTask? _shieldDisableCoroutine;

    /// <param name="canResetAbility">True for the tank's own ability, false for a pick-up.</param>
    public void ShieldOn(bool canResetAbility) => View.Call(nameof(ToggleShield), CallTarget.AllInServerOrder, true, canResetAbility);

    public void ToggleDamageMultiplier(bool isOn) => View.Call(nameof(RpcToggleDamageMultiplier), CallTarget.AllInServerOrder, isOn);

    /// <summary>
    /// The ability must have a record in the loaded table: Get returns null without one, and
    /// reading the lifetime would throw.
    /// </summary>
    static float LifetimeOf(AbilityType ability) => AbilitySettings.Get<AbilitySettings>(ability)!.LifetimeSeconds;

    void ShieldOff() => View.Call(nameof(ToggleShield), CallTarget.AllInServerOrder, false, false);

    [RemoteCall]
    void ToggleShield(bool on, bool canResetAbility, MessageInfo info)
    {
        // A tank's own ability has to come from its controller and a pick-up from the master
        // client. Switching off is open to other senders, because any client's timer may be the
        // first to run out.
        if (on && !(canResetAbility ? info.IsFromController : info.IsFromMaster))
        {
            DropBadCall(info.Sender);
            return;
        }

        // Stopping the old timer makes a second shield last its full time. With a lifetime of 8
        // seconds, one renewed at second 5 ends at 13 instead of being cut off at 8.
        StopTask(_shieldDisableCoroutine);
        _isShieldActive = on && IsAlive;
        if (_isShieldActive)
        {
            _shieldDisableCoroutine = this.InvokeWithDelay(LifetimeOf(AbilityType.Shield), ShieldOff);
            // The recharge starts only if the shield came up, so a tank that died before the call
            // arrived does not spend its ability.
            if (canResetAbility)
                ResetActiveAbility();
            PlayHere(_shieldSound);
        }

        RefreshTankVisibility();
    }

    [RemoteCall]
    void RpcToggleDamageMultiplier(bool on, MessageInfo info)
    {
        if (on && !info.IsFromMaster)
        {
            DropBadCall(info.Sender);
            return;
        }

        StopTask(_damageMultiplierDisableCoroutine);
        _isDamageMultiplierActive = on && IsAlive;
        if (_isDamageMultiplierActive)
        {
            float lifetime = LifetimeOf(AbilityType.DamageMultiplier);
            _damageMultiplierDisableCoroutine = this.InvokeWithDelay(lifetime, () => ToggleDamageMultiplier(false));
        }

        RefreshTankVisibility();
    }

    // On every client at a respawn, so nothing is sent.
    void EndAllEffects()
    {
        _isShieldActive = _isDamageMultiplierActive = false;
        DropElectricField();
        DropPassiveShields();
        ToggleInvis(false);
        ToggleCamouflage(false, 0);
        // ToggleNitro is called only for a dash in progress, while the other effects are dropped
        // without asking.
        if (IsDashActive)
            ToggleNitro(false);
    }
}

/*
 * Raises and lowers the aegis and ignore-bullets, two shields that work alike but keep separate
 * flags and timers. CheckPassiveShields looks only at the one that is the tank's passive ability.
 * When it is due, RaisePassiveShield sets the timer that will lower it and sends the toggle to the
 * clients. The toggles accept calls from the master client alone, and each client notes the next
 * check time as well, so a new master keeps to the interval.
 */
using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Foundation;
using Vornex.Realtime.Client;

namespace Vornex;

// The aegis and ignore-bullets: the master client raises them for a moment when health runs low.
public sealed partial class Player
{
    // Game time before which the shield is not raised again.
    float nextAegisCheckTime = -100, nextIgnoreBulletsCheckTime = -100;

    bool isAegisActive;

    public bool IsIgnoreBulletsActive { get; set; }

    // On every client at a respawn, so nothing is sent.
    void DropPassiveShields() => isAegisActive = IsIgnoreBulletsActive = false;

    public bool CanIgnoreMines() => PassiveAbility == AbilityType.IgnoreMines;

    /// <summary>
    /// The table must hold a record of this kind for the ability. Without one Get returns null and
    /// the callers fail on reading it, and a record of another kind fails at the cast.
    /// </summary>
    static AegisSettings PassiveShield(AbilityType ability) => AbilitySettings.Get<AegisSettings>(ability)!;

    void CheckPassiveShields()
    {
        if (PassiveAbility == AbilityType.Aegis)
            CheckAegis();
        else if (PassiveAbility == AbilityType.IgnoreBullets)
            CheckIgnoreBullets();
    }

    void CheckAegis()
    {
        if (!isAegisActive && IsPassiveShieldDue(AbilityType.Aegis, nextAegisCheckTime))
            nextAegisCheckTime = RaisePassiveShield(AbilityType.Aegis, nameof(ToggleAegis), AegisOff);
    }

    void CheckIgnoreBullets()
    {
        if (!IsIgnoreBulletsActive && IsPassiveShieldDue(AbilityType.IgnoreBullets, nextIgnoreBulletsCheckTime))
            nextIgnoreBulletsCheckTime = RaisePassiveShield(AbilityType.IgnoreBullets, nameof(ToggleIgnoreBullets), IgnoreBulletsOff);
    }

    /// <summary>
    /// Both comparisons are strict: health exactly at the starting share does not raise the shield.
    /// </summary>
    bool IsPassiveShieldDue(AbilityType ability, float nextCheckTime) =>
        Time.Now > nextCheckTime && GetHealthPercent() < PassiveShield(ability).StartHealthPercent;

    /// <returns>The game time of the next check.</returns>
    float RaisePassiveShield(AbilityType ability, string toggle, Action lower)
    {
        var settings = PassiveShield(ability);
        // The interval counts from the raising, not from the lowering. Raised at 100 with an
        // active time of 3 and an interval of 20, the shield falls at 103 and cannot return until
        // after 120, however low health is.
        float nextCheckTime = Time.Now + settings.CheckInterval;
        this.InvokeWithDelay(settings.ShieldActiveTime, lower);
        View.Call(toggle, CallTarget.All, true);
        return nextCheckTime;
    }

    // The timer that would have lowered them has gone with the old master client.
    void TakeOverPassiveShields()
    {
        // A raised shield is ended at once for all clients instead of being timed anew. The check
        // time is left alone, so the rest of the interval still has to pass.
        if (isAegisActive)
            AegisOff();
        if (IsIgnoreBulletsActive)
            IgnoreBulletsOff();
    }

    void AegisOff() => View.Call(nameof(ToggleAegis), CallTarget.AllInServerOrder, false);

    void IgnoreBulletsOff() => View.Call(nameof(ToggleIgnoreBullets), CallTarget.AllInServerOrder, false);

    [RemoteCall(Caller.Master)]
    void ToggleAegis(bool on)
    {
        // Only a change from off to on moves the check time and plays the sound, so a repeated
        // call does neither.
        if (on && !isAegisActive)
        {
            nextAegisCheckTime = Time.Now + PassiveShield(AbilityType.Aegis).CheckInterval;
            AudioManager.Play2D(_aegisSound);
        }

        isAegisActive = on;
        RefreshTankVisibility();
    }

    [RemoteCall(Caller.Master)]
    void ToggleIgnoreBullets(bool on)
    {
        // The same guard as for the aegis: a repeated call must not push the next check further
        // away.
        if (on && !IsIgnoreBulletsActive)
            nextIgnoreBulletsCheckTime = Time.Now + PassiveShield(AbilityType.IgnoreBullets).CheckInterval;

        IsIgnoreBulletsActive = on;
        RefreshTankVisibility();
    }
}

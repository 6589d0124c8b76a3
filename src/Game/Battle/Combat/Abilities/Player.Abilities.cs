/*
 * Runs a tank's abilities from request to recharge. UseAbility checks that the ability may be used
 * and then starts it, mostly through a remote call so that the other clients follow. A shot
 * ability is only armed at first: CurrentShootAbility holds it on the controller, while the other
 * clients learn just that something is armed. ResetActiveAbility starts the recharge, which runs
 * down by damage in RechargeByHit or by the clock, and GetActiveAbilityReadyPercent turns either
 * into one share that the indicators and UseAbility rely on.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Networking;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex;

// The active ability recharges by damage dealt or, on a turret level that asks for no damage, in real time.
public sealed partial class Player
{
    /// <summary>True while a shot ability is armed, on every client.</summary>
    public bool IsActiveAbilityStarted { get; set; }

    /// <summary>
    /// Both start at their greatest value so that a tank does not count as ready before its first
    /// StartRecharge or FinishRecharge.
    /// </summary>
    float nextAbilityCooldownTime = float.MaxValue;
    int abilityCooldownDamageRemaining = int.MaxValue;

    void ForgetActiveAbilityStart() => IsActiveAbilityStarted = false;

    AbilityType _currentShootAbility;

    /// <summary>The ability that replaces the next burst. Only the controller knows it.</summary>
    public AbilityType CurrentShootAbility
    {
        get => _currentShootAbility;
        set
        {
            // Setting the same value again must not raise ShotAbilityChanged or redraw the aim
            // indicator.
            if (_currentShootAbility == value)
                return;

            _currentShootAbility = value;
            UpdateAimIndicator();
            ShotAbilityChanged(this);
        }
    }

    bool IsActiveAbilityReady => GetActiveAbilityReadyPercent() >= 1;

    bool RechargesByDamage => TurretLevelConfig.AbilityCooldownDamage > 0;

    public void UseAbility(AbilityType ability)
    {
        if (TutorialBasicController.NeedBasicTutorial || AbilitySettings.Get<AbilitySettings>(ability) is not { } settings)
            return;
        // Readiness belongs to the tank's ActiveAbility, not to the argument. Passive abilities
        // that come through here, such as the spider mine, pass when their record has IsActive
        // false.
        if (settings.IsActive && !IsActiveAbilityReady)
            return;

        switch (ability)
        {
            case AbilityType.Invisibility:
                this.InvokeWithDelay(settings.LifetimeSeconds, InvisOff);
                InvisOn();
                break;
            case AbilityType.ElectricField:
                // Only the client that ran UseAbility holds this timer. The others drop the field
                // when the call from ElectricFieldOff arrives.
                this.InvokeWithDelay(settings.LifetimeSeconds, ElectricFieldOff);
                View.Call(nameof(ToggleElectricFieldRPC), CallTarget.AllInServerOrder, true);
                break;
            case AbilityType.Camouflage:
                // The prefab index is drawn once here and sent along, so that the clients do not
                // each draw a different camouflage.
                View.Call(nameof(ToggleCamouflage), CallTarget.All, true, Rng.Range(0, Assets.CamouflagePrefabs().Length));
                break;
            case AbilityType.Shield:
                ShieldOn(canResetAbility: true);
                break;
            case AbilityType.AutoSpiderMine:
                View.Call(nameof(SpawnSpiderMine), CallTarget.AllInServerOrder, Transform.Position);
                break;
            // Asking for the shot that is already armed does nothing, while a different shot
            // ability takes its place.
            case var shot when AbilitySettings.IsShotAbility(shot) && shot != CurrentShootAbility:
                CurrentShootAbility = shot;
                ShowAbilityIndicator(true);
                break;
        }
    }

    /// <summary>Disarms the shot ability, which stays ready.</summary>
    public void CancelShotAbility()
    {
        // The disarm call makes the ability ready on every client, so with nothing armed it would be a free recharge.
        if (CurrentShootAbility == AbilityType.None)
            return;

        CurrentShootAbility = AbilityType.None;
        ShowAbilityIndicator(false);
    }

    /// <summary>1 is ready.</summary>
    public float GetActiveAbilityReadyPercent()
    {
        if (ActiveAbility == AbilityType.None || (IsBot && !bot.CanActiveAbility))
            return 0;
        // With 500 damage to deal and 125 still remaining, this gives 1 - 125 / 500 = 0.75.
        if (RechargesByDamage)
            return 1 - (float)abilityCooldownDamageRemaining / TurretLevelConfig.AbilityCooldownDamage;

        float secondsLeft = nextAbilityCooldownTime - Time.RealTime;
        // With 5 of 20 seconds left this gives 0.75. Elapsed time is answered before the division,
        // and the clamp brings the huge wait of a fresh tank to 0.
        return secondsLeft <= 0 ? 1 : Mathf.Clamp01(1 - secondsLeft / TurretLevelConfig.AbilityCooldownSeconds);
    }

    /// <summary>Starts the recharge.</summary>
    public void ResetActiveAbility()
    {
        if (ActiveAbility != AbilityType.None)
            StartRecharge();

        IsActiveAbilityStarted = false;
        UpdateActiveAbilityIndicators();
    }

    void StartRecharge()
    {
        // With cooldowns switched off, or for the player's own tank during the ability tutorial,
        // the recharge ends as soon as it starts.
        if (!LocalConfig.IsAbilityCooldownEnabled || (IsMe && TutorialAbilityController.NeedAbilityTutorial))
            FinishRecharge();
        else if (RechargesByDamage)
            abilityCooldownDamageRemaining = TurretLevelConfig.AbilityCooldownDamage;
        else
            nextAbilityCooldownTime = Time.RealTime + TurretLevelConfig.AbilityCooldownSeconds;
    }

    /// <summary>
    /// Zero reads as ready in both modes: no damage remains, and the time lies in the past. The
    /// caller therefore need not know how the tank recharges.
    /// </summary>
    void FinishRecharge() => (nextAbilityCooldownTime, abilityCooldownDamageRemaining) = (0, 0);

    // Only the turret's plain shots count, and in a battle royale not what boosters add to them.
    void RechargeByHit(Bullet bullet, int damage)
    {
        // Once nothing remains, further hits stop here, so ShotAbilityReady is not raised again
        // for a recharge that is already complete.
        if (bullet.Config != TurretConfig || abilityCooldownDamageRemaining <= 0)
            return;

        int dealt = Mode == BattleType.BattleRoyale ? bullet.GetBaseDamage() : damage;
        // A hit of 100 with 40 remaining leaves 0, not -60, which keeps the ready share from
        // passing 1.
        abilityCooldownDamageRemaining = Math.Max(0, abilityCooldownDamageRemaining - dealt);
        if (abilityCooldownDamageRemaining > 0)
            return;

        UpdateActiveAbilityIndicators();
        CheckAbilityReady();
    }

    void CheckAbilityReady()
    {
        if (IsActiveAbilityReady)
            ShotAbilityReady(this, CurrentShootAbility);
    }

    void ShowAbilityIndicator(bool state) => View.Call(nameof(AbilityActivatedRPC), CallTarget.AllInServerOrder, state);

    [RemoteCall(Caller.Controller)]
    void AbilityActivatedRPC(bool state)
    {
        // Arming does not spend the ability: it stays ready until ResetActiveAbility clears the
        // armed state and starts the recharge.
        FinishRecharge();
        IsActiveAbilityStarted = state;
        UpdateActiveAbilityIndicators();
    }

    void UpdateActiveAbilityIndicators()
    {
        // The two indicators are never lit together, since an armed ability rules out the ready
        // one. Both stay dark while the team indicator is off.
        abilityReadyIndicator.Enabled = teamIndicator.Enabled && !IsActiveAbilityStarted && IsActiveAbilityReady;
        abilityStartedIndicator.Enabled = teamIndicator.Enabled && IsActiveAbilityStarted;
    }
}

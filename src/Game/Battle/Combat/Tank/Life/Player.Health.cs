/*
 * Works out a tank's full health, restores lost health in ticks and shows the healing effect.
 * Regenerate waits for nextHealTime, which each tick moves on and each loss of health, seen in
 * OnHealthChange, pushes back further. The effect goes through ChangeHealingState, which may delay
 * its end, while the health itself is set by the master client alone.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Clock;
using Vornex.Engine.Networking;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Realtime.Client;

namespace Vornex;

public sealed partial class Player
{
    const float HealEffectSeconds = 4;

    /// <summary>Full health, with armour and boosters.</summary>
    public int InitialHealth { get; private set; }

    int prevHealth;
    bool _isHealing;
    FrameTask? _changeHealingCoroutine;
    float nextHealTime;

    /// <summary>
    /// Needed at respawn, where StopAllTasks may have cut off the delayed end of healing and left
    /// the flag set.
    /// </summary>
    void StopHealing() => _isHealing = false;

    /// <summary>
    /// A fraction, not a percentage: 750 of 1000 gives 0.75.
    /// </summary>
    public float GetHealthPercent() => (float)GetHealth() / InitialHealth;

    public void UpdateInitialHealth()
    {
        var balance = CommonBalance.Data;
        bool isTrainingTarget = IsBot && Mode == BattleType.TutorialBasic;
        int health = isTrainingTarget ? balance.TutorialBasicBotHealth : ChassisLevelConfig.Health + AdaptiveArmor();
        // A negative bonus count for a bot is taken as 0, so it never lowers full health.
        int boosters = GetBRPowerupHealthCount() + (IsBot ? Math.Max(0, bot.WinrateBonusBoostersCount) : 0);
        InitialHealth = health + boosters * balance.BRHealthBoosterValue;
    }

    public void ResetHealthRestoreTimer(bool applyDamageTimeout)
    {
        nextHealTime = Time.RealTime + CommonBalance.Data.HealthRestoreTick;
        if (!applyDamageTimeout)
            return;

        nextHealTime += CommonBalance.Data.HealthRestoreDamageTimeout;
        ChangeHealingState(false, disableDelay: 0);
    }

    public void ShowHealEffect() => View.Call(nameof(RpcShowHealEffect), CallTarget.AllInServerOrder);

    [RemoteCall(Caller.Master)]
    void RpcShowHealEffect()
    {
        ResetHealthRestoreTimer(applyDamageTimeout: false);
        ChangeHealingState(true, HealEffectSeconds);
        _healEffect.Restart();
        ChangeHealingState(false, HealEffectSeconds);
    }

    int AdaptiveArmor()
    {
        if (PassiveAbility != AbilityType.AdaptiveArmor)
            return 0;

        var armor = AbilitySettings.Get<AdaptiveArmorSettings>(AbilityType.AdaptiveArmor)!;
        // Rounded for one death before it is multiplied: 5 percent of 1005 is 50.25, so three
        // deaths add 150, not 151.
        int perDeath = (ChassisLevelConfig.Health * armor.HealthPercentPerDeath / 100f).RoundArithmeticToInt();
        return perDeath * Math.Min(GetDeaths(), armor.MaxUsageCount);
    }

    void OnHealthChange(int value)
    {
        int change = value - prevHealth;
        if (change < 0)
        {
            ResetHealthRestoreTimer(applyDamageTimeout: true);
            if (IsMe)
                TankCameraController.Instance.ShakeYourBody();
        }

        hud.RefreshHealth(this, value, change, false);
        HealthChanged(this, value, change);
        if (IsMe)
            LocalPlayerHealthChanged();
        prevHealth = value;
    }

    // Every client ticks, for the effect; only the master client's figure counts.
    void Regenerate()
    {
        if (!CanHeal || Time.RealTime < nextHealTime || GetHealth() >= InitialHealth)
            return;

        // Counts from now, so ticks missed during a slow frame are not made up.
        ResetHealthRestoreTimer(applyDamageTimeout: false);
        // The setting is a fraction here, unlike the armour's percentage: 0.1 of 1000 gives 100,
        // and a tank at 950 is then capped at 1000.
        int gain = (InitialHealth * CommonBalance.Data.HealthRestorePercentPerTick).RoundArithmeticToInt();
        int health = Math.Min(InitialHealth, GetHealth() + gain);
        ChangeHealingState(true, HealEffectSeconds);
        if (health == InitialHealth)
            ChangeHealingState(false, HealEffectSeconds);
        if (Network.IsMaster)
            SetHealth(health);
    }

    void ChangeHealingState(bool isHealing, float disableDelay)
    {
        // Any pending end is dropped first, even when the state stays the same; otherwise an older
        // delay could switch off healing that has just been renewed.
        StopTask(_changeHealingCoroutine);
        _healEffect.Loop = isHealing;
        if (_isHealing == isHealing)
            return;

        // During a delayed end the flag stays true, so damage in that time can still end healing
        // at once with a delay of 0.
        if (isHealing || disableDelay == 0)
            ShowHealing(isHealing);
        else
            _changeHealingCoroutine = StartTask(ChangeHealingCoroutine(disableDelay), _changeHealingCoroutine);
    }

    IEnumerator ChangeHealingCoroutine(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowHealing(false);
    }

    void ShowHealing(bool isHealing)
    {
        _isHealing = isHealing;
        RefreshTankVisibility();
    }
}

/*
 * Keeps the count of loaded bursts and the clock of the reload under way. Firing calls RemoveAmmo,
 * TryReload adds a burst once NextReloadTime has come, and both change the count through
 * SetLoadedBursts, which also refreshes the aim colours, hud and listeners. Shoot counts a
 * player's tap before it checks CanShoot, so a reload that a tap completes can be fired by that
 * same tap.
 */
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Clock;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;

namespace Vornex;

// The magazine holds bursts, and loads one each reload period, in real time.
public sealed partial class Player
{
    const float ReloadMessageSeconds = 1.5f;

    int _reloadTapCount;

    // The running reload was hurried, so the next burst is a weaker one.
    bool _isFastReload;

    void SpendFastReload() => _isFastReload = false;

    public int LoadedBurstCount { get; private set; }
    public float NextReloadTime { get; private set; }
    public float NextReloadDuration { get; private set; }

    public float GetDefaultReloadDuration()
    {
        float seconds = TurretConfig.BurstReloadSeconds;
        if (IsMe && Mode == BattleType.TutorialBasic)
            seconds *= CommonBalance.Data.TutorialReloadTimeMultiplier;

        return CommanderConfig.TryApplyPerk(Perk.ReloadTime, TurretConfig, CommanderLevelConfig, enemyTurret: null, seconds);
    }

    void Reload(int burstCount)
    {
        ResetReloadTime();
        Holder.Turret.OnReload();
        SetLoadedBursts(Math.Min(TurretConfig.TotalBurstCount, LoadedBurstCount + burstCount));
    }

    bool TryReload()
    {
        if (LoadedBurstCount >= TurretConfig.TotalBurstCount || Time.RealTime < NextReloadTime)
            return false;

        Reload(1);
        return true;
    }

    void RemoveAmmo()
    {
        // With a full magazine the clock may have run out long ago, and without a restart the
        // spent burst would come back at once. Below full, the running reload keeps its progress.
        if (LoadedBurstCount == TurretConfig.TotalBurstCount)
            ResetReloadTime();
        SetLoadedBursts(LoadedBurstCount - 1);
    }

    void ResetReloadTime()
    {
        NextReloadDuration = GetDefaultReloadDuration();
        NextReloadTime = Time.RealTime + NextReloadDuration;
    }

    void SetLoadedBursts(int count)
    {
        LoadedBurstCount = count;
        UpdateAimIndicatorColors();
        hud.RefreshAmmo(this);
        AmmoChanged(this);
    }

    // Tapping on an empty magazine shortens the reload under way.
    void CountReloadTap()
    {
        // A single loaded burst keeps the mark, as it may be the hurried one, which TakeBurst has
        // yet to read.
        if (LoadedBurstCount > 1)
            (_reloadTapCount, _isFastReload) = (0, false);
        if (LoadedBurstCount > 0 || IsShootInProgress() || CurrentShootAbility != AbilityType.None)
            return;

        BattleScreen.ShowMessage(Strings.WaitForReload, saveToStack: false, ReloadMessageSeconds, useRedLabelColor: true, useShake: false);
        _reloadTapCount++;
        if (!_isFastReload && _reloadTapCount >= CommonBalance.Data.FastReloadTapCount && NextReloadTime > Time.RealTime)
            HurryReload();
    }

    void HurryReload()
    {
        // The start is kept, so time already waited counts: with a 4 second reload and a
        // multiplier of 0.5, a hurry after 3 seconds finds the 2 second reload over, and TryReload
        // loads at once.
        float startTime = NextReloadTime - NextReloadDuration;
        _isFastReload = true;
        NextReloadDuration = GetDefaultReloadDuration() * CommonBalance.Data.FastReloadTimeMultiplier;
        NextReloadTime = startTime + NextReloadDuration;
        TryReload();
    }
}

/*
 * Brings a spawned tank into play. OnSpawned decides whether it appears at once, unfolds behind an
 * effect after a delay, or waits for ActivateByTutorial. A waiting tank leaves play through Vanish
 * and returns through OnTurretActivate, with _activation holding the pending delay. Spawned is
 * raised in each case, even while the tank is still waiting.
 */
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex;

public sealed partial class Player
{
    FrameTask? _activation;

    bool IsSpiderMine => ChassisConfig.Type == TankPartType.SpiderMineChassis;
    bool IsPlantedTurret => TurretConfig.Type == TankPartType.AbilityTurret;

    /// <summary>Brings in one of the first tutorial's bots, which wait unseen until the player reaches them.</summary>
    public void ActivateByTutorial() => ActivateAfter(Assets.SpiderMineShowTimeout);

    void OnSpawned()
    {
        bool isPlanted = IsPlantedTurret || IsSpiderMine;
        if (isPlanted)
            PlayHere(_landmineSound);

        // Tested first, so that in this mode planted tanks get no timer of their own.
        if (Mode == BattleType.TutorialBasic && (isPlanted || IsBot))
            WaitForTutorial();
        else if (IsPlantedTurret)
            Unfold(Assets.TurretSpawnEffectPrefab, Assets.TurretShowTimeout);
        else if (IsSpiderMine)
            Unfold(Assets.SpiderMineSpawnEffectPrefab, Assets.SpiderMineShowTimeout);

        if (IsMe)
        {
            StartTask(CheckPlayerActivityOnRespawn());
            ToggleLocalBall(false);
        }

        Spawned(this);
    }

    void WaitForTutorial()
    {
        if (TutorialBasicController.Instance != null)
            Pool.Instance.Get(TutorialBasicController.Instance.BotSpawnEffect, Transform.Position);
        Vanish();
    }

    void Unfold(PooledBehaviour effect, float delay)
    {
        Pool.Instance.Get(effect, Transform.Position);
        Vanish();
        ActivateAfter(delay);
    }

    void Vanish()
    {
        LeavePlay();
        ToggleTank(false, toggleVisuals: true);
    }

    void ActivateAfter(float delay)
    {
        // A new request replaces the pending one, so the tank activates once, counted from the
        // latest call.
        StopTask(_activation);
        _activation = Arena.InvokeWithDelay(delay, OnTurretActivate);
    }

    void OnTurretActivate()
    {
        // The delay can run past the end of the battle, when the tank must stay out of play.
        if (IsGameOver)
            return;

        ComeToLife();
        ToggleTank(true, toggleVisuals: true);
    }
}

namespace Vornex;

public sealed partial class Player
{
    FrameTask? _activation;

    bool IsSpiderMine => ChassisConfig.Type == TankPartType.SpiderMineChassis;
    bool IsPlantedTurret => TurretConfig.Type == TankPartType.AbilityTurret;

    /// <summary>Brings in one of the first tutorial's bots, which wait unseen until the player reaches them.</summary>
    public void ActivateByTutorial() => ActivateAfter(AssetsManager.SpiderMineShowTimeout);

    void OnSpawned()
    {
        bool isPlanted = IsPlantedTurret || IsSpiderMine;
        if (isPlanted)
            PlayHere(_landmineSound);

        if (Mode == BattleType.TutorialBasic && (isPlanted || IsBot))
            WaitForTutorial();
        else if (IsPlantedTurret)
            Unfold(AssetsManager.TurretSpawnEffectPrefab, AssetsManager.TurretShowTimeout);
        else if (IsSpiderMine)
            Unfold(AssetsManager.SpiderMineSpawnEffectPrefab, AssetsManager.SpiderMineShowTimeout);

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
            Pool.Get(TutorialBasicController.Instance.BotSpawnEffect, Transform.Position);
        Vanish();
    }

    void Unfold(SceneObject effect, float delay)
    {
        Pool.Get(effect, Transform.Position);
        Vanish();
        ActivateAfter(delay);
    }

    void Vanish()
    {
        IsAlive = false;
        ToggleTank(false, toggleVisuals: true);
    }

    void ActivateAfter(float delay)
    {
        StopTask(_activation);
        _activation = Arena.InvokeWithDelay(delay, OnTurretActivate);
    }

    void OnTurretActivate()
    {
        if (IsGameOver)
            return;

        IsAlive = true;
        ToggleTank(true, toggleVisuals: true);
    }
}

using Vornex.Art.Effects;
using Vornex.Battle.Arena.Models;
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Bots.Spawning;
using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Assets;

// Each call adds one tank's worth to the pool.
public sealed partial class AssetsManager
{
    const int TeslaBolts = 4;

    // A pulse of the field strikes each enemy within its reach with a bolt of its own, and its bolts are gone before the next
    // pulse: a whole enemy team of three and a spare, where two would fall short as soon as three enemies stood in it.
    const int FieldBolts = 4;
    const int SalvoMarks = 12;
    const int ClusterMarks = 20;
    const float PulseSeconds = 0.1f;

    public void PrepareTankPartPool(TankPartType type)
    {
        if (type == TankPartType.TeslagunTurret)
        {
            Add(TeslagunLightningPrefab, TeslaBolts);
            Add(TeslagunLightningHitPrefab, TeslaBolts);
        }
        else if (type is TankPartType.LightArtilleryTurret or TankPartType.HeavyArtilleryTurret)
        {
            // The turret counts only its plain shots, and an ability's salvo may follow a full magazine.
            Add(Effects.LandingMarker, SalvoMarks);
            Add(Effects.Scorch, SalvoMarks);
        }
        else if (type == TankPartType.GrenadierTurret)
        {
            Add(Effects.Scorch, ClusterMarks);
        }
    }

    /// <param name="carrier">The turret whose ability it is, if a turret's: how fast it recharges decides how many walls burn.</param>
    public void PrepareAbilityPool(AbilityType type, Turret? carrier = null)
    {
        PrepareShells(type);
        PrepareExtras(type, carrier);
    }

    static void Add(PooledBehaviour template, int count) =>
        Pool.Instance.Prepare(template, PoolGroup.DestroyOnBattleEnd, count, forceAddNew: true);

    static void PrepareModels(params ReadOnlySpan<TankPartType> parts)
    {
        foreach (var part in parts)
            TankModelManager.GetModel(part, true);
    }

    // The planted tank joins in the middle of a fight, whose frame would otherwise copy its model.
    static void CopyModelsAhead(params ReadOnlySpan<TankPartType> parts)
    {
        foreach (var part in parts)
            TankModelManager.CopyAhead(part);
    }

    static ShotAbilitySettings Shot(AbilityType type) => AbilitySettings.Get<ShotAbilitySettings>(type)!;

    void PrepareShells(AbilityType type)
    {
        var record = type == AbilityType.AutoLandMine ? AbilityType.MineStatic : type;
        (Bullet? Shell, int Guns, float ExistTime) needs = record switch
        {
            AbilityType.TurretPlanter => (TurretPlanterBulletPrefab, 1, 0),
            AbilityType.MineStatic => (LandMinePrefab, 1, Shot(record).LifetimeSeconds),
            AbilityType.FirePool => (FilePoolPrefab, 2, Shot(record).LifetimeSeconds),
            AbilityType.ElectricField => (ElectricFieldBulletPrefab, 1, PulseSeconds),
            AbilityType.ClusterGrenade => (ClusterGrenadePrefab, 1, 0),
            AbilityType.Shot180 => (Shot180Prefab, 1, 0),
            AbilityType.StaticCharge => (StaticChargeBulletPrefab, 1, PulseSeconds),
            AbilityType.Kamikaze => (KamikazeChargePrefab, 1, Shot(record).LifetimeSeconds),
            AbilityType.UltimateShotPlasma => (PlasmaChargeUltimateBulletPrefab, 1, 0),
            AbilityType.FireWall => (FireWallBulletPrefab, 1, Shot(record).LifetimeSeconds),
            AbilityType.Nuke => (NukeBulletPrefab, 1, 0),
            AbilityType.PiercingShot => (PiercingBulletPrefab, 1, 0),
            AbilityType.PenetrateShot => (PenetrateBulletPrefab, 1, 0),
            AbilityType.LightningSphere => (LightingSpherePrefab, 1, 0),
            AbilityType.LightningCharge => (LightningChargeUltimateBulletPrefab, 2, 0),
            _ => default,
        };
        if (needs.Shell == null)
            return;

        var settings = Shot(record);
        bool firesAsGrenadier = record == AbilityType.ClusterGrenade && settings.FireRate == 0;
        float fireRate = firesAsGrenadier ? TankPart.Get<Turret>(TankPartType.GrenadierTurret)!.FireRate : 0;
        needs.Shell.PreparePool(1, needs.Guns, settings, needs.ExistTime, fireRate);
    }

    void PrepareExtras(AbilityType type, Turret? carrier)
    {
        switch (type)
        {
            case AbilityType.TurretPlanter:
                Add(TurretSpawnEffectPrefab, 1);
                PrepareModels(TankPartType.StaticChassis, TankPartType.AbilityTurret);
                CopyModelsAhead(TankPartType.StaticChassis, TankPartType.AbilityTurret);
                PlantedTanks.CopyAhead();
                break;
            case AbilityType.MineStatic or AbilityType.AutoLandMine:
                Add(LandMineSpawnEffectPrefab, 1);
                break;
            case AbilityType.ElectricField:
                Add(ElectricFieldLightning, FieldBolts);
                break;
            case AbilityType.StaticCharge:
                // The charge's bolt comes from the pool too, and would otherwise be made during the match.
                Add(StaticChargeLightningPrefab, 1);
                break;
            case AbilityType.FireWall:
                int walls = carrier == null ? 1 : Bullet.FireWallsBurningAtOnce(Shot(type), carrier);
                Add(BulletFireWallLandmine, Bullet.PatchesPerFireWall(Shot(type)) * walls);
                break;
            case AbilityType.AutoSpiderMine:
                var turret = TankPart.Get<Turret>(AbilitySettings.Get<SpiderMineSettings>(type)!.TurretType)!;
                SpiderMineBulletPrefab.PreparePool(1, 1, turret, 0, 0);
                Add(SpiderMineSpawnEffectPrefab, 1);
                PrepareModels(TankPartType.SpiderMineTurret, TankPartType.SpiderMineChassis);
                break;
        }
    }
}

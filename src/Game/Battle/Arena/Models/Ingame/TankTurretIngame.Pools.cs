/*
 * Fills the pools ahead of time with what a turret's shots and death will show: explosions, marks
 * on the ground and bullets, on top of the wreck the base prepares. Counts grow with the number of
 * tanks, taken as at least one, and depend on the turret's ability, guns and rate of fire.
 */
using Vornex.Battle.Arena.Pooling;
using Vornex.Battle.Combat.Abilities;
using Vornex.Model.Parts;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Battle.Arena.Models.Ingame;

public partial class TankTurretIngame
{
    const int MinesPerTank = 4;
    const int SpareDecals = 3;
    const int SpareGrenadeDecals = 9;
    const int TutorialShooters = 3;

    public override void PreparePool(Turret? turretDetail, int maxTanks)
    {
        base.PreparePool(turretDetail, maxTanks);
        int tanks = Math.Max(1, maxTanks);
        AddToPool(ExplosionFX, tanks);
        if (turretDetail == null)
            return;

        // In the tutorial, marks are counted for one tank only, but bullets for three shooters.
        bool isTutorial = TutorialBasicController.NeedBasicTutorial;
        PrepareGroundMarks(turretDetail, isTutorial ? 1 : tanks);
        foreach (var bullet in (ReadOnlySpan<Bullet?>)[DefaultBullet, UltimateBullet])
            if (bullet != null)
                bullet.PreparePool(isTutorial ? TutorialShooters : tanks, turretDetail.GunCount, turretDetail, 0, 0);
    }

    void PrepareGroundMarks(Turret turret, int tanks)
    {
        if (ArtMarkerPrefab is { } marker)
        {
            // Mines are counted per tank, so 6 tanks get 4 * 6 = 24 markers. Shots without a case
            // of their own go by CalculatePoolCount, from the fire rate and the mark's
            // FreeTimeout.
            AddToPool(marker, turret.ActiveAbility switch
            {
                AbilityType.TurretPlanter => tanks,
                AbilityType.MineStatic => MinesPerTank * tanks,
                _ => ShownAtOnce(marker),
            });
        }

        if (AoeDecalPrefab is { } decal)
        {
            int spare = Type == TankPartType.GrenadierTurret ? SpareGrenadeDecals : SpareDecals;
            AddToPool(decal, turret.ActiveAbility == AbilityType.MineStatic ? MinesPerTank * tanks : ShownAtOnce(decal) + spare);
        }

        int ShownAtOnce(PooledBehaviour mark) =>
            Bullet.CalculatePoolCount(tanks, turret.GunCount, turret, turret.FireRate, mark.FreeTimeout);
    }
}

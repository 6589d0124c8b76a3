using Vornex.Battle.Arena.Models;
using Vornex.Engine.Objects;
using Vornex.Foundation;
using Vornex.Model.Parts;

namespace Vornex.Art.Models.Hangar;

/// <summary>Shows a tank on a menu screen, put together from hangar models. It stands on its origin and faces +Z.</summary>
public sealed partial class TankHolder : Component
{
    readonly Transform? _forcedParent;

    /// <summary>Where the chassis goes, if not under the holder itself.</summary>
    public Transform? ForcedParent { init => _forcedParent = value; }

    public TankTurretHolder? TurretPart { get => field == null ? null : field; set; }
    public TankChassisHolder? ChassisPart { get => field == null ? null : field; set; }

    /// <param name="forceChooseAnim">Plays the selection clip even if no part took another's place.</param>
    /// <param name="looseCycle">Shows the tank as a loser.</param>
    public void Setup(TankPartType chassisType, TankPartType turretType, bool forceChooseAnim = false, bool looseCycle = false)
    {
        _isCycleProcessing = false;
        bool isNewChassis = ChassisPart?.Type != chassisType, isNewTurret = TurretPart?.Type != turretType;
        bool selectsChassis = forceChooseAnim || (isNewChassis && ChassisPart != null);
        bool selectsTurret = isNewTurret && TurretPart != null;
        if (!isNewChassis && !isNewTurret)
            return;

        if (isNewChassis)
            ReplaceChassis(chassisType);
        if (isNewTurret)
            ReplaceTurret(turretType);

        if (selectsChassis || selectsTurret)
        {
            Select(ChassisPart!);
            Select(TurretPart!);
        }

        if (looseCycle)
            StartLoosersCycle(queued: true);
        else
            StartIdleCycle();

        void Select(TankPartHolderBase part)
        {
            if (looseCycle)
                part.SelectLooser();
            else if (selectsChassis)
                part.SelectChassis();
            else
                part.SelectTurret();
        }
    }

    public void Cleanup()
    {
        Destroy(TurretPart?.SceneObject);
        Destroy(ChassisPart?.SceneObject);
        (TurretPart, ChassisPart) = (null, null);
        StopWeldEffect();
    }

    // A hover chassis turns its own rotator, so the holder keeps no handle on it.
    void ReplaceChassis(TankPartType type)
    {
        var old = ChassisPart;
        ChassisPart = Create<TankChassisHolder>(type, _forcedParent != null ? _forcedParent : Transform);

        // The turret moves straight onto the new chassis before the old one goes, so that it outlives the change.
        if (TurretPart != null)
            TurretPart.Transform.SetParent(ChassisPart.ConnectPoint, keepWorldPose: false);
        Destroy(old?.SceneObject);
    }

    void ReplaceTurret(TankPartType type)
    {
        Destroy(TurretPart?.SceneObject);
        TurretPart = Create<TankTurretHolder>(type, ChassisPart!.ConnectPoint);
    }

    T Create<T>(TankPartType type, Transform parent) where T : TankPartHolderBase
    {
        var part = TankModelManager.Create<T>(type, inGame: false, parent);
        part.SceneObject.SetLayerRecursively(SceneObject.Layer);
        part.Setup();
        return part;
    }
}

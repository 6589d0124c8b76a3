/*
 * Builds the template of a battle chassis from its look: the rig and its mount, then the collider,
 * then dust points and sounds, and last the bake. A chassis without running gear gets neither dust
 * nor noise.
 */
using Vornex.App.Audio;
using Vornex.Art.Models;
using Vornex.Art.Models.Chassis;
using Vornex.Art.Sounds;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Model.Parts;

namespace Vornex.Battle.Arena.Models.Ingame;

public partial class TankChassisIngame
{
    // Legs and blades stick out, but must not make a tank much easier to hit.
    const float WidestCollider = 2;

    internal static SceneObject Template(TankPartType type, ChassisLook look)
    {
        var chassis = look.Gear == RunningGear.AirCushion ? new TankHoverIngame { Type = type } : new TankChassisIngame { Type = type };
        var rig = look.Build(isCoarse: true);
        chassis.Assemble(rig, rig.Gait is { } gait ? [gait] : []);
        chassis._connectPoint = chassis.Transform.Find(Joints.Mount)!;

        // Caps width and length at 2, then replaces the height with the chassis's own: a rig of
        // 2.6 by 1.2 by 3.4 gets a box of 2 by 3 by 2.
        var size = Vector3.Min(rig.Merged().Bounds.Size, Vector3.One * WidestCollider);
        var box = new BoxCollider { Center = chassis.ColliderCenter, Size = size with { Y = chassis.ColliderSize.Y } };
        chassis.AddPoint(ColliderName, Vector3.Zero).SceneObject.AddComponent(box);
        if (look.Gear != RunningGear.None)
            chassis.FitRunningGear(look.Gear, new Vector3(size.X * 0.35f, 0.1f, -size.Z * 0.45f));

        // Comes last because baking looks for the mount and the collider holder among the finished
        // nodes.
        chassis.Bake();
        return chassis.SceneObject;
    }

    /// <summary>
    /// Gear other than wheels or an air cushion sounds like tracks and has no end sound, so it
    /// stops silently.
    /// </summary>
    void FitRunningGear(RunningGear gear, Vector3 rearCorner)
    {
        _dustPrefab = Templates.Of(TankEffects.Dust);
        _dustPoints = [AddPoint("RightDust", rearCorner), AddPoint("LeftDust", rearCorner with { X = -rearCorner.X })];
        _engineIdleSound = Sounds.EngineIdle;
        (_moveSound, _endMoveSound) = gear switch
        {
            RunningGear.Wheels => (Sounds.Of(SoundType.MoveWheel), Sounds.Of(SoundType.MoveWheelEnd)),
            RunningGear.AirCushion => (Sounds.Of(SoundType.MoveGlide), Sounds.Of(SoundType.MoveGlideEnd)),
            _ => (Sounds.MoveTracks, null),
        };
    }
}

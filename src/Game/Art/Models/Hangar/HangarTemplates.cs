/*
 * Turns rigs into the template objects from which the hangar's turrets, chassis and commanders
 * come. Each Template sets Type first, because the object takes its name from it, then builds the
 * rig's nodes, connects the animation and bakes last. Turrets and chassis share Assemble, while
 * commanders have their own clip table.
 */
using Vornex.Art.Models.Chassis;
using Vornex.Art.Models.Commanders;
using Vornex.Art.Models.Turrets;
using Vornex.Battle.Arena.Models;
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Parts;

namespace Vornex.Art.Models.Hangar;

public abstract partial class TankPartHolderBase
{
    protected void Assemble(Rig rig, AnimationClip[] clips)
    {
        rig.BuildUnder(new SceneObject(Type.ToString()).AddComponent(this).Transform);
        // The node exists only once BuildUnder has run, so these steps can't be swapped.
        _hangarPart = Transform.Find(Joints.Model)!.SceneObject;
        _hangarPart.AddComponent<TankPartAnimation>().Setup(Type, _hangarPart.AddComponent<AnimationPlayer>().Add(clips), isInMenu: true);
        Bake();
    }
}

public sealed partial class TankTurretHolder
{
    internal static SceneObject Template(TankPartType type, TurretLook look)
    {
        var turret = new TankTurretHolder { Type = type };
        turret.Assemble(look.Build(), TankClips.HangarTurret);
        return turret.SceneObject;
    }
}

public sealed partial class TankChassisHolder
{
    const float ShadowSpread = 1.5f;

    internal static SceneObject Template(TankPartType type, ChassisLook look)
    {
        var (chassis, rig) = (new TankChassisHolder { Type = type }, look.Build());
        chassis.Assemble(rig, TankClips.HangarChassis);
        // Every chassis rig must have this joint, since TankHolder parents the turret to it.
        chassis._hangarConnectPoint = chassis.Transform.Find(Joints.Mount)!;
        // The skirt is optional; a chassis without one gets no rotator.
        chassis.Transform.Find(ChassisLook.Skirt)?.SceneObject.AddComponent(new HoverRotator { Speed = 60 });

        // The shadow follows the footprint of the whole rig: 2 by 3 units give a shadow of 3 by
        // 4.5.
        var size = rig.Merged().Bounds.Size;
        TankEffects.PaintShadow(chassis.Transform, new Vector2(size.X, size.Z) * ShadowSpread);
        return chassis.SceneObject;
    }
}

public sealed partial class TankCommanderModel
{
    internal static SceneObject Template(TankPartType type, Rig rig)
    {
        var figure = new SceneObject(type.ToString()).AddComponent(new TankCommanderModel { Type = type });
        rig.BuildUnder(figure.Transform);
        figure.Setup(figure.SceneObject.AddComponent<AnimationPlayer>().Add(CommanderClips.All));
        figure.Bake();
        return figure.SceneObject;
    }
}

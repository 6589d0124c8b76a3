/*
 * Builds a part in code: the rig goes under a new object that carries the part, and from it come
 * the renderers, the wreck template and, if there are clips, the animation on the rig's model
 * joint.
 */
using Vornex.Art.Models;
using Vornex.Battle.Arena.Models.Wrecks;
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Battle.Arena.Models.Ingame;

public abstract partial class TankPartIngame
{
    /// <summary>Gives the part an object of its own, with the rig's meshes, its clips and its wreck.</summary>
    protected void Assemble(Rig rig, params AnimationClip[] clips)
    {
        rig.BuildUnder(new SceneObject($"{Type}Ingame").AddComponent(this).Transform);
        _renderers = [.. GetComponentsInChildren<MeshRenderer>(includeInactive: true)];
        _corpse = TankPartsExploder.Template(Type, rig);
        // A part without clips gets no _anim here, which is why TankPartIngame checks it for null
        // before playing anything.
        if (clips.Length == 0)
            return;

        var model = Transform.Find(Joints.Model)!.SceneObject;
        _anim = model.AddComponent<TankPartAnimation>();
        _anim.Setup(Type, model.AddComponent<AnimationPlayer>().Add(clips), isInMenu: false);
    }

    protected Transform AddPoint(string name, Vector3 position)
    {
        var point = new SceneObject(name, Transform).Transform;
        point.LocalPosition = position;
        return point;
    }
}

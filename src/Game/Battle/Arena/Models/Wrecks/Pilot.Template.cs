/*
 * Builds the pilot's template as three nested objects: the root, which sinks, the runner, which
 * the flight clip moves, and the body, which plays the figure's clips. With a player on each of
 * the lower two, he can run along his path and move his limbs at once.
 */
using Vornex.Art.Models.Commanders;
using Vornex.Engine.Animation;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;

namespace Vornex.Battle.Arena.Models.Wrecks;

public sealed partial class Pilot
{
    public static Pilot Template => Templates.Of(Build).GetComponent<Pilot>()!;

    static SceneObject Build()
    {
        var pilot = new SceneObject(nameof(Pilot)).AddComponent<Pilot>();
        var runner = new SceneObject("Runner", pilot.Transform) { Layer = GameLayers.RunningPilot };
        var body = new SceneObject("Body", runner.Transform);
        Crewman.OnFoot().BuildUnder(body.Transform);

        // As a trigger it only reports what it meets, through the sender below, and pushes
        // nothing.
        pilot._pelvis = runner.AddComponent(new SphereCollider { Center = Vector3.Up * 0.6f, Radius = 0.3f, IsTrigger = true });
        runner.AddComponent(new Rigidbody { IsKinematic = true });
        runner.AddComponent<OnTriggerSender>().pilot = pilot;

        pilot._trajectoryAnim = runner.AddComponent<AnimationPlayer>().Add(Crewman.Flight);
        pilot._anim = body.AddComponent<AnimationPlayer>();
        (pilot._raiseClip, pilot._runClip, pilot._fallClip) = (Crewman.Raise, Crewman.Run, Crewman.Fall);
        return pilot.SceneObject;
    }
}

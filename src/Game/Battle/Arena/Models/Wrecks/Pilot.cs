using Vornex.Art.Models.Commanders;
using Vornex.Battle.Arena.Pooling;
using Vornex.Engine.Animation;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Physics;
using Vornex.Engine.Tasks;

namespace Vornex.Battle.Arena.Models.Wrecks;

/// <summary>Climbs out of a wreck, runs about in a panic, falls flat and sinks away. A wall or a tank knocks him over sooner.</summary>
public sealed partial class Pilot : PooledBehaviour
{
    const float RunSeconds = 4;
    const float LifeSeconds = 8;
    const float SinkSeconds = 3;
    const float SinkSpeed = 2;

    /// <summary>How long a pilot is out of the pool, from his wreck until he has sunk.</summary>
    public const float LifetimeSeconds = LifeSeconds + SinkSeconds;

    // His body is the crewman figure built under his runner, which nothing reads back, and its joints follow his clips: he has no
    // loose bones to hold, so none is switched stiff or loose one by one (`ToggleKinematic`, `ToggleCollider`). A spawn always
    // picks the animated mode, so there is no mode flag (`anim_mode`), bone list (`_rigs`) or throw (`ExplosionForce`, `ChunksRotation`).
    Collider _pelvis = null!;
    AnimationPlayer _anim = null!, _trajectoryAnim = null!;
    AnimationClip _raiseClip = null!, _runClip = null!, _fallClip = null!;
    /// <summary>Whether a wall or a tank may still bowl him over.</summary>
    bool can_trigger = true;

    FrameTask? _animCycleCor, _ragdollWaitCor, _hideCor;

    // The pool makes its pilots while the map loads: each takes hold of his figure and his tasks then, not as he first climbs out
    // in the fight.
    protected override void OnCreate()
    {
        base.OnCreate();
        _anim.BindAhead(_raiseClip, _runClip, _fallClip);
        _trajectoryAnim.BindAhead(Crewman.Flight);
        (_animCycleCor, _ragdollWaitCor, _hideCor) = (TaskAhead(AnimCycleCor()), TaskAhead(RagdollWaitCor()), TaskAhead(HideCoroutine()));
    }

    public override void SpawnFromPool()
    {
        base.SpawnFromPool();
        StopAllTasks();
        can_trigger = true;
        _pelvis.Enabled = true;

        // His figure is clip-driven and has no loose bones, so there are no poses to record and reset (`ResetChunks0`,
        // `_initialChunkStates`): only his turn and his run.
        _anim.Transform.LocalRotation = Quaternion.Identity;
        _trajectoryAnim.Rewind();

        // The pool also fills up in the menus, where there is nothing to run from. A pilot is never flung as a free rag doll, so there
        // is no throw (`ThrowCor`).
        if (SceneController.GetInstance() == null)
            return;

        _animCycleCor = StartTask(AnimCycleCor(), _animCycleCor);
        _ragdollWaitCor = StartTask(RagdollWaitCor(), _ragdollWaitCor);
    }

    // His layer and his clips need no switching either (`SetLayer`, `ToggleAnimator`).

    /// <summary>Every team's pilot wears the same overalls.</summary>
    public void SetColor(int teamId) { }

    public void OnContact(Collider col)
    {
        int layer = col.SceneObject.Layer;
        bool isInTheWay = layer == Layers.Default || layer == GameLayers.KinematicShield;
        if (!can_trigger || !isInTheWay || col.GetComponent<GroundSingleton>() != null)
            return;

        if (_animCycleCor != null)
            StopTask(_animCycleCor);

        // No push backwards: the pelvis it would go to is kinematic again by then, and no force moves that.
        can_trigger = false;
        _pelvis.Enabled = false;
        _anim.Transform.Rotate(0, Rng.Range(140, 220), 0);
        Fall();
    }

    IEnumerator AnimCycleCor()
    {
        _anim.Play(_raiseClip);
        yield return Wait.Seconds(_raiseClip.Length);
        _trajectoryAnim.Play();
        _anim.Play(_runClip);
        yield return Wait.Seconds(RunSeconds);

        // Having fallen by himself, he may still be bowled over once, until he sinks.
        Fall();
    }

    void Fall()
    {
        _trajectoryAnim.Stop();
        _anim.Play(_fallClip);
    }

    IEnumerator RagdollWaitCor()
    {
        yield return Wait.Seconds(LifeSeconds);
        _hideCor = StartTask(HideCoroutine(), _hideCor);
    }

    IEnumerator HideCoroutine()
    {
        yield return null;
        // Once frozen to sink, nothing touches him any more.
        (can_trigger, _pelvis.Enabled) = (false, false);
        yield return Wait.PhysicsStep;
        for (float sunkFor = 0; sunkFor < SinkSeconds; sunkFor += Time.DeltaTime)
        {
            Transform.Position -= Transform.Up * (SinkSpeed * Time.DeltaTime);
            yield return null;
        }

        Pool.Instance.TryFree(this);
    }
}
